using System.Globalization;

/// <summary>
/// The scene's pool of template copies: a given-back copy is hidden under the pool and handed out again for the
/// same template instead of building a new one. A template is known by its hash code.
/// </summary>
public class WynPoolingGameManager : WynMono
{
    public static WynPoolingGameManager? Instance;

    /// <summary>Free copies per template (the hash code as a decimal string), oldest first.</summary>
    public Dictionary<string, LinkedList<WynPoolingGameItem>> CategoryList = new();

    /// <summary>Every free copy, so that one copy cannot be given back twice.</summary>
    public HashSet<WynPoolingGameItem> hashSet = new();

    protected override void Awake()
    {
        if (Instance && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
    }

    /// <summary>A copy under <paramref name="parent"/> at its local origin, unrotated, at scale one.</summary>
    public GameObject GenerateObject(Template template, Transform? parent)
    {
        var item = TakeOrMake(template, () => Instantiate(template, parent));
        var t = item.transform;
        if (t.parent != parent) t.SetParent(parent, false);
        t.localPosition = Vector3.Zero;
        t.localRotation = Quaternion.Identity;
        t.localScale = Vector3.One;
        return HandOut(item);
    }

    /// <summary>A copy under the pool at its local origin, unrotated; its scale is left as it is.</summary>
    public GameObject GenerateObject(Template template)
    {
        var item = TakeOrMake(template, () => Instantiate(template, transform));
        var t = item.transform;
        if (t.parent != transform) t.SetParent(transform, false);
        t.localPosition = Vector3.Zero;
        t.localRotation = Quaternion.Identity;
        return HandOut(item);
    }

    /// <summary>
    /// A copy at a world position under <paramref name="parent"/>: a new one takes the rotation too, a reused one
    /// keeps the rotation it had.
    /// </summary>
    public GameObject GenerateObject(Template template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        bool made = false;
        var item = TakeOrMake(template, () => { made = true; return Instantiate(template, position, rotation, parent); });
        if (!made)
        {
            item.transform.position = position;
            item.transform.SetParent(parent, true);
        }
        return HandOut(item);
    }

    /// <summary>Gives a pooled copy back now (with its waiting children); anything else is destroyed.</summary>
    public void DestroyObject(GameObject obj)
    {
        var item = obj.GetComponent<WynPoolingGameItem>();
        if (item) DestroyObject(item!, true);
        else Destroy(obj);
    }

    /// <summary>Gives a pooled copy back after a delay; an object the pool did not make is destroyed after it.</summary>
    public void DestroyObject(GameObject obj, float after)
    {
        var item = obj.GetComponent<WynPoolingGameItem>();
        if (item) item!.DestroyAfter(after);
        else Destroy(obj, after);
    }

    /// <summary>Runs <paramref name="done"/> now and gives the pooled copy back after a delay.</summary>
    public void DestroyObject(GameObject obj, float after, Action done)
    {
        var item = obj.GetComponent<WynPoolingGameItem>();
        if (item) item!.DestroyAfter(after, done);
        else
        {
            done?.Invoke();
            Destroy(obj, after);
        }
    }

    /// <summary>Gives the copy back; with <paramref name="allChild"/> the waiting copies inside it go back first.</summary>
    public void DestroyObject(WynPoolingGameItem item, bool allChild)
    {
        if (allChild) item.DestroyAllChildIfNeed();
        GiveBack(item.key, item);
    }

    /// <summary>The pool's add step: the copy joins its template's free list once, hidden under the pool.</summary>
    internal void GiveBack(int key, WynPoolingGameItem item)
    {
        var list = ListFor(key);
        if (!hashSet.Add(item)) return;
        list.AddLast(item);
        item.transform.SetParent(null, true);
        item.isUsing = false;
        item.gameObject.SetActive(false);
        item.transform.SetParent(transform, true);
    }

    LinkedList<WynPoolingGameItem> ListFor(int key)
    {
        var name = key.ToString(CultureInfo.InvariantCulture);
        if (!CategoryList.TryGetValue(name, out var list)) CategoryList[name] = list = new LinkedList<WynPoolingGameItem>();
        return list;
    }

    WynPoolingGameItem TakeOrMake(Template template, Func<GameObject> make)
    {
        int key = template.GetHashCode();
        var list = ListFor(key);
        WynPoolingGameItem? item = null;
        while (list.First is { } first)
        {
            list.RemoveFirst();
            hashSet.Remove(first.Value);
            // A free copy destroyed behind the pool's back cannot be handed out again.
            if (!first.Value) continue;
            item = first.Value;
            item.isWaitingForDestroy = false;
            break;
        }
        if (item == null)
        {
            var go = make();
            item = go.AddComponent<WynPoolingGameItem>();
        }
        item.isUsing = true;
        item.key = key;
        return item;
    }

    static GameObject HandOut(WynPoolingGameItem item)
    {
        item.gameObject.SetActive(true);
        return item.gameObject;
    }
}
