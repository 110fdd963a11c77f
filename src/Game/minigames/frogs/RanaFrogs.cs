using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// A tapped frog. It rides the pad under it; a tap makes it jump straight ahead, onto the first free pad
/// within reach or else into the water, where it sinks and a second later is back at its start, 1 point down.
/// A tap during a jump waits for the jump to end.
/// </summary>
public class RanaFrogs : MonoBehaviour, ITriggerEnter2D
{
    public const string FrogTag = "Player";
    public const string FrogName = "Rana";

    public bool isTopPlayer;
    public bool isWin;
    public Rigidbody2D? thisRigidbody;
    public Animator? thisAnimator;
    public ParticleBurst? effect;
    public float checkDepth = 20f;
    public float jumpForce = 2f;
    public float jumpTime = 0.5f;
    public float animationSpeed = 1f;
    public float currentJumpTime = 0.5f;
    public float duration = 1f;
    public Vector3 startPos;
    public Vector3 destination;
    public int layerMask;
    public FrogsSound? frogsSound;
    public FrogsController? frogsController;
    public Vector3 originalPos;
    public float degrees = 150f;
    public float direction;
    public bool isRotation, isAnimator, isParrent;
    /// <summary>A tap waiting to be turned into a jump.</summary>
    public bool isTouch;
    /// <summary>The pad the frog sits on; none while it jumps or swims.</summary>
    public MeshLayer? pad;
    MeshLayer? _landOn;
    /// <summary>In the water, waiting to be put back.</summary>
    public bool inWater;

    protected override void Awake()
    {
        thisRigidbody = GetComponent<Rigidbody2D>();
        thisAnimator = GetComponent<Animator>();
        thisAnimator?.SetFloat("AnimationSpeed", animationSpeed / jumpTime);
        frogsSound = FindObjectOfType<FrogsSound>();
        frogsController = FindObjectOfType<FrogsController>();
    }

    protected override void Start()
    {
        originalPos = transform.position;
        pad = MeshLayer.At(originalPos.XY());
        pad?.Land(transform);
    }

    /// <summary>The tap, bound to the player's touch area.</summary>
    public void FrogsInput()
    {
        if (frogsController == null || frogsController.Kit.Playing) isTouch = true;
    }

    protected override void Update()
    {
        if (currentJumpTime < jumpTime)
        {
            if (FrogHop.Step(transform, ref currentJumpTime, jumpTime, startPos, destination)) Landed();
            return;
        }
        if (!isTouch) return;
        isTouch = false;
        // A frog in the water cannot jump; it waits to be put back.
        if (inWater) return;
        startPos = transform.position;
        _landOn = FrogHop.PadAhead(transform, checkDepth, layerMask);
        destination = _landOn != null ? _landOn.transform.position.XY().XY0() : startPos + transform.up * 10;
        FrogHop.Start(transform, thisAnimator, ref pad, ref currentJumpTime);
        if (_landOn == null) StartCoroutine(Fall());
    }

    void Landed()
    {
        isRotation = true;
        if (_landOn == null) return;
        pad = _landOn;
        _landOn = null;
        pad.Land(transform);
    }

    IEnumerator Fall()
    {
        inWater = true;
        yield return new WaitForSeconds(jumpTime);
        // Under the surface until put back: nothing to see and nothing to catch.
        SetAfloat(false);
        Effect();
        yield return new WaitForSeconds(duration - jumpTime);
        SetAfloat(true);
        transform.position = originalPos;
        currentJumpTime = jumpTime;
        inWater = false;
        pad = MeshLayer.At(originalPos.XY());
        pad?.Land(transform);
        frogsController?.UpdateScore(!isTopPlayer, -1);
    }

    void SetAfloat(bool afloat)
    {
        foreach (var part in new[] { "Body", "Aim" }) transform.Find(part)?.gameObject.SetActive(afloat);
        var body = GetComponent<Collider2D>();
        if (body != null) body.enabled = afloat;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (enabled) FrogHop.Eat(other.gameObject, isTopPlayer, frogsController);
    }

    /// <summary>Called by the jump animation as the frog comes down: ripples round its feet.</summary>
    public void Effect() => effect?.Play();
}
