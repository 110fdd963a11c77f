using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Engine.Physics2D;

/// <summary>Angle range of a hinge in degrees, measured from the angle the bodies had when the hinge was built.</summary>
public struct JointAngleLimits2D
{
    public float min;
    public float max;

    public JointAngleLimits2D(float min, float max) { this.min = min; this.max = max; }
}

/// <summary>A hinge motor: drives the joint at <see cref="motorSpeed"/> degrees per second with at most <see cref="maxMotorTorque"/>.</summary>
public struct JointMotor2D
{
    public float motorSpeed;
    public float maxMotorTorque;

    public JointMotor2D(float motorSpeed, float maxMotorTorque) { this.motorSpeed = motorSpeed; this.maxMotorTorque = maxMotorTorque; }
}

/// <summary>
/// Lets the two bodies turn about one shared point (flippers, doors, wheels). The joint angle is the own body's
/// turn relative to the connected one since the hinge was built, counter-clockwise positive.
/// </summary>
public sealed class HingeJoint2D : Joint2D
{
    bool _useLimits, _useMotor;
    JointAngleLimits2D _limits;
    JointMotor2D _motor = new(0, 10000);

    public bool useLimits { get => _useLimits; set { _useLimits = value; Apply(); } }
    public JointAngleLimits2D limits { get => _limits; set { _limits = value; Apply(); } }

    /// <summary>Switches the motor on and off; the bodies wake so the change acts at once.</summary>
    public bool useMotor { get => _useMotor; set { _useMotor = value; Apply(); } }
    public JointMotor2D motor { get => _motor; set { _motor = value; Apply(); } }

    /// <summary>Degrees, counter-clockwise positive.</summary>
    public float jointAngle => Native is RevoluteJoint r ? r.JointAngle * Aether.Rad2Deg : 0;

    /// <summary>Degrees per second.</summary>
    public float jointSpeed => Native is RevoluteJoint r ? r.JointSpeed * Aether.Rad2Deg : 0;

    internal override Joint Create(Body a, Body b, Vector2 localA, Vector2 localB)
    {
        var j = new RevoluteJoint(a, b, localA.ToA(), localB.ToA());
        j.ReferenceAngle = b.Rotation - a.Rotation;
        Native = j;
        Apply();
        return j;
    }

    void Apply()
    {
        if (Native is not RevoluteJoint j) return;
        float lo = Math.Min(_limits.min, _limits.max), hi = Math.Max(_limits.min, _limits.max);
        j.SetLimits(lo * Aether.Deg2Rad, hi * Aether.Deg2Rad);
        j.LimitEnabled = _useLimits;
        j.MaxMotorTorque = Math.Max(0, _motor.maxMotorTorque);
        j.MotorSpeed = _motor.motorSpeed * Aether.Deg2Rad;
        j.MotorEnabled = _useMotor;
        j.BodyA.Awake = true;
        j.BodyB.Awake = true;
    }
}
