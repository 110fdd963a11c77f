using System.Collections;

namespace Zel.YieldInstruction;

/// <summary>
/// A wait that feeds a 0-to-1 progress to its action once per frame, for duration seconds of game
/// time. The action sees 0 on the first frame and never sees 1.
/// </summary>
public class WhileLoop : IEnumerator
{
    public float duration;
    public Action<float>? action;
    public float t;

    public WhileLoop(float duration, Action<float>? action)
    {
        this.duration = duration;
        this.action = action;
    }

    public object? Current => null;

    // Asked once per frame whether to keep waiting.
    public bool MoveNext()
    {
        action?.Invoke(t);
        t += Time.deltaTime / Float.clamp(duration, 0.001f, float.MaxValue);
        return t < 1;
    }

    public void Reset() => t = 0;
}
