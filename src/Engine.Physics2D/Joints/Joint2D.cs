using nkast.Aether.Physics2D.Dynamics.Joints;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Engine.Physics2D;

/// <summary>
/// Base of the 2D joints. A joint ties the <see cref="Rigidbody2D"/> on its own object to <see cref="connectedBody"/>,
/// or to a fixed point in the world when that is null. <see cref="anchor"/> is in the own body's local frame,
/// <see cref="connectedAnchor"/> in the connected body's (in world coordinates with no connected body); with
/// <see cref="autoConfigureConnectedAnchor"/> on it is worked out so both anchors meet where the joint is built.
/// </summary>
public abstract class Joint2D : Behaviour
{
    Physics2DWorld? _physics;
    Rigidbody2D? _connected;
    Vector2 _anchor, _connectedAnchor;
    bool _autoAnchor = true, _enableCollision;

    internal Joint? Native;
    internal bool Dirty = true;

    public Rigidbody2D? connectedBody { get => _connected; set { _connected = value; MarkDirty(); } }

    public Vector2 anchor { get => _anchor; set { _anchor = value; MarkDirty(); } }

    public Vector2 connectedAnchor { get => _connectedAnchor; set { _connectedAnchor = value; _autoAnchor = false; MarkDirty(); } }

    public bool autoConfigureConnectedAnchor { get => _autoAnchor; set { _autoAnchor = value; MarkDirty(); } }

    /// <summary>Whether the two joined bodies still collide with each other (default off).</summary>
    public bool enableCollision { get => _enableCollision; set { _enableCollision = value; if (Native != null) Native.CollideConnected = value; } }

    /// <summary>The body this joint hangs on: the one on its own object.</summary>
    public Rigidbody2D? attachedRigidbody => GetComponent<Rigidbody2D>();

    internal Physics2DWorld Physics => _physics ??= Physics2DWorld.Current;

    protected void MarkDirty()
    {
        Dirty = true;
        Physics.MarkStructureDirty();
    }

    /// <summary>Builds the native joint when it is missing or its settings changed.</summary>
    internal void EnsureBuilt(Physics2DWorld physics)
    {
        if (!Dirty && Native != null) return;
        RemoveNative(physics.Sim);
        var own = attachedRigidbody;
        if (own == null) return; // built once a body joins the object
        Dirty = false;
        var bodyA = own.Body;
        var other = _connected != null && !_connected.IsDestroyed ? _connected : null;
        var bodyB = other != null ? other.Body : physics.Ground;
        var worldAnchor = bodyA.GetWorldPoint(_anchor.ToA()).ToN();
        if (_autoAnchor)
            _connectedAnchor = other != null ? bodyB.GetLocalPoint(worldAnchor.ToA()).ToN() : worldAnchor;
        // The connected side goes first so the joint angle reads as the own body's turn.
        Native = Create(bodyB, bodyA, _connectedAnchor, _anchor);
        Native.CollideConnected = _enableCollision;
        Native.Tag = this;
        physics.Sim.Add(Native);
        bodyA.Awake = true;
    }

    /// <summary>Makes the native joint between the connected body (or ground) <paramref name="a"/> and the own body
    /// <paramref name="b"/>; anchors are local to each (the ground sits at the world origin).</summary>
    internal abstract Joint Create(nkast.Aether.Physics2D.Dynamics.Body a, nkast.Aether.Physics2D.Dynamics.Body b, Vector2 localA, Vector2 localB);

    internal void RemoveNative(AWorld sim)
    {
        if (Native == null) return;
        if (Native.World == sim) sim.Remove(Native);
        Native = null;
    }

    internal override void InternalEnable() => Physics.Register(this);
    internal override void InternalDisable() => Physics.Unregister(this);
    internal override void InternalDestroy() => Physics.Unregister(this);
}
