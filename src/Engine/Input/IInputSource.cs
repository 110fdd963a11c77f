namespace Engine;

/// <summary>A pointer as the platform reports it this frame: pressed at a position.</summary>
/// <param name="Owner">For a key-driven finger, the control it belongs to: it presses nothing else.</param>
public readonly record struct RawPointer(long Key, Vector2 Position, bool IsVirtual = false, int Player = 0, GameObject? Owner = null);

/// <summary>What the platform reports each frame: pressed pointers and held keys.</summary>
public interface IInputSource
{
    void Poll(List<RawPointer> pointers, HashSet<KeyCode> heldKeys);

    /// <summary>The mouse wheel's turn since the last poll (positive away from the user) and where the mouse is.</summary>
    (float Amount, Vector2 Position) PollWheel() => (0f, Vector2.Zero);
}
