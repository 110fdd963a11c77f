namespace QVR;

/// <summary>
/// Start-up before the first scene: the kit's and the shell's settings texts become text assets, the kit's
/// load hook runs (the ads manager), and scene 0 is registered: the kit's main object and settings helper,
/// the ad error popup and the consent screen, which loads scene 1.
/// </summary>
public static class ConsentScene
{
    public const int Index = 0;
    public const string Name = "Consent";

    /// <summary>The settings texts shipped inside the game's assembly, by the name they are loaded under.</summary>
    public static readonly IReadOnlyList<(string name, string resource)> SettingsTexts =
    [
        ("mediation_conf", "TSDK.mediation_conf.json"),
        ("attribution_conf", "TSDK.attribution_conf.json"),
        ("services_conf", "TSDK.services_conf.json"),
        (ShellLinks.SettingsName, "QVR." + ShellLinks.SettingsName + ".json"),
    ];

    /// <summary>Call once, after the world exists and before scene 0 is loaded.</summary>
    public static void Register()
    {
        RegisterSettingsTexts();
        HouseAdCardTemplate.Install();
        SceneManager.RegisterScene(Index, Name, ConsentSceneBuilder.Build);
        TSDK.Runner.Run();
    }

    /// <summary>Registers each shipped settings text that is not registered already (a test or a host may).</summary>
    public static void RegisterSettingsTexts()
    {
        var assembly = typeof(ConsentScene).Assembly;
        foreach (var (name, resource) in SettingsTexts)
        {
            if (Resources.Load<TextAsset>(name) != null) continue;
            using var stream = assembly.GetManifestResourceStream(resource);
            if (stream == null)
            {
                Debug.LogWarning("Settings text " + name + " is not shipped");
                continue;
            }
            using var reader = new StreamReader(stream);
            Resources.Register(name, new TextAsset(name, reader.ReadToEnd()));
        }
    }
}
