/// <summary>Registers the language tables shipped inside the game as the text resources "language/" + name.</summary>
public static class WynLanguageTables
{
    public static readonly string[] Names = ["English", "Japanese", "Korean", "Chinese", "Spanish", "Portuguese", "Vietnam"];

    public static void Register()
    {
        foreach (var name in Names)
            Resources.RegisterLazy("language/" + name, () => new TextAsset("language/" + name, Read(name)));
    }

    private static string Read(string name)
    {
        using var stream = typeof(WynLanguageTables).Assembly.GetManifestResourceStream("Wyn.language." + name + ".json")!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
