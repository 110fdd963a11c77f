using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Runs the world's tweens once a frame, after the components' Update and the routines and before LateUpdate;
/// kills the tweens of an object when it is destroyed.
/// </summary>
public sealed class TweenSystem : IWorldSystem
{
    readonly List<Tween> _tweens = new();
    Tween[] _snapshot = new Tween[64];

    public int Order => -50;

#pragma warning disable CA2255 // the engine's own module joining every world it creates
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void AttachToWorlds() => HostHooks.WorldCreated += world => world.System<TweenSystem>();

    /// <summary>Root tweens alive now (tweens inside sequences are counted with their sequence).</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (var t in _tweens) if (t._active) n++;
            return n;
        }
    }

    internal void Add(Tween t) => _tweens.Add(t);
    internal void Remove(Tween t) => _tweens.Remove(t);

    public void Update(float dt, float unscaledDt)
    {
        int n = _tweens.Count;
        if (_snapshot.Length < n) _snapshot = new Tween[n * 2];
        _tweens.CopyTo(_snapshot);
        for (int i = 0; i < n; i++)
        {
            var t = _snapshot[i];
            _snapshot[i] = null!;
            try { t.Tick(dt, unscaledDt); }
            catch (Exception e) { Debug.LogException(e); t.Kill(); }
        }
        _tweens.RemoveAll(static t => !t._active);
    }

    public void OnObjectDestroyed(GameObject go)
    {
        foreach (var t in _tweens.ToArray())
            if (t._active && t.OwnerGone) t.Kill();
        _tweens.RemoveAll(static t => !t._active);
    }

    /// <summary>Kills the root tweens whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    public int Kill(object targetOrId, bool complete = false)
    {
        int n = 0;
        foreach (var t in Matching(targetOrId)) { t.Kill(complete); n++; }
        return n;
    }

    public int Complete(object targetOrId)
    {
        int n = 0;
        foreach (var t in Matching(targetOrId)) { t.Complete(); n++; }
        return n;
    }

    public int KillAll(bool complete = false)
    {
        int n = 0;
        foreach (var t in _tweens.ToArray()) if (t._active) { t.Kill(complete); n++; }
        return n;
    }

    public bool IsTweening(object targetOrId) => Matching(targetOrId).Any(t => t.IsPlaying());

    public void Pause(object targetOrId) { foreach (var t in Matching(targetOrId)) t.Pause(); }
    public void Play(object targetOrId) { foreach (var t in Matching(targetOrId)) t.Play(); }

    List<Tween> Matching(object targetOrId)
    {
        var list = new List<Tween>();
        foreach (var t in _tweens)
            if (t._active && (Same(t.target, targetOrId) || Same(t.id, targetOrId))) list.Add(t);
        return list;
    }

    static bool Same(object? a, object b) =>
        a is not null && (ReferenceEquals(a, b) || (a is not EngineObject && a.Equals(b)));

    /// <summary>A tweener started: other root tweeners of the same property on the same target stop.</summary>
    internal void KillConflicting(Tweener starting)
    {
        var root = starting.Root;
        foreach (var t in _tweens.ToArray())
            if (t != root && t is Tweener other && other._active && other._property != null && other._serial < starting._serial
                && ReferenceEquals(other.target, starting.target) && Tweener.Conflicts(other._property, starting._property!))
                other.Kill();
    }
}
