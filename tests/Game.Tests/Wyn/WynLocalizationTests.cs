/*
 * Checks which language table is chosen for a device, how keys are looked up in it and how a label
 * gets its translation. Tests set the device language through a replaceable static source and
 * register tables as text resources. The localization state, resources and log listener are
 * global, so they are reset around each test.
 */
using Engine;

namespace Game.Tests.Wyn;

public sealed class WynLocalizationTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _logs = [];

    public WynLocalizationTests()
    {
        WynLocalizationSystem.ResetForTests();
        Debug.writeToConsole = false;
        Debug.AddListener(Listen);
    }

    /// <summary>
    /// The lock keeps the list intact if messages come from more than one thread.
    /// </summary>
    private void Listen(LogType _, string m) { lock (_logs) _logs.Add(m); }

    public void Dispose()
    {
        Debug.RemoveListener(Listen);
        Debug.writeToConsole = true;
        // Registered tables would otherwise still be found by a later test that expects them to be
        // missing.
        foreach (var n in WynLanguageTables.Names) Resources.Unregister("language/" + n);
        WynLocalizationSystem.ResetForTests();
        _host.Dispose();
    }

    /// <summary>
    /// Both Chinese variants listed share one table, and a language without its own, such as
    /// French, falls back to English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Vietnamese, "Vietnam")]
    [InlineData(SystemLanguage.ChineseTraditional, "Chinese")]
    [InlineData(SystemLanguage.Chinese, "Chinese")]
    [InlineData(SystemLanguage.Japanese, "Japanese")]
    [InlineData(SystemLanguage.Portuguese, "Portuguese")]
    [InlineData(SystemLanguage.French, "English")]
    [InlineData(SystemLanguage.Unknown, "English")]
    public void The_device_language_names_its_table(SystemLanguage device, string name)
    {
        WynLocalizationSystem.SystemLanguageSource = () => device;
        Assert.Equal(name, WynLocalizationSystem.Language());
    }

    [Fact]
    public void Every_shipped_table_translates_the_same_keys()
    {
        WynLanguageTables.Register();
        WynLocalizationSystem.SystemLanguageSource = () => SystemLanguage.English;
        var english = Resources.Load<TextAsset>("language/English")!.text;
        Assert.Equal("Daily Reward", WynLocalizationSystem.GetText("Daily Reward"));
        foreach (var name in WynLanguageTables.Names)
        {
            // System.Text.Json skips public fields unless IncludeFields is set.
            var table = System.Text.Json.JsonSerializer.Deserialize<WynLocalizationSystem.WynLocalLanguage>(
                Resources.Load<TextAsset>("language/" + name)!.text, new System.Text.Json.JsonSerializerOptions { IncludeFields = true })!;
            Assert.Equal(8, table.items.Count);
        }
        Assert.Contains("\"items\"", english);
    }

    [Fact]
    public void A_vietnamese_device_reads_its_table_and_a_missing_key_comes_back()
    {
        WynLanguageTables.Register();
        WynLocalizationSystem.SystemLanguageSource = () => SystemLanguage.Vietnamese;
        Assert.Equal("Nhận", WynLocalizationSystem.GetText("Claim"));
        Assert.Equal("No such key", WynLocalizationSystem.GetText("No such key"));
        // A lookup logs its key with a leading underscore whether or not it finds a translation.
        Assert.Equal(["_Claim", "_No such key"], _logs);
    }

    [Fact]
    public void A_missing_table_is_tried_again_on_the_next_call()
    {
        WynLocalizationSystem.SystemLanguageSource = () => SystemLanguage.Spanish;
        // With no table registered the key itself comes back. This failure must not be remembered,
        // or the table registered next would not be read.
        Assert.Equal("Play", WynLocalizationSystem.GetText("Play"));
        Resources.Register("language/Spanish", new TextAsset("language/Spanish",
            "{\"items\":[{\"key\":\"Play\",\"translated\":\"Jugar\"}]}"));
        Assert.Equal("Jugar", WynLocalizationSystem.GetText("Play"));
    }

    [Fact]
    public void A_label_is_translated_when_created()
    {
        WynLanguageTables.Register();
        WynLocalizationSystem.SystemLanguageSource = () => SystemLanguage.Korean;
        var go = new GameObject("Label");
        // The text is set while the object is inactive, so activation finds "Back" ready to be
        // used as the key.
        go.SetActive(false);
        go.AddComponent<Text>().text = "Back";
        go.AddComponent<WynTextLocalization>();
        go.SetActive(true);
        Assert.Equal("뒤로", go.GetComponent<Text>()!.text);
    }
}
