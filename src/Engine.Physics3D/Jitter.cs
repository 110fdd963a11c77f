using Jitter2.LinearMath;

namespace Engine.Physics3D;

/// <summary>Conversions between the engine's vectors and the physics library's own types.</summary>
internal static class Jitter
{
    public static JVector ToJ(this Vector3 v) => new(v.X, v.Y, v.Z);
    public static Vector3 ToN(this JVector v) => new(v.X, v.Y, v.Z);
    public static JQuaternion ToJ(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    public static Quaternion ToN(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static JMatrix ToMatrix(Quaternion q)
    {
        var x = Vector3.Transform(Vector3.UnitX, q).ToJ();
        var y = Vector3.Transform(Vector3.UnitY, q).ToJ();
        var z = Vector3.Transform(Vector3.UnitZ, q).ToJ();
        return JMatrix.FromColumns(x, y, z);
    }

    /// <summary>The angular velocity (radians per second) that turns <paramref name="from"/> into <paramref name="to"/> in dt.</summary>
    public static Vector3 AngularVelocity(Quaternion from, Quaternion to, float dt)
    {
        var d = Quaternion.Normalize(to * Quaternion.Conjugate(from));
        if (d.W < 0) d = new Quaternion(-d.X, -d.Y, -d.Z, -d.W);
        var axis = new Vector3(d.X, d.Y, d.Z);
        float s = axis.Length();
        if (s < 1e-7f) return Vector3.Zero;
        float angle = 2 * MathF.Atan2(s, d.W);
        return axis / s * (angle / dt);
    }
}
