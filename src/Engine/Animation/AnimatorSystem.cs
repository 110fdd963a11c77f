using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Runs the animators once a frame, after the routines and before the tweens.</summary>
public sealed class AnimatorSystem : IWorldSystem
{
    readonly List<Animator> _animators = new();
    Animator[] _ticking = new Animator[16];

    public int Order => -60;

#pragma warning disable CA2255 // the engine's own module joining every world it creates
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void AttachToWorlds() => HostHooks.WorldCreated += world => world.System<AnimatorSystem>();

    internal void Add(Animator a) { if (!_animators.Contains(a)) _animators.Add(a); }
    internal void Remove(Animator a) => _animators.Remove(a);

    public void Update(float dt, float unscaledDt)
    {
        // An animator's events may add or remove animators, so the loop runs over a copy (a kept array).
        int count = _animators.Count;
        if (_ticking.Length < count) _ticking = new Animator[count * 2];
        _animators.CopyTo(_ticking);
        for (int i = 0; i < count; i++)
        {
            var a = _ticking[i];
            _ticking[i] = null!;
            if (a._destroyed || !a.isActiveAndEnabled) continue;
            try { a.Tick(dt, unscaledDt); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
