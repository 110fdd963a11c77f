using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics2D;

/// <summary>Conversions between the engine's vectors and the physics library's own vector type.</summary>
internal static class Aether
{
    public static AVec ToA(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToN(this AVec v) => new(v.X, v.Y);

    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>The 2D angle of a transform: the direction of its right axis in the XY plane, in degrees.</summary>
    public static float AngleOf(Transform t)
    {
        var r = t.right;
        return MathF.Atan2(r.Y, r.X) * Rad2Deg;
    }

    public static float DeltaAngle(float a, float b)
    {
        float d = (b - a) % 360f;
        if (d > 180f) d -= 360f;
        else if (d < -180f) d += 360f;
        return d;
    }

    public static Vector2 Rotate(Vector2 v, float cos, float sin) => new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
}

internal static class FixtureExtensions
{
    /// <summary>Has the solver ask the contact filter again for this fixture's pairs (the group's setter does that).</summary>
    public static void Refilter(this nkast.Aether.Physics2D.Dynamics.Fixture f)
    {
        short g = f.CollisionGroup;
        f.CollisionGroup = (short)(g == short.MaxValue ? g - 1 : g + 1);
        f.CollisionGroup = g;
    }
}
