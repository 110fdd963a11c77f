namespace Engine;

/// <summary>Where every random draw of the game comes from; tests inject a scripted one.</summary>
public interface IRandomSource
{
    /// <summary>An integer in [min, max).</summary>
    int NextInt(int min, int max);

    /// <summary>A float in [0, 1], both ends included.</summary>
    float NextFloat();
}

public sealed class SystemRandomSource(int seed) : IRandomSource
{
    readonly System.Random _r = new(seed);
    public int NextInt(int min, int max) => max <= min ? min : _r.Next(min, max);
    public float NextFloat() => (float)(_r.NextInt64(0, (1L << 24) + 1) / (double)(1 << 24));
}

/// <summary>The game's random numbers, drawn from one injectable <see cref="Source"/>.</summary>
public static class Random
{
    public static IRandomSource Source { get; set; } = new SystemRandomSource(Environment.TickCount);

    public static void InitState(int seed) => Source = new SystemRandomSource(seed);

    /// <summary>
    /// An integer from a (included) to b (excluded); a reversed range runs down from a, still never giving b;
    /// a when the range is empty.
    /// </summary>
    public static int Range(int a, int b) =>
        b == a ? a : b > a ? Source.NextInt(a, b) : a - Source.NextInt(0, (int)Math.Min(int.MaxValue, (long)a - b));

    /// <summary>A float from a to b, both included.</summary>
    public static float Range(float a, float b) => a + (b - a) * Source.NextFloat();

    public static float value => Source.NextFloat();

    public static Vector2 insideUnitCircle
    {
        get
        {
            float ang = Range(0f, MathF.PI * 2f);
            float r = MathF.Sqrt(value);
            return new Vector2(MathF.Cos(ang) * r, MathF.Sin(ang) * r);
        }
    }

    public static Vector3 onUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f), ang = Range(0f, MathF.PI * 2f), r = MathF.Sqrt(1 - z * z);
            return new Vector3(MathF.Cos(ang) * r, MathF.Sin(ang) * r, z);
        }
    }

    public static Vector3 insideUnitSphere => onUnitSphere * MathF.Cbrt(value);

    public static Quaternion rotation => Vec.Euler(Range(0f, 360f), Range(0f, 360f), Range(0f, 360f));

    public static Color ColorHSV() => Color.HSV(value, Range(0.5f, 1f), Range(0.5f, 1f));
}
