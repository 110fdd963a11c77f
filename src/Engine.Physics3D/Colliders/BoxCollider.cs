/*
 * Keeps the box's unscaled size and builds the solver's shape from it and the given scale.
 */
using Jitter2.Collision.Shapes;

namespace Engine.Physics3D;

/// <summary>A box of <see cref="size"/> (default 1 × 1 × 1) around the centre.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 _size = Vector3.One;

    public Vector3 size { get => _size; set { _size = Vector3.Abs(value); MarkDirty(); } }

    internal override Vector3 LocalHalfSize => _size * 0.5f;

    internal override RigidBodyShape? CreateShape(Vector3 scale)
    {
        // Without Abs a mirrored scale would give null below: size 1 at scale -2 gives 2.
        var s = _size * Vector3.Abs(scale);
        if (s.X <= 0 || s.Y <= 0 || s.Z <= 0) return null;
        return new BoxShape(s.X, s.Y, s.Z);
    }
}
