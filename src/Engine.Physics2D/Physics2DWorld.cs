using nkast.Aether.Physics2D.Dynamics;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Engine.Physics2D;

/// <summary>
/// The scene's 2D physics: one per engine world, created on first use (<c>World.Current.System&lt;Physics2DWorld&gt;()</c>).
/// Each fixed step, after the components' FixedUpdate: pending bodies and shapes are built, kinematic bodies are
/// driven towards their transforms, moved transforms teleport their bodies, the solver steps, dynamic poses are
/// written back to the transforms, and the step's contacts are delivered.
/// </summary>
public sealed partial class Physics2DWorld : IWorldSystem
{
    internal readonly AWorld Sim;
    internal readonly Body Ground;
    readonly List<Rigidbody2D> _bodies = new();
    readonly List<Collider2D> _colliders = new();
    readonly List<Joint2D> _joints = new();
    readonly int[] _collidesWith = new int[LayerMask.LayerCount];
    bool _structureDirty;

    public Physics2DWorld()
    {
        Sim = new AWorld(nkast.Aether.Physics2D.Common.Vector2.Zero);
        Ground = Sim.CreateBody(default, 0, BodyType.Static);
        Array.Fill(_collidesWith, -1);
        Sim.ContactManager.ContactFilter = LayersCollide;
        Sim.ContactManager.BeginContact = OnBeginContact;
        _rayCallback = OnRayHit;
        _queryCallback = OnQueryFixture;
    }

    /// <summary>The physics of the current engine world.</summary>
    public static Physics2DWorld Current => Engine.World.Current.System<Physics2DWorld>();

    /// <summary>Gravity of this world in units per second squared (default (0, -9.81)); bodies scale it by their gravityScale.</summary>
    public Vector2 gravity { get; set; } = new(0, -9.81f);

    /// <summary>Bodies taking part in the simulation now.</summary>
    public int BodyCount => _bodies.Count;

    public void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        CheckLayer(layer1); CheckLayer(layer2);
        if (ignore) { _collidesWith[layer1] &= ~(1 << layer2); _collidesWith[layer2] &= ~(1 << layer1); }
        else { _collidesWith[layer1] |= 1 << layer2; _collidesWith[layer2] |= 1 << layer1; }
        foreach (var c in _colliders)
            foreach (var f in c.Fixtures) f.Refilter();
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

    bool LayersCollide(Fixture a, Fixture b)
    {
        if (a.Tag is not Collider2D ca || b.Tag is not Collider2D cb) return true;
        int la = ca.gameObject.layer, lb = cb.gameObject.layer;
        if (la is < 0 or >= LayerMask.LayerCount || lb is < 0 or >= LayerMask.LayerCount) return true;
        return (_collidesWith[la] & (1 << lb)) != 0;
    }

    /// <summary>
    /// Bytes spent so far on the physics library's own objects: inside its steps (its continuous collision makes
    /// a few arrays per fast body and step) and in the shapes remade for colliders whose size or scale changed
    /// (with the distance proxies that the trigger tests of kinematic bodies keep for each new shape).
    /// Lets a measurement tell that garbage from the engine's and the game's own.
    /// </summary>
    public long LibraryBytes { get; private set; }

    void IWorldSystem.FixedStep(float dt)
    {
        if (dt <= 0) return;
        CheckColliders();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Sync();
        long synced = GC.GetAllocatedBytesForCurrentThread();
        PreStep(dt);
        long stepping = GC.GetAllocatedBytesForCurrentThread();
        Sim.Step(dt);
        LibraryBytes += synced - before + GC.GetAllocatedBytesForCurrentThread() - stepping;
        PostStep();
        long proxies = _overlap.ProxyBytes;
        GatherContacts();
        LibraryBytes += _overlap.ProxyBytes - proxies;
        DeliverContacts();
    }

    void IWorldSystem.OnObjectDestroyed(GameObject go)
    {
        // Components that never woke get no destroy hook; release whatever they built on first use.
        foreach (var c in go._components)
        {
            if (c is Rigidbody2D rb && rb.HasBody) Remove(rb);
            else if (c is Collider2D col && (col.Fixtures.Count > 0 || col.StaticBody != null)) Unregister(col);
        }
    }

    // ---- registration (enable, disable, destroy hooks of the components) ----

    internal void MarkStructureDirty() => _structureDirty = true;

    internal Body CreateBody(Rigidbody2D rb)
    {
        var t = rb.transform;
        rb.LastPos = t.position.XY();
        rb.LastAngle = Aether.AngleOf(t);
        var b = Sim.CreateBody(rb.LastPos.ToA(), rb.LastAngle * Aether.Deg2Rad, BodyType.Dynamic);
        rb.AttachNative(b);
        rb.MassDirty = true;
        _structureDirty = true;
        return b;
    }

    internal void Register(Rigidbody2D rb)
    {
        if (rb.Registered) return;
        rb.Registered = true;
        _bodies.Add(rb);
        _ = rb.Body;
        rb.UpdateEnabled();
        _structureDirty = true;
    }

    internal void Unregister(Rigidbody2D rb)
    {
        if (!rb.Registered) return;
        rb.Registered = false;
        _bodies.Remove(rb);
        rb.UpdateEnabled();
    }

    internal void Remove(Rigidbody2D rb)
    {
        Unregister(rb);
        if (!rb.HasBody) return;
        foreach (var c in _colliders)
            if (c.Owner == rb) { c.Fixtures.Clear(); c.Owner = null; c.Dirty = true; }
        foreach (var j in _joints)
            if (j.Native != null && (j.Native.BodyA == rb.Body || j.Native.BodyB == rb.Body)) { j.RemoveNative(Sim); j.Dirty = true; }
        Sim.Remove(rb.Body);
        rb.ForgetNative();
        _structureDirty = true;
    }

    internal void Register(Collider2D c)
    {
        if (c.Registered) return;
        c.Registered = true;
        c.Dirty = true;
        _colliders.Add(c);
        _structureDirty = true;
    }

    internal void Unregister(Collider2D c)
    {
        bool was = c.Registered;
        c.Registered = false;
        if (was) _colliders.Remove(c);
        DestroyShapes(c);
        if (c.StaticBody != null) { Sim.Remove(c.StaticBody); c.StaticBody = null; }
        c.Dirty = true;
    }

    internal void Register(Joint2D j)
    {
        if (_joints.Contains(j)) return;
        _joints.Add(j);
        j.Dirty = true;
        _structureDirty = true;
    }

    internal void Unregister(Joint2D j)
    {
        _joints.Remove(j);
        j.RemoveNative(Sim);
    }
}
