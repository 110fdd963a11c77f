namespace TSDK;

/// <summary>
/// Reads one of the kit's settings texts ("mediation_conf", "attribution_conf", "services_conf"): a
/// registered text asset of that name first, else the copy shipped inside the game's assembly.
/// </summary>
internal static class KitSettingsText
{
    public static string? Load(string name)
    {
        var asset = Resources.Load<TextAsset>(name);
        if (asset != null) return asset.text;
        var assembly = typeof(KitSettingsText).Assembly;
        var resource = assembly.GetManifestResourceNames()
            .FirstOrDefault(n => n.EndsWith("." + name + ".json", StringComparison.Ordinal));
        if (resource == null) return null;
        using var stream = assembly.GetManifestResourceStream(resource)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}

/// <summary>A settings text read into its record the way the engine's JSON utility does (exact keys, fields).</summary>
internal static class KitConfigText
{
    /// <summary>Reads the text into its record through the record's generated reader in <see cref="KitSettingsJson"/>.</summary>
    public static T? Read<T>(string name, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> record) where T : class
    {
        var text = KitSettingsText.Load(name);
        if (string.IsNullOrWhiteSpace(text))
        {
            Debug.LogWarning(name + " is missing");
            return null;
        }
        try
        {
            return System.Text.Json.JsonSerializer.Deserialize(text, record);
        }
        catch (System.Text.Json.JsonException e)
        {
            Debug.LogWarning(name + " cannot be read: " + e.Message);
            return null;
        }
    }
}
