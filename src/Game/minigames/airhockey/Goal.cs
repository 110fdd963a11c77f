using Engine.Physics2D;

namespace QVR;

/// <summary>A goal's trigger: the puck entering it ends the round for <see cref="plusScoreFor"/>.</summary>
public class Goal : MonoBehaviour, ITriggerEnter2D
{
    public GamePlayer plusScoreFor;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.name != "Puck") return;
        AirHockeyController.Instance?.OnEndRound(plusScoreFor);
        var body = other.attachedRigidbody;
        if (body) body!.velocity = Vector2.Zero;
    }
}
