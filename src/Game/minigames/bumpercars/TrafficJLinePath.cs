namespace QVR.BumperCars;

/// <summary>A road marking that scrolls across and comes round again, so the road seems to run under the cars.</summary>
public class TrafficJLinePath : MonoBehaviour
{
    public float moveSpeed = 4f;
    public Vector2 limitPos;
    public Vector2 startPos;

    protected override void Awake()
    {
        limitPos = new Vector2(20, 0);
        startPos = new Vector2(-20, 0);
    }

    protected override void Update() => Move();

    public void Move()
    {
        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.X + moveSpeed * Time.deltaTime, p.Y, p.Z);
        if (transform.localPosition.X >= limitPos.X) reSetPos();
    }

    /// <summary>Back to the start of the loop, keeping the marking's own row.</summary>
    public void reSetPos() => transform.localPosition = new Vector3(startPos.X, transform.localPosition.Y, 0);
}
