using System.Collections;
using Engine.Physics2D;

namespace QVR.BumperCars;

/// <summary>
/// The bot on the blue car: pairs of rays fan out on its left, toward its front and its back; every ray that meets
/// a barrier gives the car a kick, away from the middle of the road or toward it by the side of the road the hit
/// lies on. The kicks are its driving, so it keeps to the road like a driven car.
/// </summary>
public class TrafficJamBot : MonoBehaviour, ITriggerEnter2D
{
    public Vector2 direction;
    public int Layer;
    public Rigidbody2D? rigi;
    public float DistanRay = 12, SpeedBot = 18;
    public AudioSource? audioCar;
    public Animator? animator;
    public float timer;
    public float scaleTime = 1f, minSize = 0.15f;
    public ParticleBurst? FallDownParticleSystem;
    public RaycastHit2D[] hits = new RaycastHit2D[10];
    public bool sinking;

    /// <summary>Rays, ray length and kick for stages 1 (Easy) to 3 (Hard).</summary>
    public static readonly (int Rays, float Distance, float Speed)[] Stages = [(10, 12, 18), (17, 10, 12), (24, 9.9f, 6)];

    TrafficJCar? _car;

    protected override void Awake()
    {
        rigi ??= GetComponent<Rigidbody2D>();
        _car = GetComponent<TrafficJCar>();
    }

    public void SetBot(int botStage)
    {
        if (botStage < 1 || botStage > Stages.Length) return;
        var s = Stages[botStage - 1];
        hits = new RaycastHit2D[s.Rays];
        DistanRay = s.Distance;
        SpeedBot = s.Speed;
    }

    /// <summary>The g of each pair of rays for <paramref name="rays"/> rays: 0.95, 0.85, … one pair per two rays.</summary>
    public static IEnumerable<float> Fan(int rays)
    {
        for (int i = 0; i < rays / 2; i++) yield return FanG(i);
    }

    static float FanG(int pair) => (10 - pair - 0.5f) / 10;

    protected override void Update()
    {
        if (sinking || TJController.Instance is { Kit.Playing: false }) return;
        RayCastCheck();
    }

    public void RayCastCheck()
    {
        var up = transform.up.XY();
        var right = transform.right.XY();
        var from = transform.position.XY();
        // Pair i fills slots i and i + 1, so each pair's first ray overwrites the one before's second.
        for (int i = 0; i < hits.Length / 2; i++)
        {
            float g = FanG(i);
            var a = (up * (1 - g) - right * g).Normalized();
            direction = a;
            var b = (-right * g - up * (1 - g)).Normalized();
            Cast(from, a, i);
            Cast(from, b, i + 1);
        }
    }

    void Cast(Vector2 from, Vector2 ray, int slot)
    {
        var hit = Physics2D.Raycast(from, ray * 5, DistanRay, 1 << Layer);
        if (slot < hits.Length) hits[slot] = hit;
        if (!hit || hit.collider == null || hit.collider.gameObject == gameObject) return;
        CheckBarrier(hit.point);
    }

    /// <summary>The bot's kicks are its driving: like a driven car it stops at the road's edge unless shoved.</summary>
    protected override void FixedUpdate()
    {
        if (!sinking) _car?.KeepOnRoad();
    }

    public void CheckBarrier(Vector2 hit)
    {
        if (rigi == null) return;
        var kick = hit.Y < 0
            ? new Vector2(SpeedBot * direction.X * 0.4f, SpeedBot * direction.Y)
            : new Vector2(SpeedBot * direction.X * -0.4f, -SpeedBot * direction.Y);
        rigi.AddForce(kick, ForceMode2D.Impulse);
    }

    public void CheckDirrec(Vector2 hit) =>
        rigi?.AddForce(new Vector2(SpeedBot * direction.X * 0.2f, SpeedBot * direction.Y), ForceMode2D.Impulse);

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!enabled || sinking || other.gameObject.tag != "Porta") return;
        sinking = true;
        if (GetComponent<TrafficJCar>() is { } car) car.sinking = true;
        audioCar?.Stop();
        if (rigi != null) rigi.velocity = Vector2.Zero;
        StartCoroutine(scaleCar());
    }

    public IEnumerator scaleCar() =>
        TrafficJCar.Sinking(this, animator, () => timer, t => timer = t, scaleTime, minSize, FallDownParticleSystem, GamePlayer.P1);
}
