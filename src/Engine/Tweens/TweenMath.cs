/*
 * Supplies the arithmetic that generic tweeners need for each value type, as three delegates per
 * type; the lerps don't clamp t, so overshooting eases can pass the end.
 */
namespace Engine;

/// <summary>How a value type is mixed: interpolation, sum and difference.</summary>
public sealed class TweenMath<T>(Func<T, T, float, T> lerp, Func<T, T, T> add, Func<T, T, T> sub)
{
    public T Lerp(T a, T b, float t) => lerp(a, b, t);
    public T Add(T a, T b) => add(a, b);
    public T Sub(T a, T b) => sub(a, b);
}

internal static class TweenMaths
{
    public static readonly TweenMath<float> Float = new((a, b, t) => a + (b - a) * t, (a, b) => a + b, (a, b) => a - b);
    public static readonly TweenMath<Vector2> V2 = new(System.Numerics.Vector2.Lerp, (a, b) => a + b, (a, b) => a - b);
    public static readonly TweenMath<Vector3> V3 = new(System.Numerics.Vector3.Lerp, (a, b) => a + b, (a, b) => a - b);
    public static readonly TweenMath<Color> Col = new((a, b, t) => a + (b + a * -1f) * t, (a, b) => a + b, (a, b) => a + b * -1f);
    /// <summary>
    /// Rounds to the nearest whole number, halves to even: 0 to 5 at t = 0.5 gives 2.
    /// </summary>
    public static readonly TweenMath<int> Int = new((a, b, t) => (int)MathF.Round(a + (b - a) * t), (a, b) => a + b, (a, b) => a - b);
}
