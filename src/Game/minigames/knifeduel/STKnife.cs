using System.Collections;
using Engine.Physics2D;
using QVR;

/// <summary>
/// A player's knife: picked up by a finger in its own half, dragged there (never past the middle line) and flicked
/// toward the rival's targets; it flies for a second and comes back. Two knives that meet break and go back.
/// Touches reach it from its half's drag surface, one finger at a time.
/// </summary>
public class STKnife : MonoBehaviour, ITriggerEnter2D
{
    public const float FlightTime = 1f;
    public const float BrokenTime = 0.5f;

    public Animator? animator;
    public Animator? camAnim;
    /// <summary>Played when the knife is reset: the state of its animator that brings the blade back.</summary>
    public string anim = "Reset";
    public Rigidbody2D? rb;
    public bool isRedPlayer;
    public int finId = -1;
    public bool isThrow;
    public Vector2 beganPos, currentPos, direction, defaultPos;
    public Vector3 defaulScale = Vector3.One;
    public bool isPlayer1 = true;
    public GameObject? LamaIntera;
    public GameObject? LamaRotta;
    public float Speed = 11f;
    public float defaultScaleY = 0.6f;

    int _flight;

    // Taken at creation rather than the first frame: the bot's blue knife keeps this component disabled, and its
    // contact rules still reset it to its rest spot.
    protected override void Awake()
    {
        rb ??= GetComponent<Rigidbody2D>();
        animator ??= GetComponent<Animator>();
        defaultPos = transform.position.XY();
        defaulScale = transform.localScale;
    }

    static bool Playing => STController.Instance == null || STController.Instance.Kit.Playing;

    public bool Held => finId >= 0;

    bool OnMyHalf(Vector2 world) => isRedPlayer ? world.Y < 0 : world.Y >= 0;

    /// <summary>A finger lands. A knife that is held or in flight takes no new finger.</summary>
    public void TouchBegan(int fingerId, Vector2 world)
    {
        if (!enabled || !Playing || finId >= 0 || isThrow) return;
        Debug.Log("scale " + transform.localScale);
        isPlayer1 = world.Y < 0;
        if (!OnMyHalf(world)) return;
        transform.localScale = new Vector3(defaulScale.X, -defaulScale.Y, defaulScale.Z);
        currentPos = beganPos = world;
        Stretch();
        MoveBody(world);
        finId = fingerId;
    }

    public void TouchMoved(int fingerId, Vector2 world)
    {
        if (!enabled || fingerId != finId || isPlayer1 != isRedPlayer) return;
        currentPos = new Vector2(world.X, isRedPlayer ? MathF.Min(world.Y, 0) : MathF.Max(world.Y, 0));
        Turn(direction.X * (isRedPlayer ? -4 : 4));
        direction = currentPos - beganPos;
        Stretch();
        beganPos = currentPos;
        MoveBody(currentPos);
    }

    /// <summary>The finger lifts: the knife flies along the gesture's last stretch (or the finger's latest movement).</summary>
    public void TouchEnded(int fingerId, Vector2 world)
    {
        if (fingerId != finId) return;
        finId = -1;
        if (!enabled || isPlayer1 != isRedPlayer) return;
        currentPos = world;
        var stretch = currentPos - beganPos;
        if (stretch.LengthSquared() > 1e-8f) direction = stretch;
        Turn(direction.X * 16);
        if (!MoveKnife(direction.X, direction.Y)) Resetknife();
    }

    /// <summary>Throws the knife; false (and nothing thrown) while it flies or for a flick with no movement at all.</summary>
    public bool MoveKnife(float direction_x, float direction_y)
    {
        if (isThrow) return false;
        var v = new Vector2(direction_x, direction_y);
        if (v.LengthSquared() < 1e-10f) return false;
        isThrow = true;
        v = Vector2.Normalize(v);
        // The blade turns to face its flight, tip first.
        transform.localEulerAngles = new Vector3(0, 0, FlightAngle(v));
        Debug.Log("direction " + transform.localEulerAngles);
        AudioInGame.Instance?.Play("Throw");
        if (rb != null) rb.velocity = v * Speed;
        StartCoroutine(ResetAfter(FlightTime, ++_flight));
        return true;
    }

    /// <summary>The turn that points the held (flipped) blade along <paramref name="v"/>.</summary>
    public float FlightAngle(Vector2 v) => isRedPlayer
        ? MathF.Atan2(-v.X, v.Y) * Mathf.Rad2Deg
        : MathF.Atan2(v.X, -v.Y) * Mathf.Rad2Deg;

    IEnumerator ResetAfter(float seconds, int flight)
    {
        yield return new WaitForSeconds(seconds);
        // A reset meant for an earlier flight leaves a newer throw alone.
        if (flight == _flight) Resetknife();
    }

    public void Resetknife()
    {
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
        switch (other.gameObject.tag)
        {
            case "Palla": Break(); break;
            case "Porta" when !isRedPlayer: Score(false, other); break;
            case "PortaBlue" when isRedPlayer: Score(true, other); break;
        }
    }

    void Break()
    {
        AudioInGame.Instance?.Play("Knife");
        camAnim?.SetTrigger("isShake");
        LamaIntera?.SetActive(false);
        LamaRotta?.SetActive(true);
        animator?.SetTrigger("TouchKnife");
        if (rb != null) rb.velocity = Vector2.Zero;
        StartCoroutine(Mend());
        StartCoroutine(ResetAfter(1f, ++_flight));
    }

    IEnumerator Mend()
    {
        yield return new WaitForSeconds(BrokenTime);
        LamaRotta?.SetActive(false);
        LamaIntera?.SetActive(true);
    }

    void Score(bool red, Collider2D target)
    {
        if (!Playing) return;
        target.GetComponent<STTarget>()?.Hit();
        camAnim?.SetTrigger("isShake");
        AudioInGame.Instance?.Play("Target");
        STController.Instance?.UpdateScore(red, 1);
    }

    void Turn(float degrees) => transform.localEulerAngles += new Vector3(0, 0, degrees);

    void Stretch() => transform.localScale = new Vector3(defaulScale.X, -(defaulScale.Y + direction.Length() * defaultScaleY), defaulScale.Z);

    void MoveBody(Vector2 p)
    {
        if (rb != null) rb.position = p;
        transform.position = p.XY0();
    }
}
