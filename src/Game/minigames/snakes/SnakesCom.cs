using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The bot steering the blue snake: it rides on the blue head and, each frame, casts its fan of rays at the red
/// snake (never at its own body) and steers along the most sideways free line.
/// </summary>
public class SnakesCom : SnakesInput
{
    public const float RayLength = 1000f;

    public LayerMask Layer;
    public SnakesHead? SnakesHead;
    public Vector2 direction;
    public int botStage;
    public RaycastHit2D[] hits = new RaycastHit2D[5];

    public void SetBot(int botStage)
    {
        this.botStage = botStage;
        hits = new RaycastHit2D[RayFanSteering.RaysFor(botStage, hits.Length)];
        if (SnakesHead != null) SnakesHead.isTouch = true;
    }

    protected override void Start()
    {
        base.Start();
        if (SnakesHead == null) return;
        SnakesHead.SnakesInput = this;
        direction = SnakesHead.transform.up.XY();
    }

    protected override void Update()
    {
        var t = transform;
        direction = RayFanSteering.Steer(t.position.XY(), t.up.XY(), t.right.XY(), hits, RayLength, Layer, direction);
    }

    public override Vector3 GetValueJoystick() => new(direction.X, direction.Y, 0);
}
