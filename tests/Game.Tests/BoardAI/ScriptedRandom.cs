namespace Game.Tests.BoardAI;

/// <summary>A generator that answers integer draws from a script (then 0) and records each range asked for.</summary>
internal sealed class ScriptedRandom(params int[] script) : System.Random
{
    private int _next;

    public List<(int Min, int Max)> Draws { get; } = new();

    public override int Next(int minValue, int maxValue)
    {
        Draws.Add((minValue, maxValue));
        return _next < script.Length ? script[_next++] : 0;
    }
}
