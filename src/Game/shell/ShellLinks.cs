using System.Text.Json;

namespace QVR;

/// <summary>
/// The addresses the shell may open: the privacy policy, the store page and the feedback mail, with the
/// mail's subject. Read from the "shell_links" settings text (a registered text asset, else the copy inside
/// the game's assembly). Every address is empty unless the settings name one; an empty address opens nothing.
/// </summary>
public static class ShellLinks
{
    public const string SettingsName = "shell_links";

    static bool _loaded;
    static string _privacyPolicy = "", _store = "", _mail = "", _subject = "";

    public static string PrivacyPolicyURL { get { Load(); return _privacyPolicy; } }
    public static string URLStore { get { Load(); return _store; } }
    public static string Gmail { get { Load(); return _mail; } }
    public static string EmailSubject { get { Load(); return _subject; } }

    /// <summary>The settings text shipped inside the game's assembly.</summary>
    public static string? ShippedText()
    {
        var assembly = typeof(ShellLinks).Assembly;
        using var stream = assembly.GetManifestResourceStream("QVR." + SettingsName + ".json");
        if (stream == null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    static void Load()
    {
        if (_loaded) return;
        _loaded = true;
        var text = Resources.Load<TextAsset>(SettingsName)?.text ?? ShippedText();
        if (string.IsNullOrWhiteSpace(text)) return;
        try
        {
            using var doc = JsonDocument.Parse(text);
            _privacyPolicy = Read(doc.RootElement, "PrivacyPolicyURL");
            _store = Read(doc.RootElement, "URLStore");
            _mail = Read(doc.RootElement, "Gmail");
            _subject = Read(doc.RootElement, "EmailSubject");
        }
        catch (JsonException e)
        {
            Debug.LogWarning(SettingsName + " cannot be read: " + e.Message);
        }
    }

    static string Read(JsonElement root, string key) =>
        root.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()!.Trim() : "";

    /// <summary>
    /// "mailto:" + address + "?subject=" + the subject escaped for an address; nothing when there is no
    /// mail address.
    /// </summary>
    public static string MailTo(string address, string subject) =>
        string.IsNullOrWhiteSpace(address) ? "" : "mailto:" + address.Trim() + "?subject=" + Uri.EscapeDataString(subject);

    /// <summary>
    /// Opens an address in the browser, store or mail program and tells whether it went to the system's opener;
    /// an empty one opens nothing and is logged.
    /// </summary>
    public static bool Open(string address, string what)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            Debug.LogWarning("No " + what + " address set: nothing opened");
            return false;
        }
        return Application.OpenURL(address);
    }

    internal static void ResetForTests() => _loaded = false;
}
