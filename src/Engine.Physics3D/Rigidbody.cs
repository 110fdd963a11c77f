using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics3D;

/// <summary>
/// A rigid body in the scene's 3D physics. Its colliders are those on its object and on children without a body of
/// their own. A dynamic body moves under forces and writes its pose to the transform after each fixed step; a
/// kinematic body follows its transform (parents' moves included); moving a dynamic body's transform teleports it.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    Physics3DWorld? _physics;
    JBody? _body;
    float _mass = 1f, _drag, _angularDrag = 0.05f;
    bool _useGravity = true, _isKinematic;
    RigidbodyConstraints _constraints;
    CollisionDetectionMode _detection;
    Vector3 _velocity, _angularVelocity;

    // Step bookkeeping, owned by Physics3DWorld.
    internal Vector3 LastPos;
    internal Quaternion LastRot = Quaternion.Identity;
    internal bool MovePending, RotatePending, Driven;
    internal Vector3 MoveTarget, DrivePos, RestoreVelocity, RestoreAngular;
    internal Quaternion RotateTarget = Quaternion.Identity, DriveRot = Quaternion.Identity;
    internal Vector3 PreStepVelocity;
    internal bool MassDirty = true;
    internal bool Registered;

    public float mass { get => _mass; set { _mass = Math.Max(1e-4f, value); MassDirty = true; } }

    /// <summary>Linear drag: the speed falls by the factor 1 / (1 + dt × drag) each step.</summary>
    public float drag { get => _drag; set { _drag = Math.Max(0, value); ApplySettings(); } }
    public float angularDrag { get => _angularDrag; set { _angularDrag = Math.Max(0, value); ApplySettings(); } }
    public bool useGravity { get => _useGravity; set { _useGravity = value; ApplySettings(); } }
    public bool isKinematic { get => _isKinematic; set { _isKinematic = value; ApplySettings(); MassDirty = true; } }
    public RigidbodyConstraints constraints { get => _constraints; set { _constraints = value; ApplySettings(); } }

    public bool freezeRotation
    {
        get => (_constraints & RigidbodyConstraints.FreezeRotation) == RigidbodyConstraints.FreezeRotation;
        set => constraints = value ? _constraints | RigidbodyConstraints.FreezeRotation : _constraints & ~RigidbodyConstraints.FreezeRotation;
    }

    public CollisionDetectionMode collisionDetectionMode { get => _detection; set { _detection = value; ApplySettings(); } }

    public Vector3 velocity
    {
        get => _body != null ? _body.Velocity.ToN() : _velocity;
        set { _velocity = value; if (_body != null) { _body.Velocity = value.ToJ(); Wake(); } }
    }

    /// <summary>Radians per second about each axis.</summary>
    public Vector3 angularVelocity
    {
        get => _body != null ? _body.AngularVelocity.ToN() : _angularVelocity;
        set { _angularVelocity = value; if (_body != null) { _body.AngularVelocity = value.ToJ(); Wake(); } }
    }

    /// <summary>The body's position; setting it teleports body and transform at once.</summary>
    public Vector3 position
    {
        get => _body != null ? _body.Position.ToN() : transform.position;
        set { transform.position = value; if (_body != null) Physics.Teleport(this); }
    }

    public Quaternion rotation
    {
        get => _body != null ? _body.Orientation.ToN() : transform.rotation;
        set { transform.rotation = value; if (_body != null) Physics.Teleport(this); }
    }

    /// <summary>Moves the body to the position during the next fixed step, pushing what is in the way.</summary>
    public void MovePosition(Vector3 target) { MovePending = true; MoveTarget = target; }

    public void MoveRotation(Quaternion target) { RotatePending = true; RotateTarget = Quaternion.Normalize(target); }

    /// <summary>Force and Acceleration last one fixed step (0.02 s); Impulse and VelocityChange apply at once.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_body == null || _isKinematic) return;
        float step = Time.fixedDeltaTime;
        var dv = mode switch
        {
            ForceMode.Force => force * step / _mass,
            ForceMode.Acceleration => force * step,
            ForceMode.Impulse => force / _mass,
            _ => force,
        };
        _body.Velocity += dv.ToJ();
        Wake();
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>Torque in the same modes; the turn rate changes by the inverse inertia times the angular impulse.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (_body == null || _isKinematic) return;
        float step = mode is ForceMode.Force or ForceMode.Acceleration ? Time.fixedDeltaTime : 1f;
        var t = (torque * step).ToJ();
        var dw = mode is ForceMode.Acceleration or ForceMode.VelocityChange
            ? t
            : Jitter2.LinearMath.JVector.Transform(t, _body.InverseInertia);
        _body.AngularVelocity += dw;
        Wake();
    }

    public bool IsSleeping() => _body == null || !_body.IsActive;
    public void WakeUp() => Wake();
    public void Sleep() => _body?.SetActivationState(false);

    internal Physics3DWorld Physics => _physics ??= Physics3DWorld.Current;
    internal JBody? Body => _body;

    internal void Attach(JBody b)
    {
        _body = b;
        b.Tag = this;
        ApplySettings();
        b.Velocity = _velocity.ToJ();
        b.AngularVelocity = _angularVelocity.ToJ();
        MassDirty = true;
    }

    internal void Detach()
    {
        if (_body != null) { _velocity = _body.Velocity.ToN(); _angularVelocity = _body.AngularVelocity.ToN(); }
        _body = null;
    }

    void Wake() { if (_body != null && !_isKinematic) _body.SetActivationState(true); }

    internal void ApplySettings()
    {
        if (_body == null) return;
        _body.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        _body.AffectedByGravity = _useGravity;
        float dt = Time.fixedDeltaTime;
        _body.Damping = (1 - 1 / (1 + dt * _drag), 1 - 1 / (1 + dt * _angularDrag));
        _body.EnableCcd = _detection != CollisionDetectionMode.Discrete;
        _body.AllowedMotion = AllowedMotion(_constraints);
    }

    static MotionAxes AllowedMotion(RigidbodyConstraints c)
    {
        var m = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) m &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) m &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) m &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) m &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) m &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) m &= ~MotionAxes.AngularZ;
        return m;
    }

    internal override void InternalEnable() => Physics.Register(this);
    internal override void InternalDisable() => Physics.Unregister(this);
    internal override void InternalDestroy() => Physics.Unregister(this);
}
