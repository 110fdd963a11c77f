using Engine.Physics2D;

namespace QVR;

/// <summary>The net just behind the goal line: a ball that reaches it stops dead, so the judgement sees it in the goal.</summary>
public class PenaltyKicksNet : MonoBehaviour, ITriggerEnter2D
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.attachedRigidbody is not { } body || other.GetComponent<PenaltyKicksBall>() == null) return;
        body.velocity = Vector2.Zero;
        body.angularVelocity = 0;
    }
}
