using Jitter2.Collision.Shapes;

namespace Engine.Physics3D;

/// <summary>
/// Base of the 3D collider shapes. A collider belongs to the nearest <see cref="Rigidbody"/> on its object or a
/// parent; with none it is static. Triggers report overlaps and do not push. Shapes follow the transform's scale.
/// </summary>
public abstract class Collider : Behaviour
{
    Physics3DWorld? _physics;
    bool _isTrigger;
    Vector3 _center;

    // Build state, owned by Physics3DWorld.
    internal Rigidbody? Owner;
    internal Jitter2.Dynamics.RigidBody? StaticBody;
    internal RigidBodyShape? Shape;
    internal bool Dirty = true;
    internal bool Registered;
    internal Vector3 BuiltScale;
    internal Vector3 LastPos;
    internal Quaternion LastRot;

    public bool isTrigger { get => _isTrigger; set => _isTrigger = value; }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector3 center { get => _center; set { _center = value; MarkDirty(); } }

    public PhysicMaterial? sharedMaterial { get; set; }
    public PhysicMaterial? material { get => sharedMaterial; set => sharedMaterial = value; }

    public Rigidbody? attachedRigidbody => Owner != null ? Owner : FindOwner();

    internal Physics3DWorld Physics => _physics ??= Physics3DWorld.Current;

    internal Rigidbody? FindOwner()
    {
        var rb = GetComponentInParent<Rigidbody>();
        return rb != null && !rb.IsDestroyed && rb.Registered ? rb : null;
    }

    /// <summary>The world-space box around the shape as its transform places it.</summary>
    public Bounds bounds
    {
        get
        {
            var t = transform;
            var half = LocalHalfSize * Vector3.Abs(t.lossyScale);
            var m = Matrix4x4.CreateFromQuaternion(t.rotation);
            var extents = new Vector3(
                MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
                MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
                MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z);
            return new Bounds(t.TransformPoint(center), extents * 2f);
        }
    }

    /// <summary>Half the size of the unscaled shape along its local axes.</summary>
    internal abstract Vector3 LocalHalfSize { get; }

    /// <summary>The shape around its own centre, scaled; null when it has no size.</summary>
    internal abstract RigidBodyShape? CreateShape(Vector3 scale);

    protected void MarkDirty()
    {
        Dirty = true;
        if (Registered) Physics.MarkStructureDirty();
    }

    internal override void InternalEnable() => Physics.Register(this);
    internal override void InternalDisable() => Physics.Unregister(this);
    internal override void InternalDestroy() => Physics.Unregister(this);
}
