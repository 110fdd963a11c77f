using Jitter2.Collision.Shapes;

namespace Engine.Physics3D;

/// <summary>A ball of <see cref="radius"/> (default 0.5) around the centre; the largest scale axis applies.</summary>
public sealed class SphereCollider : Collider
{
    float _radius = 0.5f;

    public float radius { get => _radius; set { _radius = Math.Max(0, value); MarkDirty(); } }

    internal override Vector3 LocalHalfSize => new(_radius);

    internal override RigidBodyShape? CreateShape(Vector3 scale)
    {
        var a = Vector3.Abs(scale);
        float r = _radius * Math.Max(a.X, Math.Max(a.Y, a.Z));
        return r > 0 ? new SphereShape(r) : null;
    }
}
