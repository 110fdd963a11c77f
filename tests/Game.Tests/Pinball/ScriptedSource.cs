using Engine;

namespace Game.Tests.Pinball;

/// <summary>The engine's random source answering integer draws from a script (then the range's start), for a test's length.</summary>
public sealed class ScriptedSource : IRandomSource, IDisposable
{
    readonly Queue<int> _ints;
    readonly IRandomSource _before = Engine.Random.Source;

    public ScriptedSource(params int[] ints)
    {
        _ints = new Queue<int>(ints);
        Engine.Random.Source = this;
    }

    public int NextInt(int min, int max) => _ints.Count > 0 ? _ints.Dequeue() : min;

    public float NextFloat() => 0.5f;

    public void Dispose() => Engine.Random.Source = _before;
}
