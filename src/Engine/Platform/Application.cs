/*
 * Holds process-wide state for the game: the save folder, platform and language facts, settings,
 * and the quit, pause and focus signals. The save folder is worked out on first read and cached,
 * and the system language goes through LanguageOf, which maps a culture to the enum by name. Quit
 * only sets a flag; the events fire separately, through the internal Raise methods. The state is
 * static, so it lasts as long as the process, except for what ResetForHost puts back.
 */
using System.Diagnostics;
using System.Globalization;

namespace Engine;

public enum RuntimePlatform { LinuxPlayer, WindowsPlayer, OSXPlayer, Android, IPhonePlayer }

/// <summary>
/// LanguageOf matches these names as text against .NET's English language names, so renaming a
/// member can turn that language into English.
/// </summary>
public enum SystemLanguage
{
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch, English, Estonian,
    Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic, Indonesian, Italian, Japanese, Korean,
    Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian, Russian, SerboCroatian, Slovak, Slovenian,
    Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese, ChineseSimplified, ChineseTraditional, Hindi, Unknown,
}

/// <summary>Application services: data folder, platform facts, frame rate, URLs, quit.</summary>
public static class Application
{
    static string? _dataPath;

    public static event Action? quitting;
    public static event Action<bool>? pauseChanged;
    public static event Action<bool>? focusChanged;

    /// <summary>The folder every save file lives in: --data-dir, else the user's data folder.</summary>
    public static string persistentDataPath
    {
        // Setting a path before the first read keeps the default folder from being created.
        get => _dataPath ??= DefaultDataPath();
        set { _dataPath = value; Directory.CreateDirectory(value); }
    }

    static string DefaultDataPath()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        // GetFolderPath returns an empty string when the system has no such folder; saves then go
        // under the temp folder.
        if (string.IsNullOrEmpty(root)) root = Path.Combine(Path.GetTempPath(), "partygame");
        var p = Path.Combine(root, "PartyGame");
        Directory.CreateDirectory(p);
        return p;
    }

    public static RuntimePlatform platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer :
        OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer : RuntimePlatform.LinuxPlayer;

    public static bool isMobilePlatform => false;
    public static bool isEditor => false;
    public static bool isPlaying => true;
    public static bool isFocused { get; private set; } = true;
    public static string version { get; set; } = "1.0.0";
    public static string identifier { get; set; } = "com.partygame.duo";
    public static string productName { get; set; } = "Party Duo";
    public static int targetFrameRate { get; set; } = 60;
    public static bool runInBackground { get; set; } = true;
    public static bool quitRequested { get; private set; }

    public static SystemLanguage systemLanguage => LanguageOf(CultureInfo.InstalledUICulture);

    internal static SystemLanguage LanguageOf(CultureInfo c)
    {
        // Chinese needs its script, which the two-letter code lacks: zh-TW gives
        // ChineseTraditional, zh-CN ChineseSimplified. Elsewhere the first word of the English
        // name is used: nb-NO has the parent nb, "Norwegian Bokmål", which gives Norwegian.
        var english = c.TwoLetterISOLanguageName switch
        {
            "zh" => c.Name.Contains("Hant") || c.Name is "zh-TW" or "zh-HK" ? "ChineseTraditional" : "ChineseSimplified",
            "iv" => "English",
            // A culture without a country ("fr") is its own language; a country culture ("fr-CA") names it in its parent.
            _ => (c.IsNeutralCulture ? c : c.Parent).EnglishName.Split(' ')[0],
        };
        // A name with no enum member, such as Serbian, falls back to English.
        return Enum.TryParse<SystemLanguage>(english, out var l) ? l : SystemLanguage.English;
    }

    /// <summary>Last URL handed to the system's opener (or refused); kept for tests.</summary>
    public static string? lastOpenedUrl { get; private set; }

    /// <summary>When false (headless runs) URLs are recorded but not opened.</summary>
    public static bool openUrlsForReal { get; set; }

    /// <summary>Opens http, https and mailto addresses with the system's opener; anything else is refused.</summary>
    public static bool OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Debug.LogWarning($"Refused to open the address: {url}");
            return false;
        }
        // Recorded before anything starts, so it is set even when the opener fails; a refused
        // address leaves the previous value.
        lastOpenedUrl = uri.AbsoluteUri;
        if (!openUrlsForReal) return true;
        try
        {
            var psi = OperatingSystem.IsWindows() ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            // ArgumentList passes the address as one argument, so it needs no quoting by hand.
            if (!OperatingSystem.IsWindows()) psi.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(psi);
            return true;
        }
        catch (Exception e) { Debug.LogWarning($"Could not open {uri.AbsoluteUri}: {e.Message}"); return false; }
    }

    public static void Quit() => quitRequested = true;

    internal static void ResetForHost() { quitRequested = false; lastOpenedUrl = null; isFocused = true; }
    internal static void RaiseQuitting() => quitting?.Invoke();
    internal static void RaisePause(bool p) => pauseChanged?.Invoke(p);
    /// <summary>
    /// Focus is stored before the event is raised, so handlers that read isFocused see the new
    /// value.
    /// </summary>
    internal static void RaiseFocus(bool f) { isFocused = f; focusChanged?.Invoke(f); }
}
