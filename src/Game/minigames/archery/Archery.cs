using System.Collections;

namespace QVR;

/// <summary>
/// An archer's bow with its three arrows a round. A finger that holds the bow aims it at the finger (within 40
/// degrees of straight ahead) and pulls the arrow back as it moves away from the bow; lifting the finger shoots.
/// </summary>
public class Archery : MonoBehaviour
{
    public const float AimLimit = 40f;
    public const float RestDraw = 3f, MaxDraw = 2f;

    public bool isRedPlayer = true;
    public GamePlayer gamePlayer = GamePlayer.P1;
    public ArcheryArrow? arrowPrefab;
    public ArcheryArrow? arrow2;
    public int arrowCount;
    public Action? onEndRound;
    public Action<Archery>? onBallTargeted;
    public Vector2 maxPos = new(1, 0);
    public Vector2 minPos = new(-1, 0);
    public int touchID = -1;
    public ArcheryArrow[] arrowPrefabs = new ArcheryArrow[3];
    public GameObject[] arrowSpawns = new GameObject[3];
    public LineRenderer? lr;
    public Transform? posLeftAr;
    public Transform? posRightAr;
    public Vector3 posArrow;
    public bool isReset;
    public Vector2 posLine1;
    public Vector3 posStart;
    public float x;
    public float speed;

    /// <summary>The quiver's round: bumped at every refill, so arrows of an earlier round count for nothing.</summary>
    public int round;

    protected override void Awake()
    {
        posStart = transform.position;
        if (arrowPrefab != null) posArrow = arrowPrefab.transform.localPosition;
    }

    protected override void Update()
    {
        if (isReset)
        {
            Creat3Arrows();
            StartCoroutine(InitArrow());
            isReset = false;
        }
        SetLindRenderer(touchID != -1 || (arrow2 != null && arrow2.transform.localPosition.Y < -0.01f));
    }

    public void Creat3Arrows()
    {
        round++;
        arrowCount = 3;
        foreach (var spawn in arrowSpawns) spawn?.SetActive(true);
        foreach (var arrow in arrowPrefabs) arrow?.PutAway();
        arrow2 = null;
    }

    public IEnumerator InitArrow()
    {
        if (arrowCount <= 0) yield break;
        yield return null;
        if (arrowCount <= 0) yield break;
        arrowSpawns[arrowCount - 1]?.SetActive(false);
        var arrow = arrowPrefabs[arrowCount - 1];
        arrow.gameObject.SetActive(true);
        arrow2 = arrow;
    }

    public void StartMove(int fingerId)
    {
        if (touchID == -1) touchID = fingerId;
    }

    /// <summary>Aims the bow at <paramref name="p"/>, no further than <see cref="AimLimit"/> from straight ahead.</summary>
    public virtual void Rotate(Vector3 p)
    {
        var parent = transform.parent;
        var local = parent != null ? parent.InverseTransformPoint(p) - transform.localPosition : p - transform.localPosition;
        if (local.XY().Length() < 0.3f) return;
        float angle = -MathF.Atan2(local.X, local.Y) * Mathf.Rad2Deg;
        Debug.Log(RotationLine(angle));
        transform.localEulerAngles = new Vector3(0, 0, Math.Clamp(angle, -AimLimit, AimLimit));
    }

    // A held key turns the bow every frame and the angle rests at the limit for long stretches: the line for an
    // unchanged angle is kept, not built anew each frame.
    float _loggedAngle = float.NaN;
    string _rotationLine = "";

    string RotationLine(float angle)
    {
        if (angle != _loggedAngle || _rotationLine.Length == 0)
        {
            _loggedAngle = angle;
            _rotationLine = "rotations: " + angle;
        }
        return _rotationLine;
    }

    public void DragMove(Vector3 p)
    {
        float draw = Math.Clamp((p - transform.position).XY().Length() - RestDraw, 0, MaxDraw);
        if (arrow2 != null && !arrow2.isFlying) arrow2.transform.localPosition = new Vector3(0, -draw, 0);
    }

    public void Shot()
    {
        if (arrowCount <= 0 || arrow2 == null || arrow2.isFlying || !arrow2.gameObject.activeSelf) return;
        var arrow = arrow2;
        arrow.shotRound = round;
        SetCallBackForArrow(arrow);
        arrow.AddForceToArrow(transform.up.XY().Normalized());
    }

    public void EndMove()
    {
        Shot();
        touchID = -1;
    }

    public void SetCallBackForArrow(ArcheryArrow arrow)
    {
        arrow.onExits = ArrowDone;
        arrow.onTriggerBall = () =>
        {
            Debug.Log("onBallTargeted");
            onBallTargeted?.Invoke(this);
        };
    }

    /// <summary>0.3 s after a shot: one arrow fewer, the next on the string, or the archer is out.</summary>
    void ArrowDone(ArcheryArrow arrow)
    {
        if (arrow.shotRound != round) return;
        arrowCount--;
        Debug.Log("arrowCount: " + arrowCount);
        if (arrowCount > 0)
        {
            Debug.Log("CreateArrow");
            StartCoroutine(InitArrow());
        }
        else onEndRound?.Invoke();
    }

    /// <summary>The string runs through both tips and the arrow's nock while drawn, straight at rest.</summary>
    public void SetLindRenderer(bool drawn)
    {
        if (lr == null || posLeftAr == null || posRightAr == null) return;
        var middle = drawn && arrow2 != null && !arrow2.isFlying
            ? transform.TransformPoint(new Vector3(0, arrow2.transform.localPosition.Y - 0.55f, 0))
            : transform.TransformPoint(posLine1.XY0());
        lr.positionCount = 3;
        lr.SetPosition(0, posLeftAr.position);
        lr.SetPosition(1, middle);
        lr.SetPosition(2, posRightAr.position);
    }

    public Vector3 LimitTouchPosition(Vector3 p) =>
        new(Math.Clamp(p.X, minPos.X, maxPos.X), Math.Clamp(p.Y, minPos.Y, maxPos.Y), posStart.Z);

    public void CheckArrow() { }
}
