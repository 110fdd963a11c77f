/*
 * Does component-wise work on three-component vectors, returning new values and keeping no state.
 * In abs, round and floor each bool turns its own axis on, and an axis left off passes through;
 * round borrows Vec2.Even, so both vector helpers treat halves alike.
 */
namespace Zel;

public static class Vec3
{
    /// <summary>Replaces each component; a NaN argument keeps the old one.</summary>
    public static Vector3 set(Vector3 vector, float x, float y, float z) =>
        new(float.IsNaN(x) ? vector.X : x, float.IsNaN(y) ? vector.Y : y, float.IsNaN(z) ? vector.Z : z);

    public static Vector3 abs(Vector3 value, bool x, bool y, bool z) =>
        new(x ? MathF.Abs(value.X) : value.X, y ? MathF.Abs(value.Y) : value.Y, z ? MathF.Abs(value.Z) : value.Z);

    /// <summary>
    /// t is held to 0..1, so the result stays between value and target.
    /// </summary>
    public static Vector3 lerp(Vector3 value, Vector3 target, float t) =>
        value + (target - value) * System.Math.Clamp(t, 0f, 1f);

    public static Vector3 round(Vector3 value, bool x, bool y, bool z) =>
        new(x ? Vec2.Even(value.X) : value.X, y ? Vec2.Even(value.Y) : value.Y, z ? Vec2.Even(value.Z) : value.Z);

    /// <summary>
    /// Goes toward negative infinity, so -1.5 becomes -2.
    /// </summary>
    public static Vector3 floor(Vector3 value, bool x, bool y, bool z) =>
        new(x ? MathF.Floor(value.X) : value.X, y ? MathF.Floor(value.Y) : value.Y, z ? MathF.Floor(value.Z) : value.Z);

    public static bool isNegative(Vector3 v3) => v3.X < 0 || v3.Y < 0 || v3.Z < 0;

    /// <summary>Per component; min is checked first, so it wins when min &gt; max.</summary>
    public static Vector3 clamp(Vector3 vector, Vector3 min, Vector3 max) =>
        new(Clamp(vector.X, min.X, max.X), Clamp(vector.Y, min.Y, max.Y), Clamp(vector.Z, min.Z, max.Z));

    /// <summary>
    /// With min 5 and max 1, a v of 3 gives 5; NaN fails both tests and is returned.
    /// </summary>
    static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;
}
