namespace Engine;

/// <summary>Input driven by a test or the simulator: touches by finger key and held keys.</summary>
public sealed class ScriptedInput : IInputSource
{
    readonly Dictionary<long, Vector2> _pointers = new();
    readonly HashSet<KeyCode> _keys = new();

    public void TouchDown(long finger, Vector2 screenPos) => _pointers[finger] = screenPos;
    public void TouchMove(long finger, Vector2 screenPos) { if (_pointers.ContainsKey(finger)) _pointers[finger] = screenPos; }
    public void TouchUp(long finger) => _pointers.Remove(finger);
    public bool IsDown(long finger) => _pointers.ContainsKey(finger);
    public void KeyDown(KeyCode k) => _keys.Add(k);
    public void KeyUp(KeyCode k) => _keys.Remove(k);
    public void ReleaseAll() { _pointers.Clear(); _keys.Clear(); }

    (float, Vector2) _wheel;

    /// <summary>Turns the mouse wheel by <paramref name="amount"/> notches over <paramref name="at"/>, for the next frame.</summary>
    public void Wheel(float amount, Vector2 at) => _wheel = (amount, at);

    public (float Amount, Vector2 Position) PollWheel()
    {
        var w = _wheel;
        _wheel = (0f, Vector2.Zero);
        return w;
    }

    public void Poll(List<RawPointer> pointers, HashSet<KeyCode> heldKeys)
    {
        foreach (var (k, p) in _pointers) pointers.Add(new RawPointer(k, p));
        foreach (var k in _keys) heldKeys.Add(k);
    }
}
