using System.Numerics;
using Engine;

namespace Sim;

/// <summary>
/// Plays player 1 at random: fingers pressed, dragged and lifted in the bottom half of the screen, and
/// player 1's keys tapped and held.
/// </summary>
public sealed class RandomDriver(int seed)
{
    readonly System.Random _rng = new(seed);
    readonly Dictionary<long, Vector2> _fingers = new();
    readonly HashSet<KeyCode> _keys = new();
    long _nextFinger = 1000;

    static readonly KeyCode[] Keys = [KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.F, KeyCode.G];

    // Player 1's half, kept clear of the in-game bar's exit button at the right edge of the middle.
    static Vector2 Clamp(Vector2 p) => new(Math.Clamp(p.X, 30, 1000), Math.Clamp(p.Y, 40, 880));

    public void Drive(ScriptedInput input)
    {
        double r = _rng.NextDouble();
        if (_fingers.Count < 2 && r < 0.06)
        {
            long id = _nextFinger++;
            var p = Clamp(new Vector2(_rng.Next(30, 1000), _rng.Next(40, 880)));
            _fingers[id] = p;
            input.TouchDown(id, p);
        }
        foreach (var id in _fingers.Keys.ToArray())
        {
            if (_rng.NextDouble() < 0.05) { input.TouchUp(id); _fingers.Remove(id); continue; }
            var p = Clamp(_fingers[id] + new Vector2(_rng.Next(-40, 41), _rng.Next(-40, 41)));
            _fingers[id] = p;
            input.TouchMove(id, p);
        }
        if (_rng.NextDouble() < 0.08)
        {
            var k = Keys[_rng.Next(Keys.Length)];
            if (_keys.Remove(k)) input.KeyUp(k);
            else { _keys.Add(k); input.KeyDown(k); }
        }
    }

    /// <summary>Lets go of every finger and key, so nothing stays held into the next match.</summary>
    public void LiftAll(ScriptedInput input)
    {
        foreach (var id in _fingers.Keys) input.TouchUp(id);
        _fingers.Clear();
        foreach (var k in _keys) input.KeyUp(k);
        _keys.Clear();
    }
}
