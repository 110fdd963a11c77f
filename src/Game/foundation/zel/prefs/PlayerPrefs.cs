/*
 * Keeps a separate key space per value type, so one key can hold an int and a string at once. The
 * static accessors pick a table of the shared instance and pass it to Get or Set, which both make
 * sure the key exists before they use the table's indexer. Operations on the whole store go
 * through Tables and the IKeyTable interface instead, where the value type does not matter.
 */
using Zel.PrefsType;

namespace Zel;

/// <summary>
/// The game's own typed settings store, one save file of thirteen tables. A read of a missing key
/// adds it with the caller's default; changes reach the file through the file store's hooks.
/// </summary>
public sealed class PlayerPrefs : Serializable<PlayerPrefs>
{
    public ObjectPrefs Object = new();
    public UshortPrefs Ushort = new();
    public ShortPrefs Short = new();
    public IntPrefs Int = new();
    public FloatPrefs Float = new();
    public BoolPrefs Bool = new();
    public StringPrefs String = new();
    public QuaternionPrefs Quaternion = new();
    public Vector2Prefs Vector2 = new();
    public Vector3Prefs Vector3 = new();
    public SpritePrefs Sprite = new();
    public ColorPrefs Color = new();
    public Color32Prefs Color32 = new();

    /// <summary>
    /// Exists, DeleteKey and DeleteAll reach only the tables listed here, so a new table field must
    /// be added too. The array is built on each access but refers to the tables themselves, so
    /// clearing through it empties the fields' tables.
    /// </summary>
    IKeyTable[] Tables => [Object, Ushort, Short, Int, Float, Bool, String, Quaternion, Vector2, Vector3, Sprite, Color, Color32];

    public static object? GetObject(string key, object? defaultValue) => Get(instance.Object, key, defaultValue);
    public static void SetObject(string key, object? value) => Set(instance.Object, key, value, null);

    public static ushort GetUshort(string key, ushort defaultValue) => Get(instance.Ushort, key, defaultValue);
    public static void SetUshort(string key, ushort value) => Set(instance.Ushort, key, value, (ushort)0);

    public static short GetShort(string key, short defaultValue) => Get(instance.Short, key, defaultValue);
    public static void SetShort(string key, short value) => Set(instance.Short, key, value, (short)0);

    public static int GetInt(string key, int defaultValue) => Get(instance.Int, key, defaultValue);
    public static void SetInt(string key, int value) => Set(instance.Int, key, value, 0);

    public static float GetFloat(string key, float defaultValue) => Get(instance.Float, key, defaultValue);
    public static void SetFloat(string key, float value) => Set(instance.Float, key, value, 0f);

    public static bool GetBool(string key, bool defaultValue) => Get(instance.Bool, key, defaultValue);
    public static void SetBool(string key, bool value) => Set(instance.Bool, key, value, false);

    public static string? GetString(string key, string? defaultValue) => Get(instance.String, key, defaultValue);
    public static void SetString(string key, string? value) => Set(instance.String, key, value, null);

    /// <summary>True when any table has the key.</summary>
    public static bool Exists(string key) => instance.Tables.Any(t => t.HasKey(key));

    /// <summary>
    /// Removes the key whatever its type: if "a" has both an int and a string, both go. Tables
    /// without the key are left as they are.
    /// </summary>
    public static void DeleteKey(string key)
    {
        foreach (var table in instance.Tables) table.Delete(key);
    }

    public static void DeleteAll()
    {
        foreach (var table in instance.Tables) table.Clear();
    }

    /// <summary>
    /// With "hp" absent, a read with default 3 stores and returns 3; a later read with default 5
    /// still returns 3, because InitKey leaves a present key alone.
    /// </summary>
    static T Get<T>(KeyValuePair<T> table, string key, T defaultValue)
    {
        table.InitKey(key, defaultValue);
        return table[key];
    }

    /// <summary>
    /// InitKey must come first because the indexer's setter ignores an absent key; zero only fills
    /// the new slot until the next line overwrites it.
    /// </summary>
    static void Set<T>(KeyValuePair<T> table, string key, T value, T zero)
    {
        table.InitKey(key, zero);
        table[key] = value;
    }
}
