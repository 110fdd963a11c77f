/*
 * Wraps the platform's PlayerPrefs store behind static methods that put one prefix on each key.
 * Values are read with a default, handed to a callback when present, or written by type. The
 * component half asks the store to save when the application loses focus, pauses or quits, so the
 * Save overloads only set a value and do not call PlayerPrefs.Save themselves.
 */
namespace Torvik.TorvikCore.Scripts.Utils;

/// <summary>The kit's settings, stored in the platform's settings store under "Torvik_SDK_" + key.</summary>
public class TorvikPlayerPrefUtils : MonoBehaviour
{
    /// <summary>
    /// Part of each stored key, so changing it makes values already on a device unreachable.
    /// </summary>
    public const string TorvikPropertiesPrefix = "Torvik_SDK_";

    /// <summary>
    /// Has, the readers, the writers and Delete all go through here, so callers pass the bare key:
    /// "FIRST_DATE" becomes "Torvik_SDK_FIRST_DATE".
    /// </summary>
    private static string Key(string key) => TorvikPropertiesPrefix + key;

    public static bool Has(string key) => PlayerPrefs.HasKey(Key(key));

    public static int GetOrDefault(string key, int defaultValue) =>
        Has(key) ? PlayerPrefs.GetInt(Key(key), defaultValue) : defaultValue;

    public static float GetOrDefault(string key, float defaultValue) =>
        Has(key) ? PlayerPrefs.GetFloat(Key(key), defaultValue) : defaultValue;

    public static string GetOrDefault(string key, string defaultValue) =>
        Has(key) ? PlayerPrefs.GetString(Key(key), defaultValue) : defaultValue;

    /// <summary>
    /// The callback's parameter type picks the overload and with it the typed getter, so it must
    /// match the type the key was saved with; Has does not check the type.
    /// </summary>
    public static void ComputeIfPresent(string key, Action<string>? action)
    {
        if (action != null && Has(key)) action(PlayerPrefs.GetString(Key(key)));
    }

    public static void ComputeIfPresent(string key, Action<int>? action)
    {
        if (action != null && Has(key)) action(PlayerPrefs.GetInt(Key(key)));
    }

    public static void ComputeIfPresent(string key, Action<float>? action)
    {
        if (action != null && Has(key)) action(PlayerPrefs.GetFloat(Key(key)));
    }

    /// <summary>
    /// Stores nothing itself: the callback has to save a value, or the key stays absent and the
    /// callback runs again next time.
    /// </summary>
    public static void ComputeIfAbsent(string key, Action? action)
    {
        if (action != null && !Has(key)) action();
    }

    public static void Save(string key, string value) => PlayerPrefs.SetString(Key(key), value);

    public static void Save(string key, int value) => PlayerPrefs.SetInt(Key(key), value);

    public static void Save(string key, float value) => PlayerPrefs.SetFloat(Key(key), value);

    internal static void Delete(string key) => PlayerPrefs.DeleteKey(Key(key));

    /// <summary>
    /// DontDestroyOnLoad works on root objects, hence transform.root; the component then survives
    /// scene changes and keeps receiving the handlers below.
    /// </summary>
    protected override void Awake() => DontDestroyOnLoad(transform.root.gameObject);

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) PlayerPrefs.Save();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) PlayerPrefs.Save();
    }

    protected override void OnApplicationQuit() => PlayerPrefs.Save();
}
