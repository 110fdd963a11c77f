using System.Globalization;
using Engine.Physics2D;
using Tools;

namespace QVR;

/// <summary>
/// The ball on the penalty spot. The kicker's swipe is followed on the kicker's own fingers; when the finger lifts,
/// the ball flies up the pitch with a sideways speed taken from the finger's last movement, bucketed to a few fixed
/// values, and a pull bends a rising ball back toward the centre line.
/// </summary>
public class PenaltyKicksBall : Singleton<PenaltyKicksBall>
{
    /// <summary>The swipe's last movement, in world units, times this is the kick's sideways speed.</summary>
    public const float SwipeGain = 30f;
    public const float KickSpeed = 100f;

    public Camera? Camera;
    public Rigidbody2D? rb;
    public int finId = -1;
    public bool isTouch;
    public bool isKick;
    public Vector3 beganPos;
    public Vector3 currentPos;
    public Vector3 direction;
    public Vector2 defaultPos;
    public PenaltyKicksController? controller;
    public AudioInGame? audioInGame;

    protected override void Start()
    {
        rb ??= GetComponent<Rigidbody2D>();
        defaultPos = transform.localPosition.XY();
    }

    public void PointDown() => isTouch = true;

    bool Aiming => isTouch && !isKick;

    /// <summary>A kicker's finger went down (world point).</summary>
    public void Began(int finger, Vector3 point)
    {
        if (!Aiming || finId != -1) return;
        beganPos = currentPos = point;
        direction = Vector3.Zero;
        finId = finger;
    }

    /// <summary>A kicker's finger moved to <paramref name="point"/> by <paramref name="movement"/> this frame.</summary>
    public void Moved(int finger, Vector3 point, Vector3 movement)
    {
        if (!Aiming) return;
        if (finger == finId)
        {
            direction = movement;
            beganPos = currentPos = point;
        }
        else if (finId != -1)
        {
            // A second finger on the ball spoils the swipe; the first one must lift and press again.
            isTouch = false;
            finId = -1;
        }
    }

    public void Ended(int finger)
    {
        if (finger != finId) return;
        Debug.Log("Alp");
        if (Aiming) KickBall(direction.X * SwipeGain, KickSpeed);
        isTouch = false;
        finId = -1;
    }

    /// <summary>Each physics step while nothing aims: the pull toward the centre line on a rising ball.</summary>
    protected override void FixedUpdate()
    {
        if (!Aiming) Wind();
    }

    public void Wind()
    {
        if (rb == null || rb.velocity.Y <= 0.1f) return;
        rb.AddForce(new Vector2(-transform.localPosition.X, 0));
    }

    public void KickBall(float x, float y)
    {
        isKick = true;
        audioInGame?.Play("Kick");
        Debug.Log("Force = " + x.ToString(CultureInfo.InvariantCulture) + ", " + y.ToString(CultureInfo.InvariantCulture));
        if (rb != null) rb.velocity = new Vector2(SetForce(x), y);
        controller?.CheckScore();
    }

    /// <summary>The sideways speed of a kick: small ones pass unchanged, strong ones land on ±25 or ±50.</summary>
    public static float SetForce(float x) => x switch
    {
        > 45 => 50,
        >= 20 => 25,
        > -20 => x,
        >= -45 => -25,
        _ => -50,
    };

    public void ResetBallPos()
    {
        if (rb != null)
        {
            rb.velocity = Vector2.Zero;
            rb.angularVelocity = 0;
            rb.position = defaultPos;
        }
        transform.localPosition = defaultPos.XY0();
        isKick = false;
        isTouch = false;
        finId = -1;
    }
}
