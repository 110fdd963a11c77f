using System.Collections;
using Engine.Physics2D;

namespace QVR.BumperCars;

/// <summary>
/// A bumper car: driven by its stick while the stick is held, kept on the road while driven, shoving the other car
/// on contact, counting the barriers that hit it, and sinking when it ends up in the water. Its contact rules run
/// whether or not its stick is live, so the bot's car counts its barrier hits and shoves too.
/// </summary>
public class TrafficJCar : MonoBehaviour, ICollisionEnter2D, ITriggerEnter2D
{
    public const float LimitX = 6.6f;

    public bool isRedPlayer;
    public bool isTouch;
    public Joystick? joystick;
    public Rigidbody2D? rigi;
    public float ForceImpact = 450;
    public float moveSpeed = 40;
    public ParticleBurst? TrashParticleSystem, FallDownParticleSystem;
    public Animator? animator;
    public AudioSource? audioCar;
    public float timer;
    public float scaleTime = 1f;
    public float minSize = 0.15f;
    public bool sinking;
    /// <summary>The bot on the same car, if any: while it drives, it keeps its own water rule.</summary>
    public TrafficJamBot? bot;

    protected override void Awake() => rigi ??= GetComponent<Rigidbody2D>();

    public void PointDown() => isTouch = true;

    public void PointUp() => isTouch = false;

    /// <summary>Seconds of a shove left: while a shove carries the car, nothing holds it on the road.</summary>
    public float shoved;

    protected override void FixedUpdate()
    {
        if (sinking) return;
        if (isTouch) Move();
        KeepOnRoad();
    }

    /// <summary>
    /// The car's own speed never takes it off the road: after the stick lets go it still stops at the edge. Only a
    /// shove from the other car or a barrier can send it into the water.
    /// </summary>
    public void KeepOnRoad()
    {
        if (shoved > 0)
        {
            shoved -= Time.fixedDeltaTime;
            if (rigi != null && rigi.velocity.Length() < 1f) shoved = 0;
            return;
        }
        limitX();
    }

    public void Shoved() => shoved = ShoveTime;

    public const float ShoveTime = 1.5f;

    public void Move()
    {
        if (joystick == null || rigi == null) return;
        float v = joystick.Vertical, h = joystick.Horizontal;
        if (v == 0 && h == 0) return;
        rigi.AddForce((Vector2.UnitY * v + Vector2.UnitX * h).Normalized() * moveSpeed);
    }

    public void limitX()
    {
        if (rigi == null) return;
        var p = rigi.position;
        if (MathF.Abs(p.X) <= LimitX) return;
        rigi.position = new Vector2(Math.Clamp(p.X, -LimitX, LimitX), p.Y);
        transform.position = new Vector3(rigi.position.X, p.Y, transform.position.Z);
        // Held at the edge: no speed left outward, or the next step would carry the car past it again.
        if (rigi.velocity.X * p.X > 0) rigi.velocity = new Vector2(0, rigi.velocity.Y);
    }

    public Vector2 forceImpactDir(Transform other) => (other.position.XY() - transform.position.XY()).Normalized();

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (sinking) return;
        var other = collision.gameObject;
        if (other.tag == "Palla")
        {
            Crash(collision);
            AudioInGame.Instance?.Play("CrashCar");
            other.GetComponent<Rigidbody2D>()?.AddForce(forceImpactDir(other.transform) * ForceImpact);
            other.GetComponent<TrafficJCar>()?.Shoved();
        }
        else if (other.tag == "Barrier" && (other.GetComponent<TrafficJBarrier>()?.Strikes(gameObject) ?? true))
        {
            Shoved();
            StartCoroutine(Barrier(collision));
        }
    }

    void Crash(Collision2D collision)
    {
        if (TrashParticleSystem == null) return;
        TrashParticleSystem.transform.position = collision.contactCount > 0
            ? collision.GetContact(0).point.XY0() : transform.position;
        TrashParticleSystem.Play();
    }

    public IEnumerator Barrier(Collision2D collision)
    {
        Crash(collision);
        AudioInGame.Instance?.Play("Barrier");
        TJController.Instance?.UpdateScore(isRedPlayer, 1);
        yield return new WaitForSeconds(2f);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.tag != "Porta" || sinking) return;
        if (bot != null && bot.enabled) return;
        Sink();
    }

    public void Sink()
    {
        sinking = true;
        if (joystick != null) joystick.enabled = false;
        audioCar?.Stop();
        if (rigi != null) rigi.velocity = Vector2.Zero;
        StartCoroutine(scaleCar(isRedPlayer ? GamePlayer.P2 : GamePlayer.P1));
    }

    /// <summary>Shrinks the car into the water over <see cref="scaleTime"/>, splashes, and a second later names the winner.</summary>
    public IEnumerator scaleCar(GamePlayer winner) =>
        Sinking(this, animator, () => timer, t => timer = t, scaleTime, minSize, FallDownParticleSystem, winner);

    /// <summary>The sinking of any car, the players' and the bot's alike.</summary>
    public static IEnumerator Sinking(MonoBehaviour car, Animator? animator, Func<float> timer, Action<float> setTimer,
        float scaleTime, float minSize, ParticleBurst? splash, GamePlayer winner)
    {
        if (animator != null) animator.enabled = false;
        var start = car.transform.localScale;
        if (car.GetComponent<Rigidbody2D>() is { } body) body.velocity = Vector2.Zero;
        while (timer() < scaleTime)
        {
            float k = Math.Clamp(timer() / scaleTime, 0, 1);
            car.transform.localScale = new Vector3(start.X + (minSize - start.X) * k, start.Y + (minSize - start.Y) * k, 0);
            setTimer(timer() + Time.deltaTime);
            yield return null;
        }
        car.transform.localScale = new Vector3(minSize, minSize, 0);
        if (splash != null)
        {
            splash.transform.position = car.transform.position;
            splash.Play();
        }
        AudioInGame.Instance?.Play("Water");
        yield return new WaitForSeconds(1f);
        TJController.Instance?.Kit.End(winner);
    }
}
