/*
 * Drives one iterator, plus any iterators it yields, as a stack whose top is the one running. Step
 * advances the top until a yielded value sets a wait, and RoutineRunner reads that wait to decide
 * when to call Step again. Running to the end, throwing and Stop all leave the same state: IsDone
 * true, the stack empty and the handle gone from the owner's list.
 */
using System.Collections;

namespace Engine;

/// <summary>A running routine: the handle that stops it, and something another routine can wait for.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal enum WaitKind { Frame, Scaled, Realtime, Until, While, EndOfFrame, Fixed, Routine }

    readonly Stack<IEnumerator> _stack = new();
    internal WaitKind Kind;
    /// <summary>
    /// Read against scaled time for Scaled and unscaled time for Realtime; other kinds ignore it.
    /// </summary>
    internal double WakeAt;
    internal Func<bool>? Condition;
    internal Coroutine? WaitingOn;
    /// <summary>
    /// RoutineRunner.Start steps a routine at once, so this keeps the frame phase from resuming it
    /// again in that frame.
    /// </summary>
    internal int LastStepFrame = -1;

    internal Coroutine(MonoBehaviour owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public MonoBehaviour Owner { get; }
    public bool IsDone { get; private set; }

    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        _stack.Clear();
        Owner._routines?.Remove(this);
    }

    /// <summary>Runs the routine up to its next wait. Returns false when it has finished.</summary>
    internal bool Step(TimeState time)
    {
        LastStepFrame = time.FrameCount;
        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Debug.LogException(e);
                Stop();
                return false;
            }
            // The body may have stopped its own routine, which empties the stack, so the Pop below
            // would throw.
            if (IsDone) return false;
            // A finished nested iterator hands control back to its parent within the same Step,
            // costing no frame.
            if (!moved) { _stack.Pop(); continue; }
            if (SetWait(top.Current, time)) return true;
        }
        Stop();
        return false;
    }

    bool SetWait(object? y, TimeState time)
    {
        WaitingOn = null; Condition = null;
        switch (y)
        {
            case null: Kind = WaitKind.Frame; return true;
            case WaitForSeconds w: Kind = WaitKind.Scaled; WakeAt = time.Time + w.Seconds; return true;
            case WaitForSecondsRealtime w: Kind = WaitKind.Realtime; WakeAt = time.UnscaledTime + w.Seconds; return true;
            case WaitUntil w: Kind = WaitKind.Until; Condition = w.Predicate; return true;
            case WaitWhile w: Kind = WaitKind.While; Condition = w.Predicate; return true;
            case WaitForEndOfFrame: Kind = WaitKind.EndOfFrame; return true;
            case WaitForFixedUpdate: Kind = WaitKind.Fixed; return true;
            case Coroutine c:
                if (c.IsDone) { Kind = WaitKind.Frame; return true; }
                Kind = WaitKind.Routine; WaitingOn = c; return true;
            // False tells Step to keep looping, so the nested iterator starts at once.
            case IEnumerator nested: _stack.Push(nested); return false;
            default: Kind = WaitKind.Frame; return true;
        }
    }

    // Small tolerance so that 60 frames of 1/60 s count as one second.
    const double Eps = 1e-6;

    /// <summary>
    /// With WakeAt 1.0, a time of 0.9999995 is ready, as adding Eps gives 1.0000005. EndOfFrame and
    /// Fixed give false because StepWhere picks them by Kind.
    /// </summary>
    internal bool ReadyInFramePhase(TimeState time) => Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.Scaled => time.Time + Eps >= WakeAt,
        WaitKind.Realtime => time.UnscaledTime + Eps >= WakeAt,
        WaitKind.Until => SafeTest(true),
        WaitKind.While => SafeTest(false),
        WaitKind.Routine => WaitingOn!.IsDone,
        _ => false,
    };

    /// <summary>
    /// A throwing predicate ends the routine, and false keeps the runner from stepping it.
    /// </summary>
    bool SafeTest(bool wantTrue)
    {
        try { return Condition!() == wantTrue; }
        catch (Exception e) { Debug.LogException(e); Stop(); return false; }
    }
}
