/// <summary>The table of view templates. The lookup is built from <see cref="ViewInfos"/> on first use only.</summary>
public class WynViewInfoSystem : ScriptableObject
{
    public List<WynViewInfo> ViewInfos = new();
    public Dictionary<string, WynViewInfo> ViewInfoTable = new();

    public string GetStringAddress(string name)
    {
        if (ViewInfoTable.Count == 0)
            foreach (var info in ViewInfos) ViewInfoTable[info.ViewName] = info;
        return ViewInfoTable[name].Address;
    }
}
