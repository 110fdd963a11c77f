using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// A footballer: runs where its stick points, wears the crown it touches, hands the crown over when bumped
/// while wearing it (and is stunned for 2 s), and runs faster on energy and slower in mire for 2 s each.
/// </summary>
public class KingPlayer : MonoBehaviour, ITriggerEnter2D, ICollisionEnter2D
{
    public const string RedName = "GiocatoreCrownlotRed";
    public const float StunTime = 2f;
    public const float BoostTime = 2f;
    public const string RunAnimation = "Animazione_GiocatoreCalcio_Corsa";

    public Rigidbody2D? rigi;
    public Joystick? joystick;
    public float moveSpeed = 40000;
    public float rotateSpeed = 720;
    public ParticleBurst?[] particle = new ParticleBurst?[2];
    public Transform? Head;
    public KingRunAnimation? aniPlayer;
    public bool isRedPlayer;
    public bool isStun;
    public float setSpeed = 20000;
    public bool RedHaveCorona;
    public GameObject? RedCorona;
    public GameObject? BlueCorona;

    public KingController? Controller;
    public KingPlayer? Other;

    /// <summary>The bot steering this footballer instead of the stick, when it plays.</summary>
    public KingBot? Bot;

    /// <summary>A share of the running force (the bot's level runs a little slower).</summary>
    public float SpeedScale = 1f;

    /// <summary>The lowest share of its base speed that stacked mire can leave a footballer.</summary>
    public const float SlowestShare = 0.25f;

    float _baseSpeed;

    protected override void Start()
    {
        RedCorona?.transform.SetParent(transform.root, true);
        Head ??= transform;
        aniPlayer ??= GetComponent<KingRunAnimation>();
        isRedPlayer = gameObject.name == RedName;
        _baseSpeed = moveSpeed;
    }

    protected override void FixedUpdate()
    {
        Move();
        if (RedCorona != null && Head != null)
            RedCorona.transform.SetPositionAndRotation(Head.position, Head.rotation);
    }

    Vector2 Stick() => Bot != null && Bot.isActiveAndEnabled ? Bot.Steering
        : joystick != null ? new Vector2(joystick.Horizontal, joystick.Vertical) : Vector2.Zero;

    /// <summary>The force per unit of running speed that is applied this step (mire never turns it below a floor).</summary>
    public float EffectiveSpeed => Math.Max(moveSpeed, _baseSpeed * SlowestShare) * SpeedScale;

    public void Move()
    {
        if (rigi == null) return;
        if (isStun) { rigi.velocity = Vector2.Zero; return; }
        // Nobody runs before the whistle or after the end.
        if (Controller != null && !Controller.Playing) return;
        var input = Stick();
        if (input.X == 0 && input.Y == 0) return;
        aniPlayer?.Play(RunAnimation);
        var d = (Vector2.UnitY * input.Y + Vector2.UnitX * input.X).Normalized();
        rigi.AddForce(d * EffectiveSpeed * Time.fixedDeltaTime);
        float facing = MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg - 90;
        var e = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(e.X, e.Y, Mathf.MoveTowardsAngle(e.Z, facing, rotateSpeed * Time.fixedDeltaTime));
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var go = other.gameObject;
        if (go.name == KingController.CrownName && go.activeSelf) TakeCrown(go);
        else if (go.CompareTag("Energy") && go.activeSelf) { go.SetActive(false); StartCoroutine(Boost(+setSpeed, 0)); }
        else if (go.CompareTag("Mire")) StartCoroutine(Boost(-setSpeed, -1));
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        var go = collision.gameObject;
        if (go.CompareTag("Corona") && go.activeSelf) TakeCrown(go);
        else if (go.CompareTag("Player") && Other != null && go == Other.gameObject) Controller?.Bump(this, Other);
    }

    /// <summary>Whoever touches the crown on the floor puts it on.</summary>
    public void TakeCrown(GameObject crown)
    {
        crown.SetActive(false);
        Wear(true);
        if (Other != null) Other.Wear(false);
    }

    /// <summary>Shows or hides this footballer's own crown.</summary>
    public void Wear(bool on)
    {
        RedHaveCorona = on;
        RedCorona?.SetActive(on);
    }

    public void Stun()
    {
        if (isActiveAndEnabled) StartCoroutine(StunFor());
    }

    IEnumerator StunFor()
    {
        isStun = true;
        particle.ElementAtOrDefault(1)?.Play();
        yield return new WaitForSeconds(StunTime);
        isStun = false;
        particle.ElementAtOrDefault(1)?.Stop();
    }

    IEnumerator Boost(float change, int effect)
    {
        moveSpeed += change;
        if (effect >= 0) particle.ElementAtOrDefault(effect)?.Play();
        yield return new WaitForSeconds(BoostTime);
        moveSpeed -= change;
        if (effect >= 0) particle.ElementAtOrDefault(effect)?.Stop();
    }
}
