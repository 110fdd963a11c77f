using Engine.Physics2D;

namespace QVR;

/// <summary>
/// One flipper: pressed, its hinge motor swings it up to its limit; released, the motor is off and the flipper's
/// spring brings it back to rest.
/// </summary>
public class PinBallFireTap : MonoBehaviour
{
    /// <summary>How fast the spring returns a released flipper, in degrees a second.</summary>
    public const float ReturnSpeed = 720f;

    public HingeJoint2D? HingeJoint2D;

    /// <summary>Which way the flipper swings up: +1 counter-clockwise, -1 clockwise.</summary>
    public float UpTurn = 1f;

    public bool IsPressed => HingeJoint2D != null && HingeJoint2D.useMotor;

    protected override void Start() => HingeJoint2D = GetComponent<HingeJoint2D>();

    public void PointDown()
    {
        AudioInGame.Instance?.Play("FireTap");
        if (HingeJoint2D != null) HingeJoint2D.useMotor = true;
    }

    public void PointUp()
    {
        if (HingeJoint2D != null) HingeJoint2D.useMotor = false;
    }

    protected override void FixedUpdate()
    {
        if (HingeJoint2D == null || HingeJoint2D.useMotor) return;
        var rb = HingeJoint2D.attachedRigidbody;
        if (rb != null) rb.angularVelocity = -UpTurn * ReturnSpeed;
    }
}
