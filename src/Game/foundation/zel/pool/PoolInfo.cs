namespace Zel;

/// <summary>One pool of the "Pool" asset: its key, how many copies start-up makes and the template they come from.</summary>
[Serializable]
public class PoolInfo
{
    public string key = "";
    public int poolAmount = 10;
    public Template? source;

    public string Title => key.Length == 0 ? "" : AudioInfo.SplitWords(Audio.GetKey(key));

    /// <summary>The asset editor's hook: an unnamed pool takes its template's name as its key.</summary>
    public bool AutoSetName(Template? source)
    {
        if (key.Length == 0 && source != null) key = Pool.GetKey(source.name);
        return true;
    }
}
