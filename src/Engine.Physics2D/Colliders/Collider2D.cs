using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics2D;

/// <summary>
/// Base of the 2D collider shapes. A collider belongs to the nearest <see cref="Rigidbody2D"/> on its object or
/// a parent; with none it is static. Triggers report overlaps and do not push. Shapes follow the transform's
/// scale. Several colliders may share one body.
/// </summary>
public abstract class Collider2D : Behaviour
{
    Physics2DWorld? _physics;
    bool _isTrigger;
    Vector2 _offset;
    PhysicsMaterial2D? _material;
    float _friction = 0.4f, _bounciness;

    // Build state, owned by Physics2DWorld.
    internal Rigidbody2D? Owner;
    internal Body? StaticBody;
    internal readonly List<Fixture> Fixtures = new(1);
    internal bool Dirty = true;
    internal bool Registered;
    internal Vector2 BuiltScale;
    internal int BuiltLayer;
    internal int BuiltMaterialVersion;
    internal Vector2 LastPos;
    internal float LastAngle;

    public bool isTrigger { get => _isTrigger; set { _isTrigger = value; foreach (var f in Fixtures) f.IsSensor = value; } }

    /// <summary>Shift of the shape from the transform's origin, in local units.</summary>
    public Vector2 offset { get => _offset; set { _offset = value; MarkDirty(); } }

    /// <summary>When set, friction and bounciness come from the material instead of this collider's own fields.</summary>
    public PhysicsMaterial2D? sharedMaterial { get => _material; set { _material = value; ApplyMaterial(); } }

    public float friction
    {
        get => _material?.friction ?? _friction;
        set { _friction = Math.Max(0, value); ApplyMaterial(); }
    }

    public float bounciness
    {
        get => _material?.bounciness ?? _bounciness;
        set { _bounciness = Math.Max(0, value); ApplyMaterial(); }
    }

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D? attachedRigidbody => Owner != null ? Owner : FindOwner();

    /// <summary>True when the world point lies inside this collider.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        Physics.Sync();
        var p = point.ToA();
        foreach (var f in Fixtures) if (f.Body.Enabled && f.TestPoint(ref p)) return true;
        return false;
    }

    internal Physics2DWorld Physics => _physics ??= Physics2DWorld.Current;

    internal Rigidbody2D? FindOwner()
    {
        var rb = GetComponentInParent<Rigidbody2D>();
        return rb != null && !rb.IsDestroyed ? rb : null;
    }

    /// <summary>Adds this collider's shapes, mapped into the body's frame, to the list.</summary>
    internal abstract void BuildShapes(in ShapeFrame frame, List<Shape> shapes);

    protected void MarkDirty()
    {
        Dirty = true;
        if (Registered) Physics.MarkStructureDirty();
    }

    internal void ApplyMaterial()
    {
        BuiltMaterialVersion = _material?.Version ?? 0;
        foreach (var f in Fixtures) { f.Friction = friction; f.Restitution = bounciness; }
    }

    internal int MaterialVersion => _material?.Version ?? 0;

    internal override void InternalEnable() => Physics.Register(this);
    internal override void InternalDisable() => Physics.Unregister(this);
    internal override void InternalDestroy() => Physics.Unregister(this);
}
