namespace Utils;

/// <summary>Typed get and set over the game's own settings store.</summary>
public static class GameSaver
{
    public static int GetInt(string key, int defaultValue) => Zel.PlayerPrefs.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Zel.PlayerPrefs.SetInt(key, value);

    public static bool GetBoolean(string key, bool defaultValue) => Zel.PlayerPrefs.GetBool(key, defaultValue);
    public static void SetBoolean(string key, bool value) => Zel.PlayerPrefs.SetBool(key, value);

    public static short GetShort(string key, short defaultValue) => Zel.PlayerPrefs.GetShort(key, defaultValue);
    public static void SetShort(string key, short value) => Zel.PlayerPrefs.SetShort(key, value);

    public static ushort GetUnsignedShort(string key, ushort defaultValue) => Zel.PlayerPrefs.GetUshort(key, defaultValue);
    public static void SetUnsignedShort(string key, ushort value) => Zel.PlayerPrefs.SetUshort(key, value);

    public static float GetFloat(string key, float defaultValue) => Zel.PlayerPrefs.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => Zel.PlayerPrefs.SetFloat(key, value);

    public static string? GetString(string key, string? defaultValue) => Zel.PlayerPrefs.GetString(key, defaultValue);
    public static void SetString(string key, string? value) => Zel.PlayerPrefs.SetString(key, value);

    /// <summary>The stored object as T; nothing stored gives T's default, another type is a cast error.</summary>
    public static T? GetObject<T>(string key) => Zel.PlayerPrefs.GetObject(key, null) is { } value ? (T)value : default;
    public static void SetObject<T>(string key, T value) => Zel.PlayerPrefs.SetObject(key, value);

    public static bool Exists(string key) => Zel.PlayerPrefs.Exists(key);

    /// <summary>Removes the key from every table and from the platform's settings store.</summary>
    public static void Delete(string key)
    {
        Zel.PlayerPrefs.DeleteKey(key);
        Engine.PlayerPrefs.DeleteKey(key);
    }

    /// <summary>Empties every table and the platform's settings store.</summary>
    public static void Delete()
    {
        Zel.PlayerPrefs.DeleteAll();
        Engine.PlayerPrefs.DeleteAll();
    }
}
