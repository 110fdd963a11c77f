using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The bot on the blue fish. Each frame its lane sensors look upstream along rows across the river and every
/// free row pulls the fish toward it and toward the upstream side; then a fan of rays around its facing picks
/// a free line to swim along. Each physics step it turns toward that line and swims along it.
/// </summary>
public class PiranhaRushBot : PiranhaRushInput
{
    public Rigidbody2D? rigi;
    public float DistanRay, DistanRayFish, SpeedBot, LerpBot;
    public int Layer;
    public Transform? rayCastPos;
    public float sideSensorPos;
    public Vector2 direction;
    public RaycastHit2D[] hits = [];

    /// <summary>Where the lane pull draws the fish across the river (x), against the current.</summary>
    public const float UpstreamX = 6f;

    /// <summary>The width of the river the lane rows span.</summary>
    public const float RiverSpan = 32f;

    RaycastHit2D[] _fan = [];

    /// <summary>Stage 1, 2 or 3 (bot level + 1); any other stage sets nothing.</summary>
    public void SetBot(int botStage)
    {
        (int rays, float ray, float speed, float lerp, float fish) = botStage switch
        {
            1 => (8, 20f, 2f, 0.05f, 20f),
            2 => (14, 22f, 2.4f, 0.1f, 15f),
            3 => (18, 24f, 3f, 0.15f, 15f),
            _ => (-1, 0f, 0f, 0f, 0f),
        };
        if (rays < 0) return;
        hits = new RaycastHit2D[rays];
        DistanRay = ray;
        SpeedBot = speed;
        LerpBot = lerp;
        DistanRayFish = fish;
        _fan = new RaycastHit2D[2 * (rays / 3)];
    }

    protected override void Start()
    {
        base.Start();
        if (direction == Vector2.Zero) direction = transform.up.XY();
    }

    public override Vector3 GetValueJoystick() => new(direction.X, direction.Y, 0);

    bool Live => isStart;

    protected override void Update()
    {
        if (!Live || rigi == null || hits.Length == 0) return;
        LaneSensors();
        var t = transform;
        direction = RayFanSteering.Steer(t.position.XY(), t.up.XY(), t.right.XY(), _fan, DistanRayFish, Layer, direction);
        Clamp();
    }

    protected override void FixedUpdate()
    {
        if (!Live || rigi == null) return;
        TurnToward(direction * SpeedBot);
        rigi.AddForce(direction * SpeedBot, ForceMode2D.Impulse);
    }

    void LaneSensors()
    {
        int half = hits.Length / 2;
        if (half == 0 || rayCastPos == null) return;
        sideSensorPos = RiverSpan / half;
        var origin = rayCastPos.position.XY();
        var along = rayCastPos.right.XY();
        for (int j = 0; j <= half; j++)
        {
            var from = new Vector2(origin.X, origin.Y + sideSensorPos * j);
            // The sensor is cast twice and each free cast pulls once.
            for (int cast = 0; cast < 2; cast++)
                if (!Physics2D.Raycast(from, along, DistanRay, Layer)) LanePull(from.Y);
        }
    }

    void LanePull(float laneY)
    {
        var p = rigi!.position;
        TurnToward(new Vector2((UpstreamX - p.X) * SpeedBot, (laneY - p.Y) * SpeedBot));
        float dy = laneY - p.Y;
        rigi.AddForce(new Vector2(Random.Range(-2f, 2f) * SpeedBot, Random.Range(dy - 1, dy + 1) * SpeedBot));
    }

    void TurnToward(Vector2 target)
    {
        var up = transform.up.XY();
        var next = up + (target - up) * Math.Min(1, LerpBot * Time.deltaTime);
        if (next.LengthSquared() > 1e-8f) transform.up = next.XY0();
    }

    void Clamp()
    {
        var p = rigi!.position;
        float x = Math.Clamp(p.X, PiranhaRushPlayer.MinX, PiranhaRushPlayer.MaxX);
        if (x != p.X) rigi.position = new Vector2(x, p.Y);
    }
}
