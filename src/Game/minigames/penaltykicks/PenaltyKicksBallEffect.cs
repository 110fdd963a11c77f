using Engine.Physics2D;

namespace QVR;

/// <summary>The ball's look: big as it leaves the boot, smaller as it slows far up the pitch.</summary>
public class PenaltyKicksBallEffect : MonoBehaviour
{
    public Rigidbody2D? BallRb;

    protected override void Update()
    {
        if (BallRb == null) return;
        float s = 1.9f - MathF.Abs(BallRb.velocity.Y - 100) / 100;
        transform.localScale = new Vector3(s, s, 0.9f);
    }
}
