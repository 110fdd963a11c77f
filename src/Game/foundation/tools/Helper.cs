/*
 * Gathers stateless helpers for game code, with the random ones drawing through the engine's
 * Random, so a scripted source there controls them too. RandomFloatInRange feeds the disk points
 * and the percentage chance, and RandomIgnore expresses its exclusion as a zero weight for
 * RandomInRatio. The rest is small integer, comparison and pointer arithmetic without shared
 * state.
 */
namespace Utils;

/// <summary>Random numbers with two-decimal rounding, weighted choice, scattered points and list comparison.</summary>
public static class Helper
{
    /// <summary>Uniform in min..max, rounded to two decimals (halves to the even neighbour).</summary>
    public static float RandomFloatInRange(float min, float max) =>
        MathF.Round(Random.Range(min, max) * 100f, MidpointRounding.ToEven) / 100f;

    /// <summary>
    /// Returns -1 for a reversed range. With min equal to max the result is min, whether or not max
    /// is included.
    /// </summary>
    public static int RandomIntegerInRange(int min, int max, bool includeMax)
    {
        if (max < min) return -1;
        return Random.Range(min, includeMax ? max + 1 : max);
    }

    /// <summary>One point per sector of about ten degrees, sectors spread evenly round the centre, at 20 to 100 % of the radius.</summary>
    public static Vector2[] RandomDiskPoint(Vector2 point, float radius, int pointCount)
    {
        var points = new Vector2[pointCount];
        // Starting at -5 centres the first ten-degree sector on angle 0; ten points then sit 36
        // degrees apart.
        int a = -5;
        int step = pointCount == 0 ? 0 : 360 / pointCount;
        for (int i = 0; i < pointCount; i++)
        {
            float angle = RandomFloatInRange(a * Mathf.Deg2Rad, (a + 10) * Mathf.Deg2Rad);
            float distance = RandomFloatInRange(radius * 0.2f, radius);
            points[i] = point + distance * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            a += step;
        }
        return points;
    }

    /// <summary>An index drawn with probability proportional to its weight.</summary>
    public static ushort RandomInRatio(ushort[] ratio)
    {
        // Zero or one weight leaves nothing to choose, so no random number is drawn.
        if (ratio.Length <= 1) return 0;
        // Summed in 32 bits: sixteen-bit running sums wrap once the weights pass 65535 in all.
        var sums = new int[ratio.Length + 1];
        for (int i = 0; i < ratio.Length; i++) sums[i + 1] = sums[i] + ratio[i];
        int r = Random.Range(0, sums[^1]);
        // Each index owns the span between neighbouring sums. Weights 2, 0, 3 give sums 0, 2, 2,
        // 5: draws 0 and 1 pick index 0, draws 2 to 4 pick index 2, and the empty span of index 1
        // is never hit.
        for (int i = 0; i < ratio.Length; i++)
            if (sums[i] <= r && r < sums[i + 1]) return (ushort)i;
        // Reached when the weights are all zero.
        return 0;
    }

    /// <summary>A uniform index in 0..range-1 other than number.</summary>
    public static byte RandomIgnore(byte number, byte range)
    {
        // With number 2 and range 4 the weights are 1, 1, 0, 1. A number at or above range
        // excludes nothing.
        var weights = new ushort[range];
        for (int i = 0; i < range; i++) weights[i] = (ushort)(i == number ? 0 : 1);
        return (byte)RandomInRatio(weights);
    }

    public static int RandomDivisibleFor(int divisibleNumber, int min, int max)
    {
        // Works in multiples, rounding both bounds up so that max stays excluded: for 5 in 3..20,
        // lo is 1 and hi is 4, giving 5, 10 or 15.
        int lo = (int)MathF.Ceiling(min / (float)divisibleNumber);
        int hi = (int)MathF.Ceiling(max / (float)divisibleNumber);
        if (hi < lo) return -divisibleNumber;
        return divisibleNumber * Random.Range(lo, hi);
    }

    /// <summary>
    /// The draw moves in hundredths, so a larger accuracy gives finer odds: 25 percent of 200
    /// compares it with 50.
    /// </summary>
    public static bool ChanceToGet(float perCent, float accuracy) =>
        RandomFloatInRange(0, accuracy) <= perCent / 100f * accuracy;

    /// <summary>A per-mille chance.</summary>
    public static bool IsLucky(int milestone) => Random.Range(0, 1000) < milestone;

    /// <summary>
    /// Half-open: lower counts as inside and higher does not, so equal or reversed bounds give
    /// false.
    /// </summary>
    public static bool IsWithin(float value, float lower, float higher) =>
        higher >= lower && lower <= value && value < higher;

    /// <summary>
    /// A negative exponent returns -1, and any number to the power 0 is 1. Bases -1, 0 and 1 are
    /// answered without looping, however large the exponent.
    /// </summary>
    public static int Power(int number, int param)
    {
        if (param < 0) return -1;
        if (param == 0) return 1;
        if (number == -1) return param % 2 == 1 ? -1 : 1;
        if (number is 0 or 1) return number;
        int result = 1;
        for (int i = 0; i < param; i++) result *= number;
        return result;
    }

    /// <summary>
    /// Decode restores the pair when a is not negative and b is at most 99: 7 and 42 become 742 and
    /// split back.
    /// </summary>
    public static int Encode(int a, ushort b) => a * 100 + b;

    public static (int a, int b) Decode(int encodedValue) => (encodedValue / 100, encodedValue % 100);

    public static Vector3 GetDelta(Vector3 vectorA, Vector3 vectorB) => vectorA - vectorB;

    public static float CalcDistance(Vector2 pointA, Vector2 pointB) => Vector2.Distance(pointA, pointB);

    public static float CalcDistance(float a, float b) => MathF.Abs(a - b);

    public static int Abs(int value) => value < 0 ? -value : value;
    public static float Abs(float value) => MathF.Abs(value);
    public static int Min(int a, int b) => a < b ? a : b;
    public static float Min(float a, float b) => a < b ? a : b;
    public static int Max(int a, int b) => a > b ? a : b;
    public static float Max(float a, float b) => a > b ? a : b;

    /// <summary>
    /// Two empty lists count as different.
    /// </summary>
    public static bool Is2ListEqualsInOrder<T>(List<T> l1, List<T> l2) =>
        l1.Count > 0 && l2.Count > 0 && l1.SequenceEqual(l2);

    /// <summary>
    /// Empty lists differ here too. Every lookup scans l2, so the cost grows with the product of
    /// the lengths.
    /// </summary>
    public static bool Is2ListEqualsIgnoreOrder<T>(List<T> l1, List<T> l2) =>
        l1.Count > 0 && l2.Count > 0 && l1.Count == l2.Count && l1.All(l2.Contains);

    public static bool IsPointerOverUIObject() => EventSystem.IsPointerOverUI(Input.mousePosition.XY());
}
