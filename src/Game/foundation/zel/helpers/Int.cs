/*
 * Rounds, clamps and takes logarithms to int; both logarithms go through round.
 */
namespace Zel;

public static class Int
{
    /// <summary>Nearest integer; halves go to the even neighbour.</summary>
    public static int round(float value) => (int)System.Math.Round(value, MidpointRounding.ToEven);

    public static int floor(float value) => (int)MathF.Floor(value);

    /// <summary>
    /// Integer division drops toward zero: 17 and 5 give 15, -17 and 5 give -15; a zero target
    /// throws.
    /// </summary>
    public static int floor(int value, int target) => value / target * target;

    public static int clamp(int value, int min, int max) =>
        value < min ? min : value > max ? max : value;

    /// <summary>
    /// int.MinValue has no positive counterpart, so it comes back unchanged instead of raising an
    /// overflow.
    /// </summary>
    public static int abs(int value) => value >= 0 ? value : unchecked(-value);

    public static int log(int value, int @base) => round((float)System.Math.Log(value, @base));

    public static int log2(int value) => round((float)System.Math.Log2(value));

    public static int toInt(byte value) => value;
}
