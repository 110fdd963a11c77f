using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// Base of the game's scripts. Hook order for one component: Awake (once, when its object is first active in
/// the hierarchy), OnEnable (each time it becomes enabled and active), Start (once, before its first Update,
/// at the latest the next frame), then each frame FixedUpdate (per fixed step), Update, routines, LateUpdate;
/// OnDisable on each change back, OnDestroy once at the end of the frame it was destroyed in.
/// Per-frame hooks are only called on types that override them.
/// </summary>
public abstract class MonoBehaviour : Behaviour
{
    internal bool _started;
    internal readonly HookSet _hooks;
    internal List<Coroutine>? _routines;

    protected MonoBehaviour() { _hooks = HookSet.For(GetType()); }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }

    internal override void InternalAwake() => Awake();
    internal override void InternalEnable() => OnEnable();
    internal override void InternalDisable() => OnDisable();
    internal override void InternalDestroy() => OnDestroy();
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallPause(bool p) => OnApplicationPause(p);
    internal void CallFocus(bool f) => OnApplicationFocus(f);
    internal void CallQuit() => OnApplicationQuit();

    /// <summary>Starts a routine; it runs at once, in this call, up to its first wait.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.Current.Routines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null && routine.Owner == this) routine.Stop();
    }

    public void StopAllCoroutines()
    {
        if (_routines == null) return;
        foreach (var r in _routines.ToArray()) r.Stop();
        _routines.Clear();
    }

    /// <summary>Calls a parameterless method by name after a delay of scaled time.</summary>
    public void Invoke(string methodName, float delay) => World.Current.Invokes.Add(this, methodName, delay, -1);

    public void InvokeRepeating(string methodName, float delay, float rate) =>
        World.Current.Invokes.Add(this, methodName, delay, rate);

    public void CancelInvoke() => World.Current.Invokes.Cancel(this, null);
    public void CancelInvoke(string methodName) => World.Current.Invokes.Cancel(this, methodName);
    public bool IsInvoking(string methodName) => World.Current.Invokes.IsInvoking(this, methodName);

    internal void InvokeByName(string methodName)
    {
        var m = GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
            null, Type.EmptyTypes, null);
        if (m == null) { Debug.LogError($"Trying to Invoke method: {GetType().Name}.{methodName} couldn't be called."); return; }
        m.Invoke(this, null);
    }
}

/// <summary>Which per-frame hooks a script type overrides, found once per type.</summary>
internal sealed class HookSet
{
    static readonly Dictionary<Type, HookSet> Cache = new();
    public bool Update, FixedUpdate, LateUpdate, Start, Pause, Focus, Quit;

    public static HookSet For(Type t)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(t, out var h)) return h;
            h = new HookSet
            {
                Update = Overrides(t, "Update", Type.EmptyTypes),
                FixedUpdate = Overrides(t, "FixedUpdate", Type.EmptyTypes),
                LateUpdate = Overrides(t, "LateUpdate", Type.EmptyTypes),
                Start = Overrides(t, "Start", Type.EmptyTypes),
                Pause = Overrides(t, "OnApplicationPause", [typeof(bool)]),
                Focus = Overrides(t, "OnApplicationFocus", [typeof(bool)]),
                Quit = Overrides(t, "OnApplicationQuit", Type.EmptyTypes),
            };
            Cache[t] = h;
            return h;
        }
    }

    static bool Overrides(Type t, string name, Type[] args)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, null, args, null);
        return m != null && m.DeclaringType != typeof(MonoBehaviour);
    }
}
