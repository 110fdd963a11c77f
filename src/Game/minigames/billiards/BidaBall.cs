using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// What the cue ball and the object balls share: the clack on another ball ("BallClack2") or a cushion
/// ("BallClack1"), and the slide into a pocket while shrinking away.
/// </summary>
public abstract class BidaBall : MonoBehaviour, ICollisionEnter2D
{
    public const float PocketSpeed = 20f;
    static readonly Vector3 Shrink = new(-0.03f, -0.03f, 0);

    public AudioInGame? AudioInGame;
    public Rigidbody2D? rb;
    /// <summary>The ball's picture: it shrinks into a pocket while the body keeps its size.</summary>
    public Transform? look;
    public bool isInHole;
    public Vector2 tempPos;
    public int count = 40;

    public virtual void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.gameObject.tag == "Ball") AudioInGame?.Play("BallClack2");
        else if (collision.gameObject.name == "Block") AudioInGame?.Play("BallClack1");
    }

    /// <summary>Stops the ball, takes it off the table's physics and slides it into the pocket, shrinking.</summary>
    public void ComeToTheHole(Vector2 hole)
    {
        if (rb != null)
        {
            rb.velocity = Vector2.Zero;
            rb.angularVelocity = 0;
            rb.simulated = false;
        }
        MoveTo(hole, PocketSpeed);
        ScaleTo(Vector3.Zero, Shrink);
    }

    public void MoveTo(Vector2 target, float speed)
    {
        tempPos = target;
        StartCoroutine(MovePosition(target, speed));
    }

    public IEnumerator MovePosition(Vector2 target, float speed)
    {
        while (true)
        {
            var here = transform.position.XY();
            if ((here - target).Length() <= 0.0001f) break;
            if ((tempPos - target).Length() > 0.0001f) yield break;
            transform.position = Vec.MoveTowards(here.XY0(), target.XY0(), speed * Time.deltaTime);
            yield return new WaitForSeconds(0.02f);
        }
        transform.position = target.XY0();
    }

    public void ScaleTo(Vector3 target, Vector3 change) => StartCoroutine(LocalScale(target, change));

    public IEnumerator LocalScale(Vector3 target, Vector3 change)
    {
        var shrinking = look != null ? look : transform;
        while (true)
        {
            shrinking.localScale += change;
            count--;
            if (count <= 0) break;
            yield return new WaitForSeconds(0.02f);
        }
        shrinking.localScale = target;
    }

    /// <summary>A ball knocked clean off the table (over a rail, through a jaw) is dealt with as if it had dropped.</summary>
    protected override void FixedUpdate()
    {
        if (isInHole) return;
        var p = transform.localPosition;
        if (MathF.Abs(p.X) > BilliardsTemplate.HalfWidth + BilliardsTemplate.Rail + 0.6f ||
            MathF.Abs(p.Y) > BilliardsTemplate.HalfLength + BilliardsTemplate.Rail + 0.6f)
            LeftTable(NearestPocket(p.XY()));
    }

    static Vector2 NearestPocket(Vector2 p)
    {
        var pockets = BilliardsTemplate.Pockets;
        var best = pockets[0];
        for (int i = 1; i < pockets.Length; i++)
            if ((pockets[i] - p).LengthSquared() < (best - p).LengthSquared()) best = pockets[i];
        return best;
    }

    protected abstract void LeftTable(Vector2 nearestPocket);
}
