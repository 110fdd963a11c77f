namespace Engine;

/// <summary>
/// A named builder of an object tree: the engine's object template. Each instantiation runs the builder
/// again, so every copy is fresh. Creation hooks of the new tree run after the builder returns.
/// </summary>
public sealed class Template(string name, Func<GameObject> build)
{
    public string name { get; } = name;

    internal GameObject Instantiate(Transform? parent, Vector3? position, Quaternion? rotation, bool worldPositionStays)
    {
        var world = World.Current;
        world.BeginBuild();
        GameObject root;
        try
        {
            root = build();
            if (parent != null) root.transform.SetParent(parent, worldPositionStays);
            if (position.HasValue) root.transform.position = position.Value;
            if (rotation.HasValue) root.transform.rotation = rotation.Value;
        }
        finally { world.EndBuild(); }
        return root;
    }

    public override string ToString() => name;
}

/// <summary>A data asset.</summary>
public abstract class ScriptableObject : EngineObject
{
    public static T CreateInstance<T>() where T : ScriptableObject, new() => new T();
}

/// <summary>A text resource.</summary>
public sealed class TextAsset(string name, string text) : EngineObject
{
    public string text { get; } = text;
    public override string name { get; set; } = name;
    public override string ToString() => text;
}
