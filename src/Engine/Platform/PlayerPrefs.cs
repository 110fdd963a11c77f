using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// The platform's key-value settings store: ints, floats and strings kept in one JSON file under the data
/// folder. Changes are written at the end of the frame they happen in (atomically), and on pause and quit.
/// A file the machine will not let us read (locked, no permission) is left untouched for the whole session;
/// a corrupt or special file starts the store fresh; a bad entry is skipped on its own.
/// </summary>
public static partial class PlayerPrefs
{
    enum Kind { Int, Float, String }
    static readonly object Gate = new();
    static Dictionary<string, (Kind kind, string value)> _values = new();
    static string? _path;
    static bool _dirty;
    static bool _untouchable;

    public const string FileName = "settings.json";

    /// <summary>Reads the settings file's text; a test seam for a file the machine will not let us read.</summary>
    internal static Func<string, string> readText = path => SaveFileReader.ReadAllText(path);

    /// <summary>Points the store at a data folder and reads what is saved there.</summary>
    public static void Open(string dataFolder)
    {
        lock (Gate)
        {
            _path = Path.Combine(dataFolder, FileName);
            _untouchable = false;
            ResetRetry();
            _values = Read(_path);
            _dirty = false;
        }
    }

    /// <summary>Forgets the store's file (tests and hosts without a data folder).</summary>
    public static void Close() { lock (Gate) { _path = null; _values = new(); _dirty = false; _untouchable = false; ResetRetry(); } }

    static Dictionary<string, (Kind, string)> Read(string path)
    {
        var result = new Dictionary<string, (Kind, string)>();
        if (!File.Exists(path) && !Directory.Exists(path)) return result;
        string text;
        try { text = readText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _untouchable = true;
            Debug.LogError($"Settings file could not be read ({e.Message}): it is left untouched until the game quits.");
            return result;
        }
        catch (InvalidDataException e)
        {
            Debug.LogWarning($"Settings file unreadable, starting fresh: {e.Message}");
            return result;
        }
        JsonObject? root;
        try { root = JsonNode.Parse(text) as JsonObject; }
        catch (JsonException e)
        {
            Debug.LogWarning($"Settings file unreadable, starting fresh: {e.Message}");
            return result;
        }
        if (root == null) return result;
        int skipped = 0;
        // Entries are read one by one; a key twice over makes the object refuse to be walked, so the text is
        // walked by index, which never throws.
        for (int i = 0; i < root.Count; i++)
        {
            try
            {
                var (key, node) = root.GetAt(i);
                if (node is not JsonObject o) { skipped++; continue; }
                var kind = o["t"]?.GetValue<string>() switch { "i" => Kind.Int, "f" => Kind.Float, _ => Kind.String };
                result[key] = (kind, o["v"]?.GetValue<string>() ?? "");
            }
            catch (Exception e) when (e is InvalidOperationException or FormatException or ArgumentException) { skipped++; }
        }
        if (skipped > 0) Debug.LogWarning($"Settings file: {skipped} unreadable entries skipped.");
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
            if (_untouchable)
            {
                NoteFailure("untouchable", $"Settings are not saved: the file {_path} could not be read this session and is left as it is.");
                return;
            }
            var root = new JsonObject();
            foreach (var (key, (kind, value)) in _values)
                root[key] = new JsonObject { ["t"] = kind switch { Kind.Int => "i", Kind.Float => "f", _ => "s" }, ["v"] = value };
            try
            {
                AtomicFile.WriteAllText(_path, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
                _dirty = false;
                ResetRetry();
            }
            catch (Exception e) { NoteFailure(e.GetType().FullName!, $"Settings could not be saved: {e.Message}"); }
        }
    }

    /// <summary>The end-of-frame save: after a failure it waits a growing delay before it tries again.</summary>
    internal static void FlushIfDirty()
    {
        if (_dirty && !_untouchable && clock() >= _retryAt) Save();
    }
}
