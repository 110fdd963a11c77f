using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The bot on the top frog: after its interval it jumps as soon as a free pad lies ahead, never into the
/// water, and keeps one rhythm for the whole match. It scores the insects it touches like a tapped frog.
/// </summary>
public class FrogsCom : MonoBehaviour, ITriggerEnter2D
{
    /// <summary>The interval between jumps is drawn once per match from these bounds, by level.</summary>
    public static readonly (float min, float max)[] Table = [(1f, 5f), (0.5f, 3f), (0.3f, 2f)];

    public RanaFrogs? RanaFrogs;
    public Rigidbody2D? thisRigidbody;
    public Animator? thisAnimator;
    public float checkDepth = 20f;
    public float jumpForce = 2f;
    public float jumpTime = 0.5f;
    public float animationSpeed = 1f;
    public float currentJumpTime = 0.5f;
    public Vector3 startPos;
    public Vector3 destination;
    public int layerMask;
    public FrogsController? frogsController;
    public float timemer = 3f;
    public float countdownTimer = 1f;
    public bool isRotation;
    public bool isTopPlayer;
    MeshLayer? _landOn;
    MeshLayer? _pad;

    protected override void Start()
    {
        RanaFrogs = FindObjectOfType<RanaFrogs>();
        thisRigidbody = GetComponent<Rigidbody2D>();
        thisAnimator = GetComponent<Animator>();
        frogsController = FindObjectOfType<FrogsController>();
        isTopPlayer = true;
        _pad = MeshLayer.At(transform.position.XY());
        _pad?.Land(transform);
    }

    public void SetDifficulty(int timerJump)
    {
        var (min, max) = Table[Math.Clamp(timerJump, 0, 2)];
        timemer = Random.Range(min, max);
    }

    protected override void Update()
    {
        countdownTimer -= Time.deltaTime;
        if (currentJumpTime < jumpTime)
        {
            if (FrogHop.Step(transform, ref currentJumpTime, jumpTime, startPos, destination) && _landOn != null)
            {
                isRotation = true;
                _pad = _landOn;
                _landOn = null;
                _pad.Land(transform);
            }
            return;
        }
        if (countdownTimer > 0 || (frogsController != null && !frogsController.Kit.Playing)) return;
        var ahead = FrogHop.PadAhead(transform, checkDepth, layerMask);
        if (ahead == null) return;
        _landOn = ahead;
        startPos = transform.position;
        destination = ahead.transform.position.XY().XY0();
        _pad ??= MeshLayer.At(startPos.XY());
        FrogHop.Start(transform, thisAnimator, ref _pad, ref currentJumpTime);
        countdownTimer = timemer;
    }

    // The tapped frog's own handler is off against the bot, so the bot's frog scores here.
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (enabled) FrogHop.Eat(other.gameObject, true, frogsController);
    }
}
