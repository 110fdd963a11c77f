using System.Collections;
using Engine.Physics3D;

namespace QVR;

/// <summary>
/// What both kinds of top share: the stage's pull toward its centre, the outward push when the tops clash, and
/// the fall off the stage (the top shrinks away, the other player scores, and it comes back 1.75 s later).
/// </summary>
public abstract class SpinWarTop : MonoBehaviour, ITriggerExit, ICollisionEnter
{
    public const string RedName = "WhirloROSSO";
    public const string StageName = "Stage";
    public const string TopTag = "Player";
    public const float Pull = 0.125f;
    public const float ClashForce = 200f;
    public const float RespawnTime = 1.75f;

    public TrailRenderer? TrailRenderer;
    public Rigidbody? rb;
    public bool isOutStage;
    public bool isRedPlayer;
    public bool isStart;
    public Vector3 defaultPos;

    protected override void Start()
    {
        isRedPlayer = gameObject.name == RedName;
        defaultPos = transform.position;
    }

    public void SetStart() => isStart = true;

    protected override void FixedUpdate()
    {
        if (rb == null) return;
        // A top never rests: a body that falls asleep on the stage and wakes again would seem to leave it.
        rb.WakeUp();
        if (isOutStage || !isStart) return;
        rb.AddForce(-Pull * transform.position, ForceMode.Impulse);
        Steer(rb);
    }

    /// <summary>This top's own steering impulse for the step.</summary>
    protected abstract void Steer(Rigidbody body);

    public void OnCollisionEnter(Collision collision)
    {
        if (!enabled || !collision.gameObject.CompareTag(TopTag)) return;
        rb?.AddForce(ClashForce * transform.position, ForceMode.Force);
        if (isRedPlayer) SpinWarEffect.Instance.PlayEffect();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!enabled || isOutStage || other.gameObject.name != StageName) return;
        isOutStage = true;
        if (TrailRenderer != null) TrailRenderer.emitting = false;
        ScaleTo(Vector3.Zero, -0.01f);
        SpinWarController.Instance.UpdateScore(!isRedPlayer, 1);
        StartCoroutine(Respawn());
    }

    /// <summary>
    /// Every 0.01 s steps the x and y scale by <paramref name="step"/> toward <paramref name="target"/>, stopping
    /// there; the z scale is left alone, so the routine runs on until the respawn stops it.
    /// </summary>
    public void ScaleTo(Vector3 target, float step) => StartCoroutine(Scaling(target, step));

    IEnumerator Scaling(Vector3 target, float step)
    {
        while (Vector3.Distance(transform.localScale, target) > 0.0001f)
        {
            yield return Waits.Seconds(0.01f);
            var s = transform.localScale;
            transform.localScale = new Vector3(StepToward(s.X, target.X, step), StepToward(s.Y, target.Y, step), s.Z);
        }
    }

    /// <summary>One step of the shrink, never past the target (a scale below zero would turn the top inside out).</summary>
    public static float StepToward(float value, float target, float step)
    {
        float next = value + step;
        return step < 0 ? MathF.Max(target, next) : MathF.Min(target, next);
    }

    IEnumerator Respawn()
    {
        yield return new WaitForSeconds(RespawnTime);
        // The top comes back with whatever speed it had; only its place and size are reset.
        transform.position = defaultPos;
        transform.localScale = Vector3.One;
        isOutStage = false;
        if (TrailRenderer != null)
        {
            TrailRenderer.Clear();
            TrailRenderer.emitting = true;
        }
        StopAllCoroutines();
    }
}
