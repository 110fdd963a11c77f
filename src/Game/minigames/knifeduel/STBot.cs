using System.Collections;
using Engine.Physics2D;
using QVR;

/// <summary>
/// The bot on the blue knife: from 3 s after it is switched on it tries to throw every frame, so the knife goes
/// once every <see cref="botTime"/> seconds, straight down about 13 degrees to the left or right. Its points come
/// from the blue knife's own contact rules.
/// </summary>
public class STBot : MonoBehaviour, ITriggerEnter2D
{
    public const float StartDelay = 3f;
    public const float BrokenTime = 0.4f;
    public static readonly float[] BotTimes = [3.5f, 2.85f, 2.15f];
    public static readonly Vector2 Left = new(0.4f, -1.7f), Right = new(-0.4f, -1.7f);

    public Rigidbody2D? rb;
    public Animator? animator;
    public Animator? camAnim;
    public string anim = "Reset";
    public bool isThrow;
    public float Speed = 11f;
    public float botTime = BotTimes[0];
    public Vector2 defaultPos;
    public Vector3 defaulScale = Vector3.One;
    public GameObject? LamaIntera;
    public GameObject? LamaRotta;
    /// <summary>The knife's own rules; its turn for a flight is used to point the blade.</summary>
    public STKnife? Knife;

    float _on;

    protected override void Awake()
    {
        rb ??= GetComponent<Rigidbody2D>();
        animator ??= GetComponent<Animator>();
        defaultPos = transform.position.XY();
        defaulScale = transform.localScale;
    }

    protected override void OnEnable() => _on = 0;

    public void SetBot(int botStage) => botTime = BotTimes[Math.Clamp(botStage, 0, BotTimes.Length - 1)];

    protected override void Update()
    {
        _on += Time.deltaTime;
        if (_on < StartDelay || STController.Instance is { Kit.Playing: false }) return;
        Attempt();
    }

    /// <summary>Left or right with equal chance, at the knife's speed.</summary>
    public void Attempt()
    {
        var d = Random.Range(-1, 1) == -1 ? Left : Right;
        var v = Vector2.Normalize(d) * Speed;
        Throw(v.X, v.Y);
    }

    public void Throw(float direc_x, float direc_y)
    {
        if (isThrow) return;
        isThrow = true;
        var v = new Vector2(direc_x, direc_y);
        // The blade is turned over and pointed along its flight, tip first.
        transform.localScale = new Vector3(defaulScale.X, -defaulScale.Y, defaulScale.Z);
        transform.localEulerAngles = new Vector3(0, 0, Knife != null ? Knife.FlightAngle(v) : 0);
        AudioInGame.Instance?.Play("Throw");
        if (rb != null) rb.velocity = v;
        StartCoroutine(ResetAfter());
    }

    IEnumerator ResetAfter()
    {
        yield return new WaitForSeconds(botTime);
        if (rb != null)
        {
            rb.velocity = Vector2.Zero;
            rb.position = defaultPos;
        }
        transform.position = defaultPos.XY0();
        transform.localRotation = Quaternion.Identity;
        transform.localScale = defaulScale;
        animator?.Play(anim, 0, 0);
        isThrow = false;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!enabled) return;
        switch (other.gameObject.tag)
        {
            case "Palla":
                AudioInGame.Instance?.Play("Knife");
                camAnim?.SetTrigger("isShake");
                LamaIntera?.SetActive(false);
                LamaRotta?.SetActive(true);
                animator?.SetTrigger("TouchKnife");
                if (rb != null) rb.velocity = Vector2.Zero;
                StartCoroutine(Mend());
                break;
            case "Porta":
                camAnim?.SetTrigger("isShake");
                break;
        }
    }

    IEnumerator Mend()
    {
        yield return new WaitForSeconds(BrokenTime);
        LamaRotta?.SetActive(false);
        LamaIntera?.SetActive(true);
    }
}
