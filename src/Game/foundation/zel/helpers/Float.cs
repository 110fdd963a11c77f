/*
 * Wraps single-precision maths under short names and adds snapping to multiples, clamping and a
 * double interpolation. The methods are static and keep no state; the integer-returning power and
 * log2 round through Int.round, so halves go to the even neighbour.
 */
using System.Globalization;

namespace Zel;

public static class Float
{
    public static float abs(float value) => value > 0 ? value : -value;

    // host is kept for callers that pass their component; it plays no part.
    public static double Lerp(Component host, double a, double b, double t)
    {
        // t is held to 0..1 first, so the result does not run past a or b: t = 1.5 gives b.
        t = System.Math.Clamp(t, 0d, 1d);
        return t * b + (1 - t) * a;
    }

    public static float clamp(float value, float min, float max) =>
        value < min ? min : value > max ? max : value;

    public static float distance(float from, float to) => MathF.Sqrt((to - from) * (to - from));

    public static float pow(float value, int p) => MathF.Pow(value, p);

    public static int pow(float value, float pow) => Int.round(MathF.Pow(value, pow));

    public static float sqrt(float value) => MathF.Sqrt(value);

    public static float ceil(float value) => MathF.Ceiling(value);

    public static float log(float value, int @base) => MathF.Log(value, @base);

    /// <summary>
    /// Rounded to a whole number: 5 has a log2 of about 2.32 and gives 2.
    /// </summary>
    public static float log2(float value) => Int.round(MathF.Log2(value));

    /// <summary>The multiple of target between 0 and value.</summary>
    public static float floor(float value, float target) => value - value % target;

    /// <summary>
    /// Without the clamp a double beyond the float range would turn into infinity in the cast; NaN
    /// still passes through.
    /// </summary>
    public static float toFloat(double value) =>
        (float)System.Math.Clamp(value, -float.MaxValue, float.MaxValue);

    /// <summary>The next multiple of round above a positive value that is not already one.</summary>
    public static float roundTo(float value, float round)
    {
        if (round == 0) return value;
        float r = value % round;
        return value - r + (r != 0 ? round : 0);
    }

    public static int roundTo(int value, int round)
    {
        if (round == 0) return value;
        // With 7 and 5 the remainder is 2, giving 7 - 2 + 5 = 10; 10 has no remainder and stays
        // 10.
        int r = value % round;
        return value - r + (r != 0 ? round : 0);
    }

    public static IEnumerable<double> GetDigits(double source)
    {
        double f = System.Math.Pow(10, source.ToString(CultureInfo.InvariantCulture).Length);
        double p = 0;
        do
        {
            source -= f * p;
            p = source / (f / 10);
            f /= 10;
            yield return p;
        } while (f > 1);
    }
}
