namespace QVR.Boxing;

/// <summary>
/// A fist: flies straight forward at <see cref="speed"/> until it meets the rival's fist, body or heart, or the
/// ropes behind the rival, then comes back to rest by its forearm. Hits are judged against the ring's pieces
/// each physics step; the rival's gloves come first, so a guard in the way stops the punch.
/// </summary>
public class PlayerFist : MonoBehaviour
{
    public const float Radius = 0.26f;

    public GamePlayer PlayerID = GamePlayer.P1;
    public MovementStateEvent onMoving = new();
    public MovementStateEvent onStoping = new();
    public float speed = 30;
    /// <summary>The punch direction in the boxer's frame: forward is toward the rival.</summary>
    public Vector3 direction = new(0, 0, 1);
    public MoveState moveState = MoveState.NONE;
    public GameObject? thisForArm;
    public ParticleBurst? partical;
    public bool myCollider = true;
    /// <summary>The rest position in the boxer's frame.</summary>
    public Vector3 stopPos;
    public bool isFixForMommy = true;

    /// <summary>The boxer this fist belongs to and the one it punches at.</summary>
    public Player? owner, rival;
    /// <summary>The ropes behind the rival, as a distance along the owner's forward from the ring's centre.</summary>
    public float ropes = 4.25f;

    /// <summary>How far the fist is out from its rest position.</summary>
    public float Travel => transform.localPosition.Y - stopPos.Y;

    protected override void Awake()
    {
        stopPos = transform.localPosition;
        myCollider = true;
        moveState = MoveState.NONE;
    }

    public void move()
    {
        if (moveState != MoveState.NONE) return;
        Enter(MoveState.FORWARD);
        AudioInGame.Instance?.Play("FreePunch");
        onMoving.Invoke(true);
    }

    public void reset()
    {
        Enter(MoveState.NONE);
        onStoping.Invoke(false);
    }

    void Enter(MoveState state)
    {
        moveState = state;
        myCollider = state != MoveState.BACKWARD;
        if (state == MoveState.NONE) transform.localPosition = stopPos;
    }

    protected override void FixedUpdate()
    {
        float step = speed * direction.Z * Time.fixedDeltaTime;
        var local = transform.localPosition;
        if (moveState == MoveState.FORWARD)
        {
            transform.localPosition = local + new Vector3(0, step, 0);
            Judge();
        }
        else if (moveState == MoveState.BACKWARD)
        {
            transform.localPosition = local - new Vector3(0, step, 0);
            if (Travel <= 0.5f) myCollider = true;
            // Home again: the forearm stops it, and so does its rest position should a fast step pass the arm.
            if (Travel <= 0 && (isFixForMommy || thisForArm != null)) reset();
        }
    }

    /// <summary>The first thing the forward fist meets this step, if any.</summary>
    void Judge()
    {
        if (owner == null || rival == null) return;
        var at = transform.position.XY();
        float forward = owner.playerID == GamePlayer.P1 ? at.Y : -at.Y;
        foreach (var other in new[] { rival.leftFist, rival.rightFist })
        {
            if (other == null || !other.myCollider) continue;
            if (Vector2.Distance(at, other.transform.position.XY()) < 2 * Radius)
            {
                var contact = (at + other.transform.position.XY()) * 0.5f;
                OnHit("Fist", contact);
                // Two punches that meet both bounce back.
                if (other.moveState == MoveState.FORWARD) other.OnHit("Fist", contact);
                return;
            }
        }
        var body = rival.transform.position.XY();
        if (Vector2.Distance(at, body) < Player.BodyRadius + Radius)
        {
            var contact = body + Vector2.Normalize(at - body) * Player.BodyRadius;
            bool heart = rival.HeartOpen && MathF.Abs(at.X - body.X) < Player.HeartRadius + Radius;
            OnHit(heart ? "Heard" : "Player", contact);
            return;
        }
        if (forward >= ropes) OnHit("Box", at);
    }

    /// <summary>A collision with a piece tagged "Box", "Fist", "Player" or "Heard".</summary>
    public void OnHit(string tag, Vector2 contact)
    {
        bool blow = tag is "Fist" or "Player";
        if (moveState == MoveState.FORWARD)
        {
            if (blow && partical != null)
            {
                partical.transform.position = new Vector3(contact.X, contact.Y, 0);
                partical.Play();
            }
            Enter(MoveState.BACKWARD);
        }
        if (blow) AudioInGame.Instance?.Play("Punch");
        var manager = PugilGameManager.instance;
        if (manager == null || manager.gameState != GameState.PLAY || rival == null) return;
        if (tag == "Player") rival.takeDamage(PlayerID == GamePlayer.P1 ? manager.damageP1 : manager.damageP2);
        else if (tag == "Heard")
        {
            AudioInGame.Instance?.Play("Punch");
            rival.takeDamage(100);
        }
    }
}
