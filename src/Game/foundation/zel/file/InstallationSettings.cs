using System.Text.Json;

namespace Zel;

/// <summary>
/// The installation's own settings, shipped with the game as a data file: the cipher texts of the
/// file store, the salt of the value checksums, and the values of the "Device" settings asset.
/// </summary>
internal sealed class InstallationSettings
{
    const string ResourceName = "Zel.installation.json";

    static InstallationSettings? _current;

    public string passwordHash = "";
    public string saltKey = "";
    public string viKey = "";
    public string checksumSalt = "";

    /// <summary>The raw "Device" section, laid over a fresh settings asset.</summary>
    public string deviceJson = "{}";

    public static InstallationSettings Current => _current ??= Load();

    static InstallationSettings Load()
    {
        using var stream = typeof(InstallationSettings).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidDataException($"The installation settings \"{ResourceName}\" are not part of the game.");
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }

    internal static InstallationSettings Parse(string json)
    {
        var settings = new InstallationSettings();
        RecordJson.Overwrite(json, settings);
        using (var doc = JsonDocument.Parse(json))
            if (doc.RootElement.TryGetProperty("Device", out var device))
                settings.deviceJson = device.GetRawText();
        Require(settings.passwordHash, 20, true, nameof(passwordHash));
        Require(settings.saltKey, 18, true, nameof(saltKey));
        Require(settings.viKey, 16, true, nameof(viKey));
        Require(settings.checksumSalt, 17, false, nameof(checksumSalt));
        return settings;
    }

    static void Require(string value, int length, bool binary, string name)
    {
        if (value.Length != length || (binary && value.Any(c => c is not ('0' or '1'))) || value.Any(c => c > 127))
            throw new InvalidDataException(
                $"The installation setting \"{name}\" must be {length} {(binary ? "characters of 0 and 1" : "ASCII characters")}.");
    }
}
