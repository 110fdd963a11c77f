using Jitter2.Collision.Shapes;

namespace Engine.Physics3D;

/// <summary>
/// A capsule of total <see cref="height"/> (caps included, default 2) and <see cref="radius"/> (0.5) along the
/// local axis <see cref="direction"/> (0 = X, 1 = Y, 2 = Z).
/// </summary>
public sealed class CapsuleCollider : Collider
{
    float _radius = 0.5f, _height = 2f;
    int _direction = 1;

    public float radius { get => _radius; set { _radius = Math.Max(0, value); MarkDirty(); } }
    public float height { get => _height; set { _height = Math.Max(0, value); MarkDirty(); } }
    public int direction { get => _direction; set { _direction = Math.Clamp(value, 0, 2); MarkDirty(); } }

    /// <summary>The turn from the library's upright capsule to this one's axis.</summary>
    internal Quaternion AxisTurn => _direction switch
    {
        0 => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2),
        2 => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
        _ => Quaternion.Identity,
    };

    internal override Vector3 LocalHalfSize
    {
        get
        {
            float along = Math.Max(_radius, _height * 0.5f);
            return _direction switch { 0 => new Vector3(along, _radius, _radius), 2 => new Vector3(_radius, _radius, along), _ => new Vector3(_radius, along, _radius) };
        }
    }

    internal override RigidBodyShape? CreateShape(Vector3 scale)
    {
        var a = Vector3.Abs(scale);
        float along = _direction switch { 0 => a.X, 2 => a.Z, _ => a.Y };
        float across = _direction switch { 0 => Math.Max(a.Y, a.Z), 2 => Math.Max(a.X, a.Y), _ => Math.Max(a.X, a.Z) };
        float r = _radius * across;
        if (r <= 0) return null;
        float length = Math.Max(0, _height * along - 2 * r);
        return length > 0 ? new CapsuleShape(r, length) : new SphereShape(r);
    }
}
