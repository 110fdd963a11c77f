namespace Tools;

/// <summary>The find-or-create lookup the singleton bases share; each base keeps its own reference.</summary>
internal static class SingletonLookup
{
    /// <summary>The kept copy while it lives, else the first active one in the scene, else one on a new root object.</summary>
    public static T FindOrCreate<T>(ref T? kept) where T : Component
    {
        if (kept != null) return kept;
        kept = EngineObject.FindObjectOfType<T>();
        if (kept == null) kept = (T)new GameObject().AddComponent(typeof(T));
        return kept;
    }
}
