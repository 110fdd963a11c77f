using Engine.Physics2D;

namespace QVR;

/// <summary>A bumper: the ball that comes into it is flung away from its centre, with a flash and a zap.</summary>
public class PinBallBumper : MonoBehaviour, ITriggerEnter2D
{
    public const float Kick = 1500f;

    public Animator? ani;

    protected override void Start() => ani = GetComponent<Animator>();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.name != PinBallCom.BallName) return;
        ani?.Play("Bumper");
        AudioInGame.Instance?.Play("Bumper");
        var body = other.attachedRigidbody;
        if (body == null) return;
        var d = other.transform.position - transform.position;
        body.AddForce(new Vector2(d.X, d.Y) * Kick);
    }
}
