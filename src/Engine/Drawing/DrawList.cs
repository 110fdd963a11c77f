namespace Engine;

/// <summary>
/// What one frame draws, recorded in order (screen space of the reference canvas, origin bottom-left, y up).
/// Headless hosts keep it for tests; the desktop renderer replays it.
/// </summary>
public sealed class DrawList
{
    public int Count { get; private set; }

    public void Clear() => Count = 0;
}
