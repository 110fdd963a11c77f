using Tools;

namespace QVR;

/// <summary>
/// A list of objects that grows on demand: <see cref="ActiveObject"/> shows the next entry, building another
/// copy of the first when every entry is in use. The engine builds copies from templates, so the scene gives
/// the template of the first entry in <see cref="ObjectTemplate"/>.
/// </summary>
public abstract class TamoPoolObject : Singleton<TamoPoolObject>
{
    public GameObject? Object;
    public List<GameObject> Objects = new();
    public int countObject;

    /// <summary>The template entry 0 was built from; new entries are built from it.</summary>
    public Template? ObjectTemplate;

    public abstract void SettingObject(int id);

    public void ActiveObject()
    {
        if (countObject >= Objects.Count)
        {
            if (Objects.Count == 0 || ObjectTemplate == null) return;
            var clone = Instantiate(ObjectTemplate, transform);
            Objects.Add(clone);
            var tamo = clone.GetComponent<TamoObject>();
            if (tamo != null) tamo.Id = Objects.Count - 1;
        }
        SettingObject(countObject);
        Objects[countObject].SetActive(true);
        countObject++;
    }

    public int GetCount() => countObject;

    public void ResetAllObjects()
    {
        for (int i = 0; i < countObject && i < Objects.Count; i++) Objects[i].SetActive(false);
        countObject = 0;
    }
}
