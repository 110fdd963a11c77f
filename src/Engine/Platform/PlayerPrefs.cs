using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// The platform's key-value settings store: ints, floats and strings kept in one JSON file under the data
/// folder. Changes are written at the end of the frame they happen in (atomically), and on pause and quit.
/// </summary>
public static class PlayerPrefs
{
    enum Kind { Int, Float, String }
    static readonly object Gate = new();
    static Dictionary<string, (Kind kind, string value)> _values = new();
    static string? _path;
    static bool _dirty;

    public const string FileName = "settings.json";

    /// <summary>Points the store at a data folder and reads what is saved there.</summary>
    public static void Open(string dataFolder)
    {
        lock (Gate)
        {
            _path = Path.Combine(dataFolder, FileName);
            _values = Read(_path);
            _dirty = false;
        }
    }

    /// <summary>Forgets the store's file (tests and hosts without a data folder).</summary>
    public static void Close() { lock (Gate) { _path = null; _values = new(); _dirty = false; } }

    static Dictionary<string, (Kind, string)> Read(string path)
    {
        var result = new Dictionary<string, (Kind, string)>();
        if (!File.Exists(path)) return result;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject;
            if (root == null) return result;
            foreach (var (key, node) in root)
            {
                if (node is not JsonObject o) continue;
                var kind = o["t"]?.GetValue<string>() switch { "i" => Kind.Int, "f" => Kind.Float, _ => Kind.String };
                result[key] = (kind, o["v"]?.GetValue<string>() ?? "");
            }
        }
        catch (Exception e) { Debug.LogWarning($"Settings file unreadable, starting fresh: {e.Message}"); }
        return result;
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        lock (Gate)
            return _values.TryGetValue(key, out var v) && v.kind == Kind.Int &&
                   int.TryParse(v.value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) ? i : defaultValue;
    }

    public static float GetFloat(string key, float defaultValue = 0)
    {
        lock (Gate)
            return _values.TryGetValue(key, out var v) && v.kind == Kind.Float &&
                   float.TryParse(v.value, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f : defaultValue;
    }

    public static string GetString(string key, string defaultValue = "")
    {
        lock (Gate) return _values.TryGetValue(key, out var v) && v.kind == Kind.String ? v.value : defaultValue;
    }

    public static void SetInt(string key, int value) => Set(key, Kind.Int, value.ToString(CultureInfo.InvariantCulture));
    public static void SetFloat(string key, float value) => Set(key, Kind.Float, value.ToString("R", CultureInfo.InvariantCulture));
    public static void SetString(string key, string value) => Set(key, Kind.String, value ?? "");

    static void Set(string key, Kind kind, string value)
    {
        lock (Gate) { _values[key] = (kind, value); _dirty = true; }
    }

    public static bool HasKey(string key) { lock (Gate) return _values.ContainsKey(key); }
    public static void DeleteKey(string key) { lock (Gate) if (_values.Remove(key)) _dirty = true; }
    public static void DeleteAll() { lock (Gate) { _values.Clear(); _dirty = true; } }

    /// <summary>Writes the store now when it has unsaved changes.</summary>
    public static void Save()
    {
        lock (Gate)
        {
            if (!_dirty || _path == null) return;
            var root = new JsonObject();
            foreach (var (key, (kind, value)) in _values)
                root[key] = new JsonObject { ["t"] = kind switch { Kind.Int => "i", Kind.Float => "f", _ => "s" }, ["v"] = value };
            try
            {
                AtomicFile.WriteAllText(_path, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
                _dirty = false;
            }
            catch (Exception e) { Debug.LogError($"Settings could not be saved: {e.Message}"); }
        }
    }

    internal static void FlushIfDirty() { if (_dirty) Save(); }
}
