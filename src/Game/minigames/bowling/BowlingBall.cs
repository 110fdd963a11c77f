using Tools;
using Engine.Physics3D;

namespace QVR;

/// <summary>
/// The ball: slid sideways along the foul line by the player whose turn it is, then thrown down the lane at
/// forward speed 15. A throw starts the pin count; the ball cannot be thrown again until it is reset. Until it is
/// thrown it has no weight: placed on the line every frame, it would otherwise sink into the deck and lift off again.
/// </summary>
public class BowlingBall : Singleton<BowlingBall>, ICollisionEnter
{
    public const float ForwardSpeed = 15f;
    public const float SideFactor = 6f;
    public const float LineZ = -6f;

    public int finId = -1;
    public bool isTouch;
    public bool isKick;
    public Vector3 beganPos, currentPos, direction;
    public Vector3 defaultPos;
    public Rigidbody? rb;
    public BowlingController? Controller;
    public AudioInGame? Audio;

    /// <summary>How far either way of the lane's middle the ball may be slid.</summary>
    public float SlideLimit = 1.9f;

    bool _rolling;

    protected override void Start()
    {
        defaultPos = transform.position;
        beganPos = currentPos = defaultPos;
    }

    /// <summary>A finger went down on the player's lane: it is followed from this lane point on.</summary>
    public void Began(int finger, Vector3 lanePoint)
    {
        if (finId != -1) return;
        finId = finger;
        beganPos = currentPos = lanePoint;
    }

    /// <summary>The followed finger moved: the ball rests at its place on the foul line.</summary>
    public void Moved(int finger, Vector3 lanePoint)
    {
        if (finger != finId) { isTouch = false; return; }
        var prev = beganPos;
        beganPos = currentPos = lanePoint;
        direction = currentPos - prev;
        if (direction.X != 0) _lastMoveAt = Time.unscaledTime;
        PlaceOnLine(lanePoint.X);
    }

    /// <summary>A finger lifting within this many seconds of its last move throws with that move.</summary>
    public const float FlickWindow = 0.1f;

    float _lastMoveAt = float.NegativeInfinity;

    /// <summary>The followed finger lifted: the ball leaves with six times the finger's last sideways movement.</summary>
    public void Ended(int finger, Vector3 lanePoint)
    {
        if (finger != finId) return;
        currentPos = lanePoint;
        var last = direction;
        direction = currentPos - beganPos;
        // A finger lifts where it last moved, so the flick is the last movement it made just before lifting.
        if (direction.X == 0 && Time.unscaledTime - _lastMoveAt <= FlickWindow) direction = last;
        finId = -1;
        isTouch = false;
        MoveBall(new Vector3(SideFactor * direction.X, 0.5f, ForwardSpeed));
    }

    /// <summary>A key slide: the ball moves sideways by <paramref name="dx"/> along the foul line.</summary>
    public void Slide(float dx)
    {
        var prev = transform.position.X;
        PlaceOnLine(prev + dx);
        direction = new Vector3(transform.position.X - prev, 0, 0);
        if (direction.X != 0) _lastMoveAt = Time.unscaledTime;
    }

    /// <summary>
    /// The throw key: the ball leaves with the sideways speed of its last slide step when it is still sliding,
    /// straight when it rests.
    /// </summary>
    public void ThrowFromSlide()
    {
        finId = -1;
        isTouch = false;
        float side = Time.unscaledTime - _lastMoveAt <= FlickWindow ? direction.X : 0;
        MoveBall(new Vector3(SideFactor * side, 0.5f, ForwardSpeed));
        direction = Vector3.Zero;
    }

    /// <summary>Lets go of the finger being followed without a throw (the turn moved on).</summary>
    public void Release() { finId = -1; isTouch = false; direction = Vector3.Zero; }

    void PlaceOnLine(float x)
    {
        if (isKick) return;
        if (rb != null) { rb.velocity = Vector3.Zero; rb.angularVelocity = Vector3.Zero; }
        var p = new Vector3(Math.Clamp(x, defaultPos.X - SlideLimit, defaultPos.X + SlideLimit), defaultPos.Y, LineZ);
        if (rb != null) rb.position = p; else transform.position = p;
    }

    /// <summary>Throws the ball at <paramref name="force"/> (its new velocity); a ball already thrown stays as it is.</summary>
    public void MoveBall(Vector3 force)
    {
        if (isKick) return;
        Audio?.Play("bowling");
        isKick = true;
        if (rb != null) { rb.useGravity = true; rb.velocity = force; }
        _rolling = false;
        Controller?.CheckScore();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.CompareTag("Pins")) Audio?.Play("pin");
        else if (isKick && !_rolling) { _rolling = true; IsSoundBowRoll(); }
    }

    public void ResetBall()
    {
        if (rb != null)
        {
            rb.velocity = Vector3.Zero;
            rb.angularVelocity = Vector3.Zero;
            rb.position = defaultPos;
            rb.rotation = Quaternion.Identity;
            rb.useGravity = false;
        }
        else transform.SetPositionAndRotation(defaultPos, Quaternion.Identity);
        isKick = false;
        Release();
    }

    public void IsSoundBowRoll()
    {
        if (isKick) Audio?.Play("bowlingroll");
    }

    public void PointDown() => isTouch = true;

    public void PointUp() => isTouch = false;
}
