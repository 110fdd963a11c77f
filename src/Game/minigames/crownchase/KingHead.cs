using Engine.Physics2D;

namespace QVR;

/// <summary>
/// A head that runs like a snake's: always forward at a steady speed, turning toward its stick while the stick
/// is held. It starts from where it was placed. The arena as built carries none; it is kept for a scene that does.
/// </summary>
public class KingHead : MonoBehaviour
{
    public const float Speed = 9f;
    public const float TurnRate = 2.4f;

    public bool IsRedPlayer;
    public SnakesInput? SnakesInput;
    public Rigidbody2D? rb;
    public bool isTouch;
    public Vector2 defaultPos, defaultUp;
    public bool isRespawn;

    protected override void Start()
    {
        defaultPos = transform.position.XY();
        defaultUp = transform.up.XY();
        SetPlay();
    }

    public void SetPlay()
    {
        if (rb != null) { rb.position = defaultPos; rb.velocity = Vector2.Zero; }
        else transform.position = defaultPos.XY0();
        transform.up = defaultUp.XY0();
    }

    protected override void FixedUpdate()
    {
        if (!isRespawn && rb != null) rb.velocity = transform.up.XY() * Speed;
    }

    protected override void Update()
    {
        if (!isTouch || isRespawn || SnakesInput == null) return;
        var input = SnakesInput.GetValueJoystick().XY();
        var up = transform.up.XY();
        var next = up + (input - up) * Math.Min(1, Time.deltaTime * TurnRate);
        if (next.LengthSquared() > 1e-8f) transform.up = next.XY0();
    }

    public void PointDown() => isTouch = true;

    public void PointUp() => isTouch = false;
}
