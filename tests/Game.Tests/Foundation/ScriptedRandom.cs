using Engine;

namespace Game.Tests.Foundation;

/// <summary>Hands out the given draws in turn: floats as fractions of the range, ints as offsets from min.</summary>
sealed class ScriptedRandom(params float[] draws) : IRandomSource
{
    int _next;
    public List<(int min, int max)> IntRanges { get; } = new();

    float Next() => draws[_next++ % draws.Length];

    public int NextInt(int min, int max)
    {
        IntRanges.Add((min, max));
        return min + (int)Next();
    }

    public float NextFloat() => Next();
}
