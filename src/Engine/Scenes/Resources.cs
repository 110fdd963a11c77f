namespace Engine;

/// <summary>Resources loaded by name: templates, data assets and text assets that the game registers at start-up.</summary>
public static class Resources
{
    static readonly Dictionary<string, object> Assets = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Func<object>> Factories = new(StringComparer.Ordinal);

    /// <summary>Registers an asset under its name (a later registration replaces it).</summary>
    public static void Register(string name, object asset) { lock (Assets) Assets[name] = asset; }

    /// <summary>Registers an asset made on first load (data assets that are costly to build).</summary>
    public static void RegisterLazy(string name, Func<object> factory) { lock (Assets) Factories[name] = factory; }

    public static void Unregister(string name) { lock (Assets) { Assets.Remove(name); Factories.Remove(name); } }

    public static void Clear() { lock (Assets) { Assets.Clear(); Factories.Clear(); } }

    public static T? Load<T>(string name) where T : class
    {
        lock (Assets)
        {
            if (!Assets.TryGetValue(name, out var a) && Factories.Remove(name, out var f))
                Assets[name] = a = f();
            return a as T;
        }
    }

    public static object? Load(string name) => Load<object>(name);

    public static T[] LoadAll<T>(string folder = "") where T : class
    {
        lock (Assets)
        {
            foreach (var key in Factories.Keys.Where(k => k.StartsWith(folder, StringComparison.Ordinal)).ToArray())
                Assets[key] = Factories[key]();
            foreach (var key in Assets.Keys) Factories.Remove(key);
            return Assets.Where(kv => kv.Key.StartsWith(folder, StringComparison.Ordinal))
                .Select(kv => kv.Value).OfType<T>().ToArray();
        }
    }
}
