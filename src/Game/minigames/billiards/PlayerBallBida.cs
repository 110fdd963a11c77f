using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The cue ball. The player to move puts a finger on it and drags back, away from the shot; letting go strikes it
/// with an impulse of the drag times <see cref="Speed"/>. Only the finger that took the ball shoots, and only while
/// a shot may be taken. The camera draws back while aiming. Potted, it returns to its spot three seconds later.
/// </summary>
public class PlayerBallBida : BidaBall, ITriggerEnter2D
{
    public const float GrabReach = 2f;
    public const float RestSize = 22f, ZoomPerUnit = 1.25f, MaxZoomDrag = 20f;
    public const float BallScale = 1.3f;
    /// <summary>The hardest strike: harder would drive the ball through a cushion.</summary>
    public const float MaxImpulse = 40f;

    public Camera? Mode7Camera;
    public Camera? mainCamera;
    public float Speed = 2.5f;
    public LineRenderer? lr;
    public Transform? DefaultTransform;
    public Vector2 startPoint;
    public Vector2 endPoint;
    public float velocity;
    public bool isTouch;
    public bool canTouch;
    public GameObject? Circle;
    /// <summary>The finger aiming, or -1.</summary>
    public int finger = -1;
    public bool isTheFirstTouch;
    public BidaController? controller;
    /// <summary>The finger-selection switch: off on the bot's turn.</summary>
    public bool selectionEnabled = true;
    public FingerPad? pad;

    bool Human => controller == null || controller.isPvP || controller.CurrentPlayerBall == Ball.RedBall;

    /// <summary>A shot may be taken now: the match is on, the cue ball rests on the table and the player to move is a person.</summary>
    public bool MayShoot => canTouch && selectionEnabled && !isInHole && (controller == null || controller.Kit.Playing);

    protected override void Awake() => rb ??= GetComponent<Rigidbody2D>();

    protected override void Start()
    {
        if (pad != null)
        {
            pad.FingerDown += (id, p) => TouchSelect(id, p);
            pad.FingerMoved += (id, p, _) =>
            {
                if (isTouch && id == finger) endPoint = TablePoint(p);
            };
            pad.FingerUp += (id, p) => TouchSelectUp(id, p);
        }
        SetLindRenderer(false);
    }

    public void ShowCanTouch(bool value)
    {
        canTouch = value;
        Circle?.SetActive(value);
        if (controller != null && !controller.isPvP) selectionEnabled = controller.CurrentPlayerBall == Ball.RedBall;
    }

    Vector2 TablePoint(Vector2 screen) => Mode7Camera != null ? Mode7Camera.ScreenToWorldPoint(screen) : screen;

    public void TouchSelect(int id, Vector2 screen)
    {
        if (!MayShoot || finger != -1) return;
        var point = TablePoint(screen);
        if ((point - transform.position.XY()).Length() > GrabReach) return;
        finger = id;
        isTouch = true;
        startPoint = transform.position.XY();
        endPoint = point;
        SetLindRenderer(true);
    }

    public void TouchSelectUp(int id, Vector2 screen)
    {
        if (id != finger) return;
        finger = -1;
        SetLindRenderer(false);
        if (!isTouch) return;
        isTouch = false;
        if (!MayShoot) return;
        endPoint = TablePoint(screen);
        AddForceToBall(startPoint - endPoint);
    }

    public void AddForceToBall(Vector2 force)
    {
        isTouch = false;
        ShowCanTouch(false);
        controller?.OnShot();
        var impulse = force * Speed;
        if (impulse.Length() > MaxImpulse) impulse = Vector2.Normalize(impulse) * MaxImpulse;
        rb?.AddForce(impulse, ForceMode2D.Impulse);
        StartCoroutine(CheckMove());
    }

    public IEnumerator CheckMove()
    {
        while (true)
        {
            yield return new WaitForSeconds(0.2f);
            if (isInHole) yield break;
            if (rb == null || rb.velocity.Length() < 0.05f) break;
        }
        isTheFirstTouch = false;
        controller?.ChangePlayer();
        ShowCanTouch(true);
    }

    protected override void LateUpdate()
    {
        if (isTouch && finger != -1)
        {
            if (lr != null && lr.enabled)
            {
                lr.SetPosition(0, startPoint.XY0());
                lr.SetPosition(1, endPoint.XY0());
            }
        }
        SetCam();
    }

    public void SetLindRenderer(bool value)
    {
        if (lr == null) return;
        lr.enabled = value;
        lr.positionCount = 2;
        lr.SetPosition(0, startPoint.XY0());
        lr.SetPosition(1, endPoint.XY0());
    }

    /// <summary>The camera draws back with the drag while aiming and eases in again after.</summary>
    public void SetCam()
    {
        if (mainCamera == null) return;
        mainCamera.orthographicSize = isTouch
            ? RestSize + ZoomPerUnit * MathF.Min((endPoint - startPoint).Length(), MaxZoomDrag)
            : Mathf.SmoothDamp(mainCamera.orthographicSize, RestSize, ref velocity, 0.25f, Time.deltaTime);
    }

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        base.OnCollisionEnter2D(collision);
        if (collision.gameObject.GetComponent<OtherBallBida>() is { } ball)
        {
            ball.Struck(controller?.shotNumber ?? 0, controller?.Shooter ?? Ball.RedBall);
            FirstContact(ball.Ball);
        }
    }

    /// <summary>The cue ball met an object ball: the first of the shot is judged.</summary>
    public void FirstContact(Ball colour)
    {
        if (isTheFirstTouch) return;
        isTheFirstTouch = true;
        controller?.CheckBall(colour);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.name != "Hole") return;
        Pocketed(other.transform.position.XY());
    }

    /// <summary>
    /// The cue ball dropped. Dropped by a shot, it is that shot's foul and the turn is decided once it is back;
    /// knocked in by a ball still rolling after the decision, it simply comes back for the player to move.
    /// </summary>
    public void Pocketed(Vector2 hole)
    {
        if (isInHole) return;
        AudioInGame?.Play("InHole");
        canTouch = false;
        isInHole = true;
        _droppedInShot = controller == null || controller.shotRunning;
        if (_droppedInShot) controller?.CuePotted();
        ShowCanTouch(false);
        ComeToTheHole(hole);
        GoBackFromPocket();
    }

    bool _droppedInShot = true;

    protected override void LeftTable(Vector2 nearestPocket) => Pocketed(nearestPocket);

    public void GoBackFromPocket() => StartCoroutine(goBackFromPocket());

    IEnumerator goBackFromPocket()
    {
        yield return new WaitForSeconds(3f);
        isInHole = false;
        (look ?? transform).localScale = new Vector3(BallScale, BallScale, BallScale);
        var spot = FreeSpot(DefaultTransform != null ? DefaultTransform.position.XY() : Vector2.Zero);
        transform.position = spot.XY0();
        if (rb != null)
        {
            rb.simulated = true;
            rb.position = spot;
            rb.velocity = Vector2.Zero;
        }
        if (_droppedInShot) StartCoroutine(CheckMove());
        else ShowCanTouch(true);
    }

    /// <summary>The spot itself, or the nearest point beside it along the line that no ball covers.</summary>
    Vector2 FreeSpot(Vector2 spot)
    {
        float r = BilliardsTemplate.BallRadius * 2.1f;
        for (int i = 0; i < 24; i++)
        {
            float dx = (i + 1) / 2 * r * (i % 2 == 0 ? 1 : -1);
            var p = spot + new Vector2(dx, 0);
            if (Physics2D.OverlapCircle(p, r * 0.5f) is not { } hit || hit.gameObject == gameObject) return p;
        }
        return spot;
    }
}
