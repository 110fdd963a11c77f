using Engine.Physics3D;

namespace QVR;

/// <summary>
/// One character of the chase, a person or a ghost. A human steers it with a stick; a ghost bot hunts a person
/// it picks at random, a person bot turns towards where a ghost stands and runs. A ghost bumping into a person
/// turns it into a ghost, and the judge looks at the field.
/// </summary>
public class GhostAttackPlayer : MonoBehaviour, ICollisionEnter
{
    public enum PlayerType { Player1 = 0, Player2 = 1, Bot = 2 }
    public enum GhostPlayerState { Person = 0, Ghost = 1 }

    public const float GhostRetarget = 10f;
    public const float PersonRetarget = 5f;
    public const float DeadEffectTime = 2f;

    public Joystick? RedVariableJoystick;
    public Joystick? BlueVariableJoystick;
    public float difficulty = 1f;
    public PlayerType PlayerTypeChoose;
    public GhostPlayerState PlayerState;
    public GhostAttackPlayer? EnemyTarget;
    public Animator? AnimatorPerson;
    public Animator? AnimatorGhost;
    public List<GhostAttackPlayer> OtherPlayer = new();
    public GhostAttackGameManager? GhostAttackGameManager;
    public Vector3 dirRandom;
    public bool IsDead;
    public bool IsStart;
    public float timeToFindNewTarget = GhostRetarget;
    public float timePersonToFindNewTarget = PersonRetarget;
    public Template? DeadEffect;

    Rigidbody? _body;
    string? _targetLine;

    /// <summary>The log line of a ghost drawing this character; a ghost without a person draws every step.</summary>
    string TargetLine => _targetLine ??= "Find new target " + name;

    protected override void Start()
    {
        _body = GetComponent<Rigidbody>();
        OtherPlayer.Remove(this);
        SetGhostPlayerState(PlayerState);
    }

    public void SetGhostPlayerState(GhostPlayerState state)
    {
        PlayerState = state;
        bool ghost = state == GhostPlayerState.Ghost;
        IsDead = ghost;
        AnimatorGhost?.gameObject.SetActive(ghost);
        AnimatorPerson?.gameObject.SetActive(!ghost);
        (ghost ? AnimatorGhost : AnimatorPerson)?.SetBool("IsRun", true);
    }

    protected override void FixedUpdate()
    {
        if (!IsStart || (GhostAttackGameManager != null && GhostAttackGameManager.Kit.Ended))
        {
            Move(Vector3.Zero);
            return;
        }
        float dt = Time.fixedDeltaTime;
        switch (PlayerTypeChoose)
        {
            case PlayerType.Player1: Steer(RedVariableJoystick, 1f); break;
            case PlayerType.Player2: Steer(BlueVariableJoystick, -1f); break;
            default:
                if (IsDead) GhostBot(dt);
                else PersonBot(dt);
                break;
        }
    }

    /// <summary>
    /// A human's stick: a person runs at 1 unit a second, a ghost at <see cref="difficulty"/> times that. Player
    /// 2's stick faces the top edge, so its directions are turned half a turn.
    /// </summary>
    void Steer(Joystick? stick, float facing)
    {
        float h = (stick?.Horizontal ?? 0) * facing, v = (stick?.Vertical ?? 0) * facing;
        var dir = new Vector3(h, 0, v);
        Move(dir * (IsDead ? difficulty : 1f));
        transform.rotation = dir.LengthSquared() > 1e-6f ? Vec.LookRotation(dir, Vector3.UnitY) : Quaternion.Identity;
        AnimatorPerson?.SetBool("IsRun", h != 0 || v != 0);
    }

    void GhostBot(float dt)
    {
        if (EnemyTarget != null && EnemyTarget.IsDead) EnemyTarget = null;
        if (EnemyTarget == null && OtherPlayer.Count > 0)
        {
            var pick = OtherPlayer[Random.Range(0, OtherPlayer.Count)];
            Debug.Log(pick.TargetLine);
            if (!pick.IsDead) EnemyTarget = pick;
        }
        if (EnemyTarget != null)
        {
            var to = EnemyTarget.transform.position - transform.position;
            to.Y = 0;
            if (to.LengthSquared() > 1e-6f) transform.rotation = Vec.LookRotation(to, Vector3.UnitY);
            Move(transform.forward * difficulty);
        }
        else Move(Vector3.Zero);
        timeToFindNewTarget -= dt;
        if (timeToFindNewTarget <= 0 && Random.Range(0, 100) <= 9)
        {
            EnemyTarget = null;
            timeToFindNewTarget = GhostRetarget;
        }
    }

    void PersonBot(float dt)
    {
        if (EnemyTarget != null && !EnemyTarget.IsDead) EnemyTarget = null;
        EnemyTarget = FirstGhost();
        if (EnemyTarget != null)
        {
            var p = EnemyTarget.transform.position;
            float r = Random.Range(-2f, 2f);
            var look = new Vector3(p.X + r, 0, p.Z + r);
            if (look.LengthSquared() > 1e-6f)
                transform.rotation = Quaternion.Slerp(transform.rotation, Vec.LookRotation(look, Vector3.UnitY), 0.1f);
            Move(transform.forward);
        }
        else Move(Vector3.Zero);
        timePersonToFindNewTarget -= dt;
        if (timePersonToFindNewTarget <= 0 && Random.Range(0, 100) <= 9)
        {
            EnemyTarget = null;
            timePersonToFindNewTarget = PersonRetarget;
        }
    }

    GhostAttackPlayer? FirstGhost()
    {
        foreach (var p in OtherPlayer)
            if (p.IsDead) return p;
        return null;
    }

    /// <summary>Moves at <paramref name="velocity"/> units a second along the floor; the walls stop it.</summary>
    void Move(Vector3 velocity)
    {
        velocity.Y = 0;
        if (_body != null) _body.velocity = velocity;
        else transform.position += velocity * Time.fixedDeltaTime;
    }

    public void OnCollisionEnter(Collision collision) => Bumped(collision.collider.gameObject.GetComponent<GhostAttackPlayer>(), collision.collider.gameObject.tag);

    /// <summary>A bump with another character: only a ghost acts, and only on a person.</summary>
    public void Bumped(GhostAttackPlayer? other, string tag)
    {
        if (!IsDead || PlayerState != GhostPlayerState.Ghost || tag != "Player" || other == null) return;
        AudioInGame.Instance?.Play("Ghostattack");
        AnimatorGhost?.SetTrigger("Attack");
        if (other.PlayerState != GhostPlayerState.Person || other.IsDead) return;
        other.SetGhostPlayerState(GhostPlayerState.Ghost);
        other.DeadEffectAt();
        GhostAttackGameManager?.CheckAlive();
    }

    /// <summary>The caught person's last picture: a half-size copy of the person that fades after 2 s.</summary>
    void DeadEffectAt()
    {
        if (DeadEffect == null || transform.parent == null) return;
        var copy = Instantiate(DeadEffect, transform.position, transform.rotation, transform.parent);
        copy.transform.localScale = transform.localScale * 0.5f;
        copy.SetActive(true);
        copy.GetComponentInChildren<Animator>()?.SetBool("IsDead", true);
        Destroy(copy, DeadEffectTime);
    }
}
