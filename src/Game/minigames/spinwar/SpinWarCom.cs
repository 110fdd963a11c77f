using Engine.Physics3D;

namespace QVR;

/// <summary>
/// The bot's top: it chases the red top only while that one is inside a square around the stage's centre, the
/// square wider at higher levels; otherwise it lets the stage pull it.
/// </summary>
public class SpinWarCom : SpinWarTop
{
    public const float Chase = 0.125f;

    public Transform? Target;
    public float range;

    /// <summary>State 0, 1 or 2 gives a chase square of half-width 0.75, 1.25 or 1.75.</summary>
    public void SetCom(int state) => range = (state + 1.5f) * 0.5f;

    protected override void Steer(Rigidbody body)
    {
        if (Target == null) return;
        var red = Target.position;
        if (MathF.Abs(red.X) < range && MathF.Abs(red.Z) < range)
            body.AddForce(Chase * (red - transform.position), ForceMode.Impulse);
    }
}
