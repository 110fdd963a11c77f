namespace Engine;

/// <summary>
/// The scene graph and the frame loop. One world is current at a time (hosts create it); the static
/// engine API (Time, Input, GameObject lookups) reads the current world.
/// </summary>
public sealed partial class World
{
    static World? _current;

    public static World Current => _current ?? throw new InvalidOperationException("No engine world is running: create a host first.");
    public static bool HasCurrent => _current != null;

    internal readonly List<Transform> Roots = new();
    internal readonly TimeState TimeState = new();
    internal readonly RoutineRunner Routines;
    internal readonly InvokeScheduler Invokes;
    internal readonly SceneRegistry Scenes;
    internal readonly InputState InputState = new();
    readonly List<IWorldSystem> _systems = new();
    IWorldSystem[] _systemSnapshot = [];

    readonly List<MonoBehaviour> _behaviours = new();
    readonly List<MonoBehaviour> _updaters = new();
    readonly List<MonoBehaviour> _fixedUpdaters = new();
    readonly List<MonoBehaviour> _lateUpdaters = new();
    readonly List<MonoBehaviour> _startQueue = new();
    MonoBehaviour[] _scratch = new MonoBehaviour[64];
    MonoBehaviour[] _startScratch = new MonoBehaviour[16];

    int _buildDepth;
    readonly List<Component> _deferredWake = new();
    readonly HashSet<EngineObject> _pendingDestroy = new();
    readonly List<(EngineObject obj, double due)> _delayedDestroy = new();

    public World()
    {
        Routines = new RoutineRunner(this);
        Invokes = new InvokeScheduler(this);
        Scenes = new SceneRegistry(this);
        _current = this;
    }

    /// <summary>Makes this world the one the static API reads.</summary>
    public void MakeCurrent() => _current = this;

    internal static void ClearCurrent(World w) { if (_current == w) _current = null; }

    public int RoutineCount => Routines.Count;
    public int BehaviourCount => _behaviours.Count;

    // ---- systems ----

    public T AddSystem<T>(T system) where T : IWorldSystem
    {
        _systems.Add(system);
        _systems.Sort((a, b) => a.Order.CompareTo(b.Order));
        _systemSnapshot = _systems.ToArray();
        return system;
    }

    public T? GetSystem<T>() where T : class, IWorldSystem
    {
        foreach (var s in _systemSnapshot) if (s is T t) return t;
        return null;
    }

    /// <summary>The system of type T, created on first use.</summary>
    public T System<T>() where T : class, IWorldSystem, new() => GetSystem<T>() ?? AddSystem(new T());

    public IReadOnlyList<IWorldSystem> Systems => _systemSnapshot;

    // ---- roots ----

    internal void RegisterRoot(GameObject go)
    {
        if (!Roots.Contains(go.transform)) Roots.Add(go.transform);
    }

    internal void UnregisterRoot(GameObject go) => Roots.Remove(go.transform);

    public IReadOnlyList<Transform> RootTransforms => Roots;

    // ---- building (templates and scenes) ----

    /// <summary>While building, creation hooks wait so the builder can set fields first.</summary>
    internal void BeginBuild() => _buildDepth++;

    internal void EndBuild()
    {
        if (--_buildDepth > 0) return;
        var wake = _deferredWake.ToArray();
        _deferredWake.Clear();
        foreach (var c in wake)
        {
            if (c._destroyed || !c.gameObject.activeInHierarchy) continue;
            WakeComponent(c);
        }
    }

    internal bool IsBuilding => _buildDepth > 0;
}
