using Engine.Physics3D;

namespace QVR;

/// <summary>A top steered by its player's stick: each physics step a push along the stick.</summary>
public class SpinWarPlayer : SpinWarTop
{
    public const float StickDivisor = 3.5f;

    public SpinWarInput? SpinWarInput;

    protected override void Steer(Rigidbody body)
    {
        if (SpinWarInput == null) return;
        body.AddForce(SpinWarInput.GetValueJoystick() / StickDivisor, ForceMode.Impulse);
    }
}
