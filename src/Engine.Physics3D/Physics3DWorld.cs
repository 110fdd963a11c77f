/*
 * Keeps the solver world in line with the registered rigid bodies and colliders and runs the fixed
 * step. Registering, unregistering or changing a component mostly just sets dirty flags; Sync
 * later rebuilds the shapes concerned and then refreshes mass and material. A collider's shape
 * sits on its owner's body, or on a static body of its own when it has no owner. ShapeOwners leads
 * from a solver shape back to its collider for contacts, layer filtering and ray casts.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;
using JWorld = Jitter2.World;

namespace Engine.Physics3D;

/// <summary>
/// The scene's 3D physics: one per engine world, created on first use (<c>World.Current.System&lt;Physics3DWorld&gt;()</c>).
/// Each fixed step, after the components' FixedUpdate: changed colliders are rebuilt, moved transforms teleport
/// their bodies and drive kinematic ones, the solver steps, poses are written back and the step's contacts delivered.
/// </summary>
public sealed partial class Physics3DWorld : IWorldSystem, IDisposable
{
    // Poses closer than this to the last one the physics wrote count as unchanged.
    const float PoseEpsilon = 1e-4f;

    internal readonly JWorld Sim = new();
    readonly List<Rigidbody> _bodies = new();
    readonly List<Collider> _colliders = new();
    internal readonly Dictionary<RigidBodyShape, Collider> ShapeOwners = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// One mask per layer, with bit n set when it collides with layer n. IgnoreLayerCollision
    /// writes both directions, so the table stays symmetric; -1 sets every bit, so at first all
    /// layers collide.
    /// </summary>
    readonly int[] _collidesWith = new int[LayerMask.LayerCount];
    bool _structureDirty;

    public Physics3DWorld()
    {
        Array.Fill(_collidesWith, -1);
        Sim.BroadPhaseFilter = new LayerFilter(this);
        Sim.NarrowPhaseFilter = new ContactRecorder(this);
        Sim.SubstepCount = 2;
    }

    public static Physics3DWorld Current => Engine.World.Current.System<Physics3DWorld>();

    /// <summary>Default (0, -9.81, 0); bodies with useGravity off ignore it.</summary>
    public Vector3 gravity { get => Sim.Gravity.ToN(); set => Sim.Gravity = value.ToJ(); }

    public int BodyCount => _bodies.Count;

    public void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        // Both are checked before anything is written, so a bad number changes nothing. Ignoring 3
        // and 5 clears bit 5 in entry 3 and bit 3 in entry 5.
        CheckLayer(layer1); CheckLayer(layer2);
        if (ignore) { _collidesWith[layer1] &= ~(1 << layer2); _collidesWith[layer2] &= ~(1 << layer1); }
        else { _collidesWith[layer1] |= 1 << layer2; _collidesWith[layer2] |= 1 << layer1; }
    }

    public bool GetIgnoreLayerCollision(int layer1, int layer2)
    {
        CheckLayer(layer1); CheckLayer(layer2);
        return (_collidesWith[layer1] & (1 << layer2)) == 0;
    }

    static void CheckLayer(int layer)
    {
        if (layer is < 0 or >= LayerMask.LayerCount) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are numbered 0 to 31.");
    }

    internal bool LayersCollide(Collider a, Collider b) => (_collidesWith[a.gameObject.layer & 31] & (1 << (b.gameObject.layer & 31))) != 0;

    void IWorldSystem.FixedStep(float dt)
    {
        // Prepare divides by dt.
        if (dt <= 0) return;
        // Shapes and masses must be up to date before poses are compared and the solver runs.
        Sync();
        PreStep(dt);
        BeginContacts();
        // False keeps the solver on this thread; Record writes to plain dictionaries and lists
        // without a lock.
        Sim.Step(dt, false);
        PostStep();
        GatherContacts();
        // Comes last, so callbacks see the written poses and may change bodies without disturbing
        // the solver.
        DeliverContacts();
    }

    void IWorldSystem.OnObjectDestroyed(GameObject go)
    {
        foreach (var c in go._components)
        {
            if (c is Rigidbody rb) Unregister(rb);
            else if (c is Collider col) Unregister(col);
        }
    }

    public void Dispose() => Sim.Dispose();

    internal void MarkStructureDirty() => _structureDirty = true;

    // ---- registration ----

    internal void Register(Rigidbody rb)
    {
        if (rb.Registered) return;
        rb.Registered = true;
        _bodies.Add(rb);
        var b = Sim.CreateRigidBody();
        var t = rb.transform;
        // Body and last pose both start at the transform, so the first PreStep sees no move.
        rb.LastPos = t.position;
        rb.LastRot = t.rotation;
        b.Position = rb.LastPos.ToJ();
        b.Orientation = rb.LastRot.ToJ();
        rb.Attach(b);
        // Colliders found their owner before this body existed; they move onto it at the next build.
        foreach (var c in _colliders) c.Dirty = true;
        _structureDirty = true;
    }

    internal void Unregister(Rigidbody rb)
    {
        if (!rb.Registered) return;
        rb.Registered = false;
        _bodies.Remove(rb);
        var b = rb.Body;
        // The shapes go away with the whole body, so they are only forgotten here, not taken off
        // one by one. Marked dirty, the colliders get a static body or another owner at the next
        // Sync.
        foreach (var c in _colliders)
            if (c.Owner == rb) { ForgetShape(c); c.Owner = null; c.Dirty = true; }
        // Must come before the removal, because Detach reads the last velocities from the body to
        // keep them for a later Attach.
        rb.Detach();
        if (b != null) Sim.Remove(b);
        _structureDirty = true;
    }

    internal void Register(Collider c)
    {
        if (c.Registered) return;
        c.Registered = true;
        c.Dirty = true;
        _colliders.Add(c);
        _structureDirty = true;
    }

    internal void Unregister(Collider c)
    {
        if (c.Registered) _colliders.Remove(c);
        c.Registered = false;
        DestroyShape(c);
        c.Dirty = true;
    }

    void ForgetShape(Collider c)
    {
        if (c.Shape != null) ShapeOwners.Remove(c.Shape);
        c.Shape = null;
    }

    void DestroyShape(Collider c)
    {
        if (c.Shape != null)
        {
            var body = c.Shape.RigidBody;
            ShapeOwners.Remove(c.Shape);
            // Only a shape on a rigid body is taken off singly; a static body holds just this one
            // shape and is removed whole below.
            if (body != null && c.StaticBody == null && body.Shapes.Contains(c.Shape)) body.RemoveShape(c.Shape);
            // The inertia came from the shapes, so the owner needs it worked out again.
            if (c.Owner != null) c.Owner.MassDirty = true;
            c.Shape = null;
        }
        if (c.StaticBody != null) { Sim.Remove(c.StaticBody); c.StaticBody = null; }
        c.Owner = null;
    }

    // ---- building ----

    internal void Sync()
    {
        foreach (var c in _colliders)
        {
            // The scale is baked into the shape when it is built, so a new scale means a new
            // shape.
            if (c.Shape != null && c.transform.lossyScale != c.BuiltScale) { c.Dirty = true; _structureDirty = true; }
        }
        if (_structureDirty)
        {
            _structureDirty = false;
            foreach (var c in _colliders)
            {
                // Looked up again on every structure change, since a body added or removed can
                // give a clean collider another owner.
                var owner = c.FindOwner();
                if (!c.Dirty && c.Shape != null && owner == c.Owner) continue;
                Build(c, owner);
            }
        }
        // Runs after all builds, so a body whose five colliders changed has its mass set once.
        foreach (var rb in _bodies)
        {
            if (!rb.MassDirty || rb.Body == null) continue;
            rb.MassDirty = false;
            rb.Body.SetMassInertia(rb.mass);
            ApplyMaterial(rb);
        }
    }

    void Build(Collider c, Rigidbody? owner)
    {
        DestroyShape(c);
        c.Dirty = false;
        var t = c.transform;
        c.BuiltScale = t.lossyScale;
        var shape = c.CreateShape(c.BuiltScale);
        // Without a shape the collider has no body either; Sync tries again at the next structure
        // change.
        if (shape == null) return;
        var turn = c is CapsuleCollider cap ? cap.AxisTurn : Quaternion.Identity;
        var centre = c.center * c.BuiltScale;
        JBody body;
        RigidBodyShape placed;
        if (owner?.Body != null)
        {
            body = owner.Body;
            var rt = owner.transform;
            var inv = Quaternion.Inverse(rt.rotation);
            // Collider pose in the body's frame. With no rotation or centre offset, a body at (1,
            // 0, 0) and a collider at (3, 0, 0) give a local position of (2, 0, 0).
            var localRot = inv * t.rotation * turn;
            var localPos = Vector3.Transform(t.position - rt.position + Vector3.Transform(centre, t.rotation), inv);
            placed = Placed(shape, localPos, localRot);
            owner.MassDirty = true;
        }
        else
        {
            // An owner that has no solver body yet is treated as none.
            owner = null;
            body = Sim.CreateRigidBody();
            body.MotionType = MotionType.Static;
            c.LastPos = t.position;
            c.LastRot = t.rotation;
            body.Position = t.position.ToJ();
            body.Orientation = t.rotation.ToJ();
            c.StaticBody = body;
            // The static body already carries the transform's pose, leaving only the scaled centre
            // and the capsule's turn for the shape.
            placed = Placed(shape, centre, turn);
        }
        c.Owner = owner;
        c.Shape = placed;
        ShapeOwners[placed] = c;
        // Preserve leaves the mass alone; for an owned shape Sync sets it afterwards through
        // MassDirty.
        body.AddShape(placed, MassInertiaUpdateMode.Preserve);
        if (owner == null) ApplyMaterial(body, c.sharedMaterial);
    }

    static RigidBodyShape Placed(RigidBodyShape shape, Vector3 offset, Quaternion turn)
    {
        bool moved = offset.LengthSquared() > 1e-12f;
        // W near 1 or -1 both mean no rotation. A quarter turn has W of about 0.707 and needs the
        // wrapper.
        bool turned = Math.Abs(Math.Abs(turn.W) - 1) > 1e-6f;
        if (!moved && !turned) return shape;
        return new TransformedShape(shape, offset.ToJ(), Jitter.ToMatrix(turn));
    }

    /// <summary>
    /// A body has one friction and one bounce for all its colliders, so the first registered
    /// collider with a material decides.
    /// </summary>
    void ApplyMaterial(Rigidbody rb)
    {
        PhysicMaterial? m = null;
        foreach (var c in _colliders)
            if (c.Owner == rb && c.sharedMaterial != null) { m = c.sharedMaterial; break; }
        ApplyMaterial(rb.Body!, m);
    }

    static void ApplyMaterial(JBody b, PhysicMaterial? m)
    {
        // Values are held to 0..1, so a friction of 1.5 acts as 1; without a material the body
        // gets 0.6 and no bounce.
        b.Friction = m != null ? Math.Clamp(m.dynamicFriction, 0, 1) : 0.6f;
        b.Restitution = m != null ? Math.Clamp(m.bounciness, 0, 1) : 0f;
    }
}
