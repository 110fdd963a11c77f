using System.Collections;
using Engine.Physics2D;
using Tools;

namespace QVR;

/// <summary>
/// A snake's head: it runs at a constant speed, turns toward its input, dies on any body segment (giving the
/// other player a point) or on the other head (no point), wraps across the arena's edges, and comes back.
/// </summary>
public class SnakesHead : MonoBehaviour, ITriggerEnter2D, ITriggerExit2D
{
    public const float Speed = 9f;
    public const float TurnRate = 2.4f;
    public const string SegmentTag = "Ball";
    public const string HeadTag = "Player";
    public const string EndZoneTag = "Box";
    public const string SideZoneTag = "Porta";
    public const float HalfWidth = 12f;
    public const float HalfHeight = 21f;

    public bool IsRedPlayer;
    public SnakesPoolObject? SnakesPoolObject;
    public SnakesInput? SnakesInput;
    public ParticleBurst? SpawnEffect;
    public ParticleBurst? DeadEffect;
    public Rigidbody2D? rb;
    public bool isTouch;
    public Vector2 defaultPos;
    public Vector2 defaultUp;
    public bool isRespawn;
    public bool isPorta;
    public bool isDead;
    public bool isUpdateScore;

    protected override void Start()
    {
        defaultPos = transform.position.XY();
        defaultUp = transform.up.XY();
        SetPlay();
    }

    /// <summary>Empties the body, puts the head at its start and sets the body growing again.</summary>
    public void SetPlay()
    {
        SnakesPoolObject?.ResetAllObjects();
        transform.position = defaultPos.XY0();
        TamoObject.TurnUpAlong(transform, defaultUp.XY0());
        // The places the head ran through before belong to the last life; a new segment must not trail back there.
        GetComponent<SnakesCorpo>()?.PositionsHistory.Clear();
        SpawnEffect?.Play();
        AudioInGame.Instance?.Play("Spawn");
        SnakesPoolObject?.Spawn();
    }

    public void PointDown() => isTouch = true;

    public void PointUp() => isTouch = false;

    protected override void FixedUpdate()
    {
        if (isRespawn || rb == null) return;
        rb.velocity = transform.up.XY() * Speed;
    }

    protected override void Update()
    {
        if (!isTouch || isRespawn || SnakesInput == null) return;
        var input = SnakesInput.GetValueJoystick();
        var up = transform.up;
        var next = up + (input - up) * MathF.Min(1, Time.deltaTime * TurnRate);
        if (next.X * next.X + next.Y * next.Y > 1e-6f) TamoObject.TurnUpAlong(transform, next);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (isDead) return;
        var go = other.gameObject;
        if (go.CompareTag(SegmentTag) && !IsSettling(go))
        {
            SetScore();
            SetDead();
            SetRespawn();
            return;
        }
        if (go.CompareTag(HeadTag))
        {
            SetDead();
            SetRespawn();
            return;
        }
        if (isPorta) return;
        if (go.CompareTag(EndZoneTag))
        {
            isPorta = true;
            transform.position = Wrap(transform.position.XY(), true).XY0();
        }
        else if (go.CompareTag(SideZoneTag))
        {
            isPorta = true;
            transform.position = Wrap(transform.position.XY(), false).XY0();
        }
    }

    /// <summary>
    /// A segment of this head's own body that has only just grown. Right after a restart the body is bunched up
    /// behind the head until the head has run a few steps, so a segment grown then can start on top of it; the
    /// head passes through those until they have slid into their place.
    /// </summary>
    bool IsSettling(GameObject segment) =>
        SnakesPoolObject != null && segment.transform.parent == SnakesPoolObject.transform &&
        segment.GetComponent<SnakesCorpo>() is { } piece && Time.time - piece.ShownAt < SnakesCorpo.SettleTime;

    public void OnTriggerExit2D(Collider2D other)
    {
        var go = other.gameObject;
        if (go.CompareTag(EndZoneTag) || go.CompareTag(SideZoneTag)) isPorta = false;
    }

    /// <summary>
    /// Where a head crossing an edge comes back: across a top or bottom edge to the opposite one, mirrored left
    /// to right; across a side edge to the other side at the same height.
    /// </summary>
    public static Vector2 Wrap(Vector2 p, bool endEdge) => new(
        Math.Clamp(-p.X, -HalfWidth, HalfWidth),
        Math.Clamp(endEdge ? -p.Y : p.Y, -HalfHeight, HalfHeight));

    /// <summary>The other player scores, once however many segments this head meets in the step.</summary>
    void SetScore()
    {
        if (isUpdateScore) return;
        isUpdateScore = true;
        Singleton<TamoController>.Instance.UpdateScore(!IsRedPlayer, 1);
    }

    void SetDead()
    {
        if (isDead) return;
        isDead = true;
        if (rb != null) rb.velocity = Vector2.Zero;
        SnakesPoolObject?.Dead();
        DeadEffect?.Play();
        AudioInGame.Instance?.Play("Die");
    }

    void SetRespawn()
    {
        if (isRespawn) return;
        isRespawn = true;
        StartCoroutine(Respawn());
    }

    IEnumerator Respawn()
    {
        yield return new WaitForSeconds(0.5f);
        if (isUpdateScore) Singleton<TamoController>.Instance.SetRestart(true);
        else SetPlay();
        yield return new WaitForSeconds(1f);
        isRespawn = false;
        isDead = false;
        isUpdateScore = false;
    }
}
