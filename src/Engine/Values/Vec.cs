/*
 * Supplies stateless helpers over vectors and quaternions, taking and returning degrees and
 * converting to radians only around the trigonometric calls. Euler and ToEuler convert in opposite
 * directions, and Wrap360 tidies the angles ToEuler returns. Normalized turns tiny vectors into
 * zero, and ClampMagnitude, FromToRotation and LookRotation rely on that. LookRotation falls back
 * to FromToRotation when the up vector gives no side axis.
 */
namespace Engine;

/// <summary>Vector and rotation helpers. Angles are in degrees; Euler rotations apply Z, then X, then Y.</summary>
public static class Vec
{
    public static Quaternion Euler(Vector3 e) => Euler(e.X, e.Y, e.Z);

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Mathf.Deg2Rad, x * Mathf.Deg2Rad, z * Mathf.Deg2Rad);

    /// <summary>Euler angles of a rotation, each read back in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // The sine of the X angle. Near 1 or -1 the Y and Z turns share one axis, so only their
        // combination can be recovered.
        float sinX = 2f * (q.W * q.X - q.Y * q.Z);
        float x, y, z;
        if (MathF.Abs(sinX) >= 0.99999f)
        {
            // Gimbal lock: fold the roll into the yaw.
            x = MathF.CopySign(MathF.PI / 2, sinX);
            // At X = 90 this yields Y minus Z: Euler(90, 30, 10) reads back as about (90, 20, 0),
            // which is the same rotation.
            y = 2f * MathF.Atan2(q.Y, q.W);
            z = 0;
        }
        else
        {
            x = MathF.Asin(sinX);
            y = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            z = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        return new Vector3(Wrap360(x * Mathf.Rad2Deg), Wrap360(y * Mathf.Rad2Deg), Wrap360(z * Mathf.Rad2Deg));
    }

    public static float Wrap360(float a)
    {
        // The remainder keeps the sign of a, so -450 becomes -90 here and 270 after the next step.
        a %= 360f;
        if (a < 0) a += 360f;
        // Rounding can leave a zero angle just below 360; snapping it to 0 keeps equal rotations
        // from reading as 0 one time and 359.99997 the next.
        if (a >= 359.9999f) a = 0;
        return MathF.Abs(a) < 1e-4f ? 0 : a;
    }

    /// <summary>Unit vector, or zero for a zero (or tiny) vector; never NaN.</summary>
    public static Vector3 Normalized(this Vector3 v)
    {
        float m = v.Length();
        return m > 1e-5f ? v / m : Vector3.Zero;
    }

    public static Vector2 Normalized(this Vector2 v)
    {
        float m = v.Length();
        return m > 1e-5f ? v / m : Vector2.Zero;
    }

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
    public static Vector3 XY0(this Vector2 v) => new(v.X, v.Y, 0);
    public static Vector3 WithZ(this Vector2 v, float z) => new(v.X, v.Y, z);
    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);
    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);
    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    /// <summary>
    /// Steps by maxDelta and returns the target itself once it is within reach, so repeated calls
    /// land exactly without overshooting. The zero test keeps a negative maxDelta from dividing by
    /// a zero length.
    /// </summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        var d = target - current;
        float m = d.Length();
        return m <= maxDelta || m == 0 ? target : current + d / m * maxDelta;
    }

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDelta)
    {
        var d = target - current;
        float m = d.Length();
        return m <= maxDelta || m == 0 ? target : current + d / m * maxDelta;
    }

    /// <summary>
    /// Only shortens: (3, 4, 0) with max 2 becomes (1.2, 1.6, 0), while a vector already within max
    /// comes back unchanged.
    /// </summary>
    public static Vector3 ClampMagnitude(Vector3 v, float max) => v.Length() > max ? v.Normalized() * max : v;
    public static Vector2 ClampMagnitude(Vector2 v, float max) => v.Length() > max ? v.Normalized() * max : v;

    /// <summary>Unsigned angle between two vectors in degrees (0 when either is zero).</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        float d = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (d < 1e-15f) return 0;
        // Rounding can push the cosine slightly past 1 for parallel vectors, and Acos would then
        // return NaN, hence the clamp.
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / d, -1f, 1f)) * Mathf.Rad2Deg;
    }

    public static float Angle(Vector2 a, Vector2 b) => Angle(a.XY0(), b.XY0());

    /// <summary>Signed angle from a to b in degrees, counter-clockwise positive.</summary>
    public static float SignedAngle(Vector2 a, Vector2 b) => Angle(a, b) * MathF.Sign(a.X * b.Y - a.Y * b.X);

    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        var f = from.Normalized(); var t = to.Normalized();
        float dot = Vector3.Dot(f, t);
        if (dot > 0.999999f) return Quaternion.Identity;
        if (dot < -0.999999f)
        {
            // Opposite directions have no cross product to turn about, so any axis perpendicular
            // to f serves for the half turn. UnitX supplies one unless f lies along X, where UnitY
            // takes over.
            var axis = Vector3.Cross(Vector3.UnitX, f);
            if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(Vector3.UnitY, f);
            return Quaternion.CreateFromAxisAngle(axis.Normalized(), MathF.PI);
        }
        var c = Vector3.Cross(f, t);
        // The cross product has length sin(angle) and 1 + dot is 1 + cos(angle); normalizing that
        // pair gives the half-angle sine and cosine. At 90 degrees both are 1 and become 0.707. A
        // zero input ends as the identity.
        return Quaternion.Normalize(new Quaternion(c, 1 + dot));
    }

    /// <summary>Rotation whose forward (+Z) looks along <paramref name="forward"/> with the given up.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = forward.Normalized();
        if (f == Vector3.Zero) return Quaternion.Identity;
        var r = Vector3.Cross(up, f).Normalized();
        // The side axis vanishes when up is zero or parallel to forward; the shortest turn from +Z
        // still faces the right way.
        if (r == Vector3.Zero) return FromToRotation(Vector3.UnitZ, f);
        var u = Vector3.Cross(f, r);
        // Rows hold the images of the X, Y and Z axes, because System.Numerics multiplies row
        // vectors.
        var m = new Matrix4x4(r.X, r.Y, r.Z, 0, u.X, u.Y, u.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    /// <summary>Rotation about Z by an angle in degrees (the 2D games' rotation).</summary>
    public static Quaternion RotZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Mathf.Deg2Rad);

    /// <summary>
    /// Positive angles turn counter-clockwise with y up: (1, 0) by 90 gives (0, 1).
    /// </summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        float r = degrees * Mathf.Deg2Rad, c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    public static Vector2 Perpendicular(Vector2 v) => new(-v.Y, v.X);

    /// <summary>
    /// n must have unit length: (1, -1) reflected on (0, 1) gives (1, 1).
    /// </summary>
    public static Vector2 Reflect(Vector2 v, Vector2 n) => v - 2 * Vector2.Dot(v, n) * n;
}
