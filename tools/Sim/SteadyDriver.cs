namespace Sim;

/// <summary>
/// Plays player 1 without events: one finger held down in the red half and one movement key held, from the
/// first frame on. Touch handling (hit tests, hovering) runs every frame, but nothing lands or lifts.
/// </summary>
public sealed class SteadyDriver
{
    const long Finger = 7;
    static readonly Vector2 Place = new(540, 420);
    bool _down;

    public void Drive(ScriptedInput input)
    {
        if (_down) return;
        _down = true;
        input.TouchDown(Finger, Place);
        input.KeyDown(KeyCode.D);
    }
}
