using Engine.Physics2D;

namespace QVR;

/// <summary>
/// A player's paddle: the finger that first grabs it drives it, its body chasing the finger's point clamped to
/// the paddle's box, until that finger lifts.
/// </summary>
public class HockeyPaddle : MonoBehaviour
{
    public Vector2 maxPos;
    public Vector2 minPos;
    public int touchID = -1;
    public float power;
    public Vector3 posStart;
    public Rigidbody2D? rig;
    public Camera? camera;

    /// <summary>The held finger's last point; the paddle chases it every fixed step while the finger is down.</summary>
    Vector3? _fingerPoint;

    protected override void Awake()
    {
        posStart = transform.position;
        rig = GetComponent<Rigidbody2D>();
    }

    protected override void Start()
    {
        camera = Camera.main;
        var controller = FindObjectOfType<AirHockeyController>();
        if (controller) power = controller!.power;
    }

    public void StartMove(int fingerId)
    {
        Debug.Log(Zel.String.color("OnStartMove: ", Color.blue) + gameObject.name);
        if (touchID == -1) touchID = fingerId;
    }

    public void DragMove(Vector3 position)
    {
        _fingerPoint = position;
        Move(position);
    }

    // A finger resting on the table still holds the paddle: keep driving toward it, or the last velocity would
    // carry the paddle past the finger and out of its half.
    protected override void FixedUpdate()
    {
        if (touchID != -1 && _fingerPoint is { } p) Move(p);
    }

    public void Move(Vector3 touchPosition)
    {
        if (!rig) return;
        var target = Clamp(touchPosition);
        var here = transform.position;
        rig!.velocity = new Vector2(target.X - here.X, target.Y - here.Y) * power;
    }

    public Vector3 LimitTouchPosition(Vector3 position)
    {
        var p = Clamp(position);
        return new Vector3(p.X, p.Y, posStart.Z);
    }

    Vector2 Clamp(Vector3 p) => new(Math.Clamp(p.X, minPos.X, maxPos.X), Math.Clamp(p.Y, minPos.Y, maxPos.Y));

    public void EndMove()
    {
        touchID = -1;
        _fingerPoint = null;
        rig?.Sleep();
    }

    public virtual void SetPosition()
    {
        EndMove();
        transform.position = posStart;
    }
}
