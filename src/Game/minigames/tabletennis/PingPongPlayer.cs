using System.Collections;

namespace QVR.TableTennis;

/// <summary>
/// A human paddle: it goes where its finger's ray meets the player's own touch plane, and strikes the ball that
/// comes into its reach with a push taken from how fast the finger was moving up the player's screen.
/// </summary>
public class PingPongPlayer : MonoBehaviour
{
    public const float Cooldown = 0.5f;
    /// <summary>How far from the paddle's centre the ball is within reach.</summary>
    public static readonly Vector3 Reach = new(1.4f, 2.6f, 1.2f);
    /// <summary>The finger speed a tap of the swing key stands for, in screen units a second.</summary>
    public const float SwingSpeed = 780f;

    public string Name = "Player1";
    public PingPongSound? PingPongSound;
    public BallPingPong? BallPingPong;
    public Transform? BallTranform;
    public int finId = -1;
    public bool isTouch;
    public float force;
    public Vector3 beganPos, currentPos, direction;
    public Camera? Camera;
    public int count;
    public Vector2 speed;
    public bool isAddForce = true;
    public TouchPlane? plane;
    /// <summary>1 for the near end (the ball is struck toward +z), -1 for the far end.</summary>
    public float forward = 1;

    float _swing;
    bool _inReach;

    protected override void Awake() => currentPos = transform.position;

    public void PointDown() => isTouch = true;

    public void PointUp()
    {
        isTouch = false;
        finId = -1;
    }

    /// <summary>The swing key: a stroke as hard as a quick flick of the finger, for a moment.</summary>
    public void Swing() => _swing = 0.3f;

    // Every frame, not only while the area reports a finger: the area's press arrives after the finger's first
    // frame, and a paddle that waited for it would miss the frame its finger began in. Only a finger that begins on
    // this player's own plane is taken, so the rest of the screen drives nothing.
    protected override void Update()
    {
        if (_swing > 0) _swing -= Time.deltaTime;
        Touch();
    }

    public void Touch()
    {
        foreach (var t in Input.touches)
        {
            switch (t.phase)
            {
                case TouchPhase.Began:
                    if (finId != -1) break;
                    currentPos = transform.position;
                    // Only a finger whose ray meets this player's own plane takes the paddle.
                    if (rayCast(t.position.XY0()) is not { } start) break;
                    beganPos = currentPos = start;
                    transform.position = start;
                    finId = t.fingerId;
                    break;
                case TouchPhase.Moved when t.fingerId == finId:
                    count = 0;
                    var p = rayCast(t.position.XY0()) ?? currentPos;
                    direction = p - beganPos;
                    beganPos = currentPos = p;
                    transform.position = p;
                    speed = t.deltaTime > 0 ? t.deltaPosition / t.deltaTime : Vector2.Zero;
                    break;
                case TouchPhase.Stationary when t.fingerId == finId:
                    if (++count >= 6)
                    {
                        count = 0;
                        speed = Vector2.Zero;
                    }
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled when t.fingerId == finId:
                    finId = -1;
                    break;
            }
        }
    }

    /// <summary>The point on this player's plane under a screen point, or null when the ray misses the plane.</summary>
    public Vector3? rayCast(Vector3 screen)
    {
        if (Camera == null || plane == null) return null;
        var (o, d) = Camera.ScreenPointToRay(screen.XY());
        return plane.Hit(o, d);
    }

    protected override void FixedUpdate()
    {
        if (BallTranform == null || BallPingPong == null) return;
        bool inside = InReach(transform.position, BallTranform.position);
        if (inside && !_inReach && isAddForce) Strike();
        _inReach = inside;
    }

    public static bool InReach(Vector3 paddle, Vector3 ball)
    {
        var d = ball - paddle;
        return MathF.Abs(d.X) <= Reach.X && MathF.Abs(d.Y) <= Reach.Y && MathF.Abs(d.Z) <= Reach.Z;
    }

    void Strike()
    {
        PingPongSound?.PlayPingPongSound();
        BallPingPong!.Struck();
        forceChecker();
        StartCoroutine(SetAddForce());
        BallPingPong.IsServing();
    }

    /// <summary>The finger-speed part of the stroke: up the player's own screen, at most 6.</summary>
    public float forcePlusChecker()
    {
        float up = (_swing > 0 ? Math.Max(speed.Y * forward, SwingSpeed) : speed.Y * forward) / 150;
        return up > 0 ? Math.Min(up, 6) : 0;
    }

    public void forceChecker()
    {
        var paddle = transform.position;
        force = (forcePlusChecker() - 1.5f * paddle.Z * forward) * forward;
        var ball = BallTranform!.position;
        BallTranform.position = new Vector3(ball.X, 6, ball.Z);
        float vx = Math.Clamp(direction.X * 30, -5 - paddle.X, 5 - paddle.X);
        if (vx > 0.6f) vx += (6 - vx) * 0.5f;
        else if (vx < -0.6f) vx -= (vx + 6) * 0.5f;
        BallPingPong!.AddVelocityToBall(new Vector3(vx, 4, force));
    }

    public IEnumerator SetAddForce()
    {
        isAddForce = false;
        yield return new WaitForSeconds(Cooldown);
        isAddForce = true;
    }
}
