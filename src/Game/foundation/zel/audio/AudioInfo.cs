using System.Text.RegularExpressions;

namespace Zel;

/// <summary>One named clip of the kit's list.</summary>
[Serializable]
public partial class AudioInfo
{
    public string key = "";
    public AudioClip? clip;

    public string Title => key.Length == 0 ? "" : SplitWords(Audio.GetKey(key));

    /// <summary>The asset editor's hook: an unnamed entry takes its clip's name as its key.</summary>
    public bool AutoSetName(AudioClip? clip)
    {
        if (key.Length == 0 && clip != null) key = Audio.GetKey(clip.name);
        return true;
    }

    /// <summary>"BossRoar" reads "Boss Roar".</summary>
    internal static string SplitWords(string key) => WordBreak().Replace(key, "$1 $2");

    [GeneratedRegex("([a-z])([A-Z])")]
    private static partial Regex WordBreak();
}
