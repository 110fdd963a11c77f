/*
 * Looks up translations for the device's language. GetText loads the table through LoadTable when
 * none is kept, then reads the dictionary and falls back to the key itself. Language names the
 * table, LoadTable parses it and builds the dictionary, and both results stay in static fields for
 * later calls, so a language change after loading does not alter them.
 */
using System.Text.Json;

/// <summary>
/// Translates text keys with the table "language/" + <see cref="Language"/> (a text resource). The table is
/// read on first use; while it is missing every call tries again.
/// </summary>
public class WynLocalizationSystem
{
    [Serializable]
    public class WynLocalLanguage
    {
        public List<WynLanguageText> items = new();
    }

    [Serializable]
    public class WynLanguageText
    {
        public string key = "";
        public string translated = "";

        /// <summary>
        /// System.Text.Json builds the items through this constructor.
        /// </summary>
        public WynLanguageText() { }

        public WynLanguageText(string key, string translated)
        {
            this.key = key;
            this.translated = translated;
        }
    }

    /// <summary>
    /// The table classes hold public fields, which System.Text.Json skips unless IncludeFields is
    /// set.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static WynLocalLanguage? localLanguage;
    public static Dictionary<string, string> localLanguageHasktable = new();

    /// <summary>The device's language; tests set another.</summary>
    internal static Func<SystemLanguage> SystemLanguageSource = () => Application.systemLanguage;

    public static string GetText(string key)
    {
        Debug.Log("_" + key);
        if (localLanguage == null) LoadTable();
        return localLanguageHasktable.TryGetValue(key, out var text) ? text : key;
    }

    /// <summary>
    /// Each name must match a registered table, hence "Vietnam" for Vietnamese; unlisted languages
    /// read the English table.
    /// </summary>
    public static string Language() => SystemLanguageSource() switch
    {
        SystemLanguage.Japanese => "Japanese",
        SystemLanguage.Korean => "Korean",
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => "Chinese",
        SystemLanguage.Spanish => "Spanish",
        SystemLanguage.Portuguese => "Portuguese",
        SystemLanguage.Vietnamese => "Vietnam",
        _ => "English",
    };

    private static void LoadTable()
    {
        var asset = Resources.Load<TextAsset>("language/" + Language());
        if (asset == null) return;
        try
        {
            localLanguage = JsonSerializer.Deserialize<WynLocalLanguage>(asset.text, Json);
        }
        catch (JsonException e)
        {
            // localLanguage is still null here, so the next GetText tries again.
            Debug.LogError("language/" + Language() + " cannot be read: " + e.Message);
            return;
        }
        if (localLanguage == null) return;
        var table = new Dictionary<string, string>();
        // Add throws on a repeated key, so each key may appear only once in a table.
        foreach (var item in localLanguage.items) table.Add(item.key, item.translated);
        localLanguageHasktable = table;
    }

    internal static void ResetForTests()
    {
        localLanguage = null;
        localLanguageHasktable = new();
        SystemLanguageSource = () => Application.systemLanguage;
    }
}
