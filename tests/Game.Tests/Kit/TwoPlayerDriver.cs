using Engine;

namespace Game.Tests.Kit;

/// <summary>
/// Two people on one keyboard, at random: each player's action keys pressed and let go on their own rhythm,
/// both at once when they happen to coincide. For tap-driven games played to an end in two-player mode.
/// </summary>
public sealed class TwoPlayerDriver(int seed, float pressChance = 0.1f)
{
    readonly System.Random _rng = new(seed);
    readonly HashSet<KeyCode> _held = new();
    static readonly KeyCode[] Keys = [KeyCode.F, KeyCode.G, KeyCode.Return, KeyCode.RightShift];

    public void Drive(ScriptedInput input)
    {
        foreach (var k in Keys)
        {
            if (_rng.NextDouble() >= pressChance) continue;
            if (_held.Remove(k)) input.KeyUp(k);
            else { _held.Add(k); input.KeyDown(k); }
        }
    }

    /// <summary>Plays the match until it ends or the seconds run out; true when it ended.</summary>
    public bool PlayToEnd(MiniGameRig rig, float seconds)
    {
        for (int f = 0; f < seconds * 60 && rig.Ends.Count == 0; f++)
        {
            Drive(rig.Host.Input);
            rig.Host.Step();
        }
        foreach (var k in _held) rig.Host.Input.KeyUp(k);
        _held.Clear();
        return rig.Ends.Count > 0;
    }
}
