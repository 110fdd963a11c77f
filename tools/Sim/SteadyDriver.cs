namespace Sim;

/// <summary>
/// Plays player 1 without events: one finger held down in the red half and one movement key held, from the
/// first frame on. Touch handling (hit tests, hovering) runs every frame, but nothing lands or lifts.
/// </summary>
public sealed class SteadyDriver(KeyCode key = KeyCode.D)
{
    const long Finger = 7;
    static readonly Vector2 Place = new(540, 420);
    bool _down;

    /// <summary>
    /// The steady driver for a mode. Most hold "right"; where a stick held that way ends the match within the
    /// measure, the mode's player holds a way that keeps the match going (Bumper Cars: right drives the car to
    /// the road's edge, where the first barrier knocks it into the water; back parks it against its own end rail).
    /// </summary>
    public static SteadyDriver For(string game) => game switch
    {
        "Bumper Cars" => new SteadyDriver(KeyCode.S),
        _ => new SteadyDriver(),
    };

    public void Drive(ScriptedInput input)
    {
        if (_down) return;
        _down = true;
        input.TouchDown(Finger, Place);
        input.KeyDown(key);
    }
}
