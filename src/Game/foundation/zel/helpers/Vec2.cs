/*
 * Works on two-component vectors one component at a time and returns a new value; the bool
 * arguments choose which components change and the rest pass through.
 */
namespace Zel;

public static class Vec2
{
    /// <summary>Replaces each component; a NaN argument keeps the old one.</summary>
    public static Vector2 set(Vector2 vector, float x, float y) =>
        new(float.IsNaN(x) ? vector.X : x, float.IsNaN(y) ? vector.Y : y);

    public static Vector2 abs(Vector2 value, bool x, bool y) =>
        new(x ? MathF.Abs(value.X) : value.X, y ? MathF.Abs(value.Y) : value.Y);

    /// <summary>
    /// Forces a negative sign rather than flipping it: 3 and -3 both become -3.
    /// </summary>
    public static Vector2 neg(Vector2 value, bool x, bool y) =>
        new(x ? -MathF.Abs(value.X) : value.X, y ? -MathF.Abs(value.Y) : value.Y);

    public static Vector2 lerp(Vector2 value, Vector2 target, float t) =>
        value + (target - value) * System.Math.Clamp(t, 0f, 1f);

    public static Vector2 round(Vector2 value, bool x, bool y) =>
        new(x ? Even(value.X) : value.X, y ? Even(value.Y) : value.Y);

    public static Vector2 floor(Vector2 value, bool x, bool y) =>
        new(x ? MathF.Floor(value.X) : value.X, y ? MathF.Floor(value.Y) : value.Y);

    /// <summary>
    /// Shared with Vec3.round; 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    internal static float Even(float v) => MathF.Round(v, MidpointRounding.ToEven);
}
