/*
 * Swaps scenes in two stages, so that asking for a load does not destroy the objects still
 * running. SceneManager forwards to the current world's SceneRegistry, where a request only
 * resolves the scene and stores it in a single pending slot; a newer valid request replaces one
 * still waiting. RunPendingLoad later empties the slot, and LoadNow clears the old roots, builds
 * the scene and raises sceneLoaded.
 */
namespace Engine;

/// <summary>A loaded scene's identity.</summary>
public readonly record struct Scene(int buildIndex, string name)
{
    /// <summary>
    /// The registry starts at index -1, so this is false before the first load.
    /// </summary>
    public bool IsValid() => buildIndex >= 0;
}

/// <summary>Progress of an asynchronous scene load.</summary>
public sealed class AsyncOperation
{
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public bool allowSceneActivation { get; set; } = true;
    public event Action<AsyncOperation>? completed;
    /// <summary>
    /// Both values are set before the event, so handlers see a finished operation.
    /// </summary>
    internal void Complete() { progress = 1; isDone = true; completed?.Invoke(this); }
}

/// <summary>Scenes registered by index and name; a load happens at the end of the frame.</summary>
public static class SceneManager
{
    public static void RegisterScene(int index, string name, Action build) => World.Current.Scenes.Register(index, name, build);
    public static void LoadScene(int index) => World.Current.Scenes.Request(index, null);
    public static void LoadScene(string name) => World.Current.Scenes.Request(-1, name);
    public static AsyncOperation LoadSceneAsync(int index) => World.Current.Scenes.RequestAsync(index, null);
    public static AsyncOperation LoadSceneAsync(string name) => World.Current.Scenes.RequestAsync(-1, name);
    public static Scene GetActiveScene() => World.Current.Scenes.ActiveScene;
    public static event Action<Scene>? sceneLoaded;
    internal static void RaiseLoaded(Scene s) => sceneLoaded?.Invoke(s);
}

internal sealed class SceneRegistry(World world)
{
    readonly Dictionary<int, (string name, Action build)> _scenes = new();
    (int index, AsyncOperation? op, int framesLeft)? _pending;

    public Scene ActiveScene { get; private set; } = new(-1, "");

    public void Register(int index, string name, Action build) => _scenes[index] = (name, build);

    /// <summary>
    /// A name, when given, wins over the index; -1 means nothing matched.
    /// </summary>
    int Resolve(int index, string? name)
    {
        if (name == null) return _scenes.ContainsKey(index) ? index : -1;
        foreach (var kv in _scenes) if (kv.Value.name == name) return kv.Key;
        return -1;
    }

    public void Request(int index, string? name)
    {
        int i = Resolve(index, name);
        // Returning here leaves an earlier pending load in place.
        if (i < 0) { Debug.LogError($"Scene '{name ?? index.ToString()}' couldn't be loaded because it has not been registered."); return; }
        _pending = (i, null, 0);
    }

    public AsyncOperation RequestAsync(int index, string? name)
    {
        var op = new AsyncOperation();
        int i = Resolve(index, name);
        if (i < 0) { Debug.LogError($"Scene '{name ?? index.ToString()}' couldn't be loaded because it has not been registered."); return op; }
        _pending = (i, op, 3);
        return op;
    }

    /// <summary>End of frame: an asynchronous load reports progress over a few frames, then loads.</summary>
    public void RunPendingLoad()
    {
        if (_pending is not { } p) return;
        if (p.op != null && (p.framesLeft > 0 || !p.op.allowSceneActivation))
        {
            // From a count of 3, successive calls report 0, 0.3 and 0.6, and the fourth loads.
            // With allowSceneActivation false, it reports 0.9 instead and holds there until the
            // flag is true.
            p.op.progress = p.framesLeft > 0 ? 0.9f * (1f - p.framesLeft / 3f) : 0.9f;
            _pending = (p.index, p.op, Math.Max(0, p.framesLeft - 1));
            return;
        }
        // Emptied before loading, so a request made by the build or a sceneLoaded handler survives
        // for the next call.
        _pending = null;
        LoadNow(p.index);
        // Completed handlers run after the sceneLoaded ones, with the new scene already active.
        p.op?.Complete();
    }

    /// <summary>Destroys every object not kept across loads, then builds the scene.</summary>
    public void LoadNow(int index)
    {
        // Loops over a copy, so destroying a root may change Roots.
        foreach (var root in world.Roots.ToArray())
            if (!root.gameObject._persistent) world.DestroyNow(root.gameObject);
        // The index must be registered or this lookup throws; requests ensure it through Resolve.
        var (name, build) = _scenes[index];
        ActiveScene = new Scene(index, name);
        // Time.timeSinceLevelLoad counts from here.
        world.TimeState.LevelLoadTime = world.TimeState.Time;
        world.BeginBuild();
        // A throwing build is logged, EndBuild still balances BeginBuild, and sceneLoaded is
        // raised all the same.
        try { build(); }
        catch (Exception e) { Debug.LogException(e); }
        finally { world.EndBuild(); }
        SceneManager.RaiseLoaded(ActiveScene);
    }
}
