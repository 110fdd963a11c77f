using System.Collections;

namespace Engine;

/// <summary>
/// Steps every routine of the world. A routine resumes at most once per frame, on the first frame whose
/// time has passed its wait; end-of-frame and fixed-step waits resume in their own phases.
/// </summary>
internal sealed class RoutineRunner(World world)
{
    readonly List<Coroutine> _all = new();
    readonly List<Coroutine> _scratch = new();

    public int Count => _all.Count;

    public Coroutine Start(MonoBehaviour owner, IEnumerator body)
    {
        var c = new Coroutine(owner, body);
        if (owner._destroyed || !owner.gameObject.activeInHierarchy)
        {
            Debug.LogWarning($"Coroutine couldn't be started because the game object '{owner.name}' is inactive!");
            c.Stop();
            return c;
        }
        (owner._routines ??= new List<Coroutine>()).Add(c);
        _all.Add(c);
        c.Step(world.TimeState);
        return c;
    }

    public void StepFramePhase() => StepWhere(Coroutine.WaitKind.Frame, true);
    public void StepEndOfFrame() => StepWhere(Coroutine.WaitKind.EndOfFrame, false);
    public void StepFixed() => StepWhere(Coroutine.WaitKind.Fixed, false);

    void StepWhere(Coroutine.WaitKind phaseKind, bool framePhase)
    {
        var time = world.TimeState;
        _scratch.Clear();
        _scratch.AddRange(_all);
        foreach (var c in _scratch)
        {
            if (c.IsDone) continue;
            if (framePhase)
            {
                if (c.Kind is Coroutine.WaitKind.EndOfFrame or Coroutine.WaitKind.Fixed) continue;
                if (c.LastStepFrame == time.FrameCount) continue;
                if (!c.ReadyInFramePhase(time)) continue;
            }
            else if (c.Kind != phaseKind) continue;
            c.Step(time);
        }
        _all.RemoveAll(c => c.IsDone);
    }

    /// <summary>Stops every routine of the components on this object and below (the object was hidden).</summary>
    public void StopFor(GameObject go)
    {
        foreach (var comp in go._components)
            if (comp is MonoBehaviour mb && mb._routines is { Count: > 0 }) mb.StopAllCoroutines();
        foreach (var child in go.transform._children) StopFor(child.gameObject);
    }

    public void Clear() { foreach (var c in _all.ToArray()) c.Stop(); _all.Clear(); }
}
