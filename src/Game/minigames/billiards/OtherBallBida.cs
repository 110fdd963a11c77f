using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>An object ball: seven red, seven blue and the eight. Potted, it scores for its colour and is gone a second later.</summary>
public class OtherBallBida : BidaBall, ITriggerEnter2D
{
    public Ball Ball;
    public BidaController? controller;
    /// <summary>The shot that last set this ball moving, and who played it.</summary>
    public int lastShot;
    public Ball lastShooter = Ball.RedBall;

    protected override void Awake() => rb ??= GetComponent<Rigidbody2D>();

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        base.OnCollisionEnter2D(collision);
        if (controller != null && collision.gameObject.tag == "Ball") Struck(controller.shotNumber, controller.Shooter);
    }

    public void Struck(int shot, Ball shooter)
    {
        lastShot = shot;
        lastShooter = shooter;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (isInHole || other.gameObject.name != "Hole") return;
        Pocketed(other.transform.position.XY());
    }

    /// <summary>The ball dropped into the pocket at <paramref name="hole"/>.</summary>
    public void Pocketed(Vector2 hole)
    {
        if (isInHole) return;
        isInHole = true;
        AudioInGame?.Play("InHole");
        controller?.BallPotted(this);
        ComeToTheHole(hole);
        StartCoroutine(IEnumDestroy());
    }

    protected override void LeftTable(Vector2 nearestPocket) => Pocketed(nearestPocket);

    IEnumerator IEnumDestroy()
    {
        yield return new WaitForSeconds(1f);
        Destroy(gameObject);
    }
}
