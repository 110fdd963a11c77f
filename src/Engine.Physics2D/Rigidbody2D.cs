using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics2D;

/// <summary>
/// A rigid body in the scene's 2D physics. Its colliders are the colliders on its object and on children that
/// have no body of their own. A dynamic body moves under forces and writes its pose to the transform after each
/// fixed step; a kinematic body follows its transform (parents' moves included) or its velocity; a static body
/// stays put unless its transform is moved. Moving the transform of a dynamic body teleports the body.
/// Angles are degrees about Z; lengths are world units (metres).
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    Physics2DWorld? _physics;
    Body? _body;
    RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    float _mass = 1f, _drag, _angularDrag = 0.05f;
    RigidbodyConstraints2D _constraints;
    CollisionDetectionMode2D _detection;
    bool _simulated = true;
    RigidbodySleepMode2D _sleepMode = RigidbodySleepMode2D.StartAwake;

    // Step bookkeeping, owned by Physics2DWorld.
    internal Vector2 LastPos;
    internal float LastAngle;
    internal bool MovePending, RotatePending;
    internal Vector2 MoveTarget;
    internal float RotateTarget;
    internal Vector2 PreStepVelocity;
    internal Vector2 FrozenPos;
    internal bool Driven;
    internal Vector2 DriveTargetPos, RestoreVelocity;
    internal float DriveTargetRad, RestoreAngular;
    internal bool MassDirty = true;
    internal bool SleepOnStart;
    internal bool Registered;

    public RigidbodyType2D bodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            if (_body == null) return;
            _body.BodyType = ToNative(value);
            MassDirty = true;
            Physics.ApplyMass(this);
        }
    }

    public bool isKinematic { get => _bodyType == RigidbodyType2D.Kinematic; set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic; }

    /// <summary>Mass in kilograms (default 1), whatever the colliders' sizes; inertia scales with it.</summary>
    public float mass
    {
        get => _mass;
        set { _mass = Math.Max(1e-4f, value); if (_body != null) Physics.ApplyMass(this); }
    }

    /// <summary>Linear damping: the speed falls by the factor 1 / (1 + dt × drag) each step.</summary>
    public float drag { get => _drag; set { _drag = Math.Max(0, value); if (_body != null) _body.LinearDamping = _drag; } }

    public float angularDrag { get => _angularDrag; set { _angularDrag = Math.Max(0, value); if (_body != null) _body.AngularDamping = _angularDrag; } }

    /// <summary>Multiplies the world's gravity for this body (0 floats, negative falls upwards).</summary>
    public float gravityScale { get; set; } = 1f;

    public RigidbodyConstraints2D constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            if (_body != null) Physics.ApplyMass(this);
        }
    }

    public bool freezeRotation
    {
        get => (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => constraints = value ? _constraints | RigidbodyConstraints2D.FreezeRotation : _constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    public CollisionDetectionMode2D collisionDetectionMode
    {
        get => _detection;
        set { _detection = value; if (_body != null) _body.IsBullet = value == CollisionDetectionMode2D.Continuous; }
    }

    /// <summary>NeverSleep keeps the body awake while it rests; StartAsleep lets it wait for a touch or a push.</summary>
    public RigidbodySleepMode2D sleepMode
    {
        get => _sleepMode;
        set
        {
            _sleepMode = value;
            if (_body == null) return;
            _body.SleepingAllowed = value != RigidbodySleepMode2D.NeverSleep;
            SleepOnStart = value == RigidbodySleepMode2D.StartAsleep;
        }
    }

    /// <summary>Off takes the body and its colliders out of the simulation (no contacts, no queries).</summary>
    public bool simulated
    {
        get => _simulated;
        set { _simulated = value; UpdateEnabled(); }
    }

    public Vector2 velocity
    {
        get => _body?.LinearVelocity.ToN() ?? Vector2.Zero;
        set => Body.LinearVelocity = value.ToA();
    }

    /// <summary>Degrees per second, counter-clockwise positive.</summary>
    public float angularVelocity
    {
        get => (_body?.AngularVelocity ?? 0) * Aether.Rad2Deg;
        set => Body.AngularVelocity = value * Aether.Deg2Rad;
    }

    /// <summary>The body's position; setting it teleports the body and its transform at once.</summary>
    public Vector2 position
    {
        get => _body?.Position.ToN() ?? transform.position.XY();
        set
        {
            Body.SetTransform(value.ToA(), Body.Rotation);
            WakeUp();
            Physics.WritePose(this);
        }
    }

    /// <summary>The body's angle in degrees; setting it turns the body and its transform at once.</summary>
    public float rotation
    {
        get => _body != null ? _body.Rotation * Aether.Rad2Deg : Aether.AngleOf(transform);
        set
        {
            Body.SetTransform(Body.Position, value * Aether.Deg2Rad);
            WakeUp();
            Physics.WritePose(this);
        }
    }

    /// <summary>Moves the body to the position during the next fixed step, sweeping (it pushes what is in the way).</summary>
    public void MovePosition(Vector2 target) { MovePending = true; MoveTarget = target; }

    /// <summary>Turns the body to the angle (degrees) during the next fixed step.</summary>
    public void MoveRotation(float angle) { RotatePending = true; RotateTarget = angle; }

    /// <summary>
    /// Force mode: a force acting for one fixed step, an impulse of force × fixed delta (0.02 s), so the speed
    /// changes by force × 0.02 / mass. Impulse mode: the speed changes by impulse / mass at once.
    /// </summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        float scale = mode == ForceMode2D.Force ? Time.fixedDeltaTime : 1f;
        WakeUp();
        Body.ApplyLinearImpulse((force * scale).ToA());
    }

    /// <summary>Torque in the same two modes; the angular speed changes by torque × (0.02 or 1) / inertia.</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        float scale = mode == ForceMode2D.Force ? Time.fixedDeltaTime : 1f;
        WakeUp();
        Body.ApplyAngularImpulse(torque * scale);
    }

    public bool IsAwake() => _body?.Awake ?? false;
    public bool IsSleeping() => !IsAwake();
    public void WakeUp() { if (Body.BodyType != BodyType.Static) Body.Awake = true; }
    public void Sleep() => Body.Awake = false;

    internal Physics2DWorld Physics => _physics ??= Physics2DWorld.Current;

    internal bool HasBody => _body != null;

    /// <summary>The native body, created on first use at the transform's pose.</summary>
    internal Body Body => _body ??= Physics.CreateBody(this);

    internal void AttachNative(Body b)
    {
        b.BodyType = ToNative(_bodyType);
        b.LinearDamping = _drag;
        b.AngularDamping = _angularDrag;
        b.IsBullet = _detection == CollisionDetectionMode2D.Continuous;
        b.Tag = this;
        b.SleepingAllowed = _sleepMode != RigidbodySleepMode2D.NeverSleep;
        b.Enabled = WantsEnabled;
        SleepOnStart = _sleepMode == RigidbodySleepMode2D.StartAsleep;
    }

    internal bool WantsEnabled => _simulated && Registered;

    internal void UpdateEnabled()
    {
        if (_body != null && _body.Enabled != WantsEnabled) _body.Enabled = WantsEnabled;
    }

    internal void ForgetNative() { _body = null; }

    internal override void InternalEnable() => Physics.Register(this);
    internal override void InternalDisable() => Physics.Unregister(this);
    internal override void InternalDestroy() => Physics.Remove(this);

    static BodyType ToNative(RigidbodyType2D t) => t switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };
}
