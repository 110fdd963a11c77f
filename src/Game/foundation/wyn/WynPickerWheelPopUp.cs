using System.Collections;
using System.Globalization;

namespace WynUIManagerV2;

/// <summary>
/// The lucky wheel: n equal sectors of 360 / n whole degrees, item i drawn at -(i + 0.5) sectors. A spin runs
/// a fixed number of frames, slowing by one step each frame, then credits the sector the wheel stopped on.
/// </summary>
public class WynPickerWheelPopUp : WynView
{
    public WynPickerWheelItemInfp[] PickerWheelItemInfos = [];
    /// <summary>The sector label's template (copies are made from templates, so no hidden sample is kept).</summary>
    public Template? PickerWheelItemSample;
    public List<WynPickerWheelItem> PickerWheelItemList = new();
    /// <summary>The sector divider's template.</summary>
    public Template? LineSample;
    public List<GameObject> LineList = new();
    public Transform? PickerWheelTrans;
    public float RotateTime = 2f;
    public Text? winText;

    private int Count => PickerWheelItemInfos.Length;
    public int SectorWidth => 360 / Math.Max(1, Count);

    public override void Init() { }

    public void GenerateWheel()
    {
        GenerateLineList();
        GenerateItems();
    }

    public void GenerateLineList()
    {
        var sample = LineSample!;
        foreach (var line in LineList) DestroyImmediate(line);
        LineList = new List<GameObject>();
        for (int i = 0; i < Count; i++)
        {
            var line = Instantiate(sample, transform.GetChild(0));
            line.transform.localPosition = Vector3.Zero;
            line.transform.localEulerAngles = new Vector3(0, 0, i * SectorWidth);
            LineList.Add(line);
        }
    }

    public void GenerateItems()
    {
        var sample = PickerWheelItemSample!;
        foreach (var item in PickerWheelItemList) DestroyImmediate(item.gameObject);
        PickerWheelItemList = new List<WynPickerWheelItem>();
        for (int i = 0; i < Count; i++)
        {
            var item = Instantiate(sample, transform.GetChild(0)).GetComponent<WynPickerWheelItem>()!;
            float angle = -(i + 0.5f) * SectorWidth;
            item.transform.localPosition = Vector3.Zero;
            item.transform.localEulerAngles = new Vector3(0, 0, angle);
            Debug.Log("Item " + i + " -- " + angle.ToString(CultureInfo.InvariantCulture));
            var info = PickerWheelItemInfos[i];
            item.SetItem(info.NameItem, info.Icon, info.Amount);
            PickerWheelItemList.Add(item);
        }
    }

    public void Spin() => StartCoroutine(Spinning());

    private IEnumerator Spinning()
    {
        // Before the first frame there is no frame time yet; a 60th of a second stands in for it.
        float frameTime = Time.deltaTime > 0 ? Time.deltaTime : 1f / 60f;
        int frames = (int)(RotateTime / frameTime + Random.Range(0.25f * RotateTime, 0.5f * RotateTime));
        float speed = frames;
        var wheel = PickerWheelTrans!;
        for (int i = 0; i < frames; i++)
        {
            var e = wheel.localEulerAngles;
            wheel.localEulerAngles = new Vector3(e.X, e.Y, e.Z + speed * Time.deltaTime);
            speed -= 1;
            yield return null;
        }
        Result();
    }

    /// <summary>Credits the sector under the wheel's current angle.</summary>
    public void Result()
    {
        int z = (int)(((PickerWheelTrans!.localEulerAngles.Z % 360) + 360) % 360);
        int index = IndexAt(z, Count);
        Debug.Log(index.ToString(CultureInfo.InvariantCulture));
        if (index < PickerWheelItemList.Count) PickerWheelItemList[index].GetReward();
        if (winText != null) winText.text = PickerWheelItemInfos[index].NameItem;
    }

    /// <summary>The sector holding whole angle z; the few degrees past the last whole sector belong to item 0.</summary>
    public static int IndexAt(int z, int count)
    {
        int w = 360 / count;
        int index = z / w;
        return index >= count ? 0 : index;
    }
}
