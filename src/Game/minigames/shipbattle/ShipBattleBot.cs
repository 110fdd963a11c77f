using Engine.Physics2D;

namespace QVR.ShipBattle;

/// <summary>
/// The bot's ship: a row of parallel rays spread across the whole sea looks toward the red end; a ray that meets
/// a ball the bot has not batted itself (red's, or fresh from the gun) draws the ship toward it.
/// </summary>
public class ShipBattleBot : MonoBehaviour, ICollisionEnter2D
{
    public const float SensorWidth = 10f;

    public bool isRedPlayer;
    public int botStage;
    public float DistanRay = 15, SpeedBot = 6, ForceImpact = 250, LerpBot = 0.04f;
    public int Layer;
    public Transform? rayCastPos;
    public ParticleBurst? shipCollision;
    public float sideSensorPos;
    public RaycastHit2D[] hits = new RaycastHit2D[10];
    public float maxX = 4f;
    public Rigidbody2D? rigi;

    float _targetX;
    bool _steered;

    /// <summary>Rays, ray length, push and pull for stages 1 (Easy) to 3 (Hard).</summary>
    public static readonly (int Rays, float Distance, float Force, float Lerp)[] Stages =
        [(14, 15, 250, 0.04f), (18, 18, 500, 0.06f), (20, 21, 750, 0.12f)];

    protected override void Awake()
    {
        rigi ??= GetComponent<Rigidbody2D>();
        _targetX = transform.position.X;
    }

    protected override void Start() => SetBot(botStage);

    public void SetBot(int stage)
    {
        if (stage < 1 || stage > Stages.Length) return;
        botStage = stage;
        var s = Stages[stage - 1];
        SpeedBot = 6;
        hits = new RaycastHit2D[s.Rays];
        DistanRay = s.Distance;
        ForceImpact = s.Force;
        LerpBot = s.Lerp;
    }

    /// <summary>The spacing of the rays and how many are cast: n / 2 + 1 over <see cref="SensorWidth"/> units.</summary>
    public static float Spacing(int rays) => SensorWidth / (rays / 2);

    public static int RayCount(int rays) => rays / 2 + 1;

    protected override void Update()
    {
        if (ShipBattleController.Instance is { Kit.Playing: false }) return;
        RayCastCheck();
    }

    public void RayCastCheck()
    {
        if (rayCastPos == null) return;
        int n = hits.Length;
        sideSensorPos = Spacing(n);
        var origin = rayCastPos.position.XY();
        var along = rayCastPos.up.XY();
        for (int j = 0; j <= n / 2 && j < n; j++)
        {
            var from = origin + new Vector2(sideSensorPos * j, 0);
            hits[j] = Physics2D.Raycast(from, along, DistanRay, 1 << Layer);
            if (!hits[j] || hits[j].collider?.GetComponent<ShipBattleBall>() is not { } ball) continue;
            if (ball.touched && !ball.isRedPlayer) continue;
            Follow(ball.transform.position);
        }
    }

    void Follow(Vector3 ball)
    {
        float here = _steered ? _targetX : transform.position.X;
        float goal = here + (ball.X - here) * Math.Clamp(LerpBot, 0, 1);
        _targetX = Math.Clamp(Mathf.MoveTowards(here, goal, SpeedBot), -maxX, maxX);
        _steered = true;
        transform.localEulerAngles = new Vector3(0, 0, -Math.Clamp((ball.X - here) * 25, -35, 35));
    }

    protected override void FixedUpdate()
    {
        if (!enabled || rigi == null || !_steered) return;
        rigi.MovePosition(new Vector2(_targetX, rigi.position.Y));
        _steered = false;
    }

    public Vector2 forceImpactDir(Transform ball) => (ball.position.XY() - transform.position.XY()).Normalized();

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!enabled) return;
        ShipBattlePlayer.Bat(collision.gameObject, ForceImpact, isRedPlayer, shipCollision, this);
    }
}
