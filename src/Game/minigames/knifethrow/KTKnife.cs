using Engine.Physics2D;
using QVR;

/// <summary>
/// A thrown knife. It sticks in the board ("Table") and rides it; off a stuck knife or a box it bounces back and
/// misses. Each knife reports its result to its thrower exactly once: a knife stopped by another knife in flight,
/// or one that leaves the table without hitting anything, is removed and counted a miss.
/// </summary>
public class KTKnife : MonoBehaviour, ICollisionEnter2D
{
    /// <summary>How deep a stuck blade sits in the wood, from the knife's centre to the contact, in world units.</summary>
    public const float StickOffset = 0.3f;
    /// <summary>Seconds a knife may fly without meeting anything before it counts as a miss.</summary>
    public const float MaxFlight = 1.5f;
    public static readonly Vector2 TableBounds = new(3.6f, 6.2f);

    public KTPlayerController? KTPlayerController;
    public bool IsRedPlayer;
    public float speed = 100f;
    public Rigidbody2D? Rigidbody2D;
    public bool isOnTable;
    public bool isOnKnife;
    public Vector3 angleOnTable;
    public Vector2 positionOnTable;
    public Template? EffectHitKnife;
    public Transform? EffectHitKnifePosition;
    public Template? EffectHitTable;
    public Transform? EffectHitTablePosition;

    /// <summary>The result has gone to the thrower; nothing this knife meets later reports again.</summary>
    public bool Reported { get; private set; }
    float _flight;
    bool _removed;

    public void ThrowKnife()
    {
        if (Rigidbody2D == null) return;
        Rigidbody2D.simulated = true;
        Rigidbody2D.velocity = transform.up.XY() * speed;
        AudioInGame.Instance?.Play("Throw");
    }

    protected override void FixedUpdate()
    {
        if (isOnTable)
        {
            if (Rigidbody2D != null)
            {
                if (!Rigidbody2D.simulated) Rigidbody2D.simulated = true;
                if (Rigidbody2D.velocity != Vector2.Zero) Rigidbody2D.velocity = Vector2.Zero;
            }
            // Written only when something moved it: an unchanged pose would only make the physics re-sync the blade.
            if (transform.localPosition.XY() != positionOnTable) transform.localPosition = positionOnTable.XY0();
            if (transform.localEulerAngles != angleOnTable) transform.localEulerAngles = angleOnTable;
            isOnKnife = false;
            return;
        }
        if (Reported) return;
        _flight += Time.fixedDeltaTime;
        var p = transform.position;
        if (_flight > MaxFlight || MathF.Abs(p.X) > TableBounds.X || MathF.Abs(p.Y) > TableBounds.Y) Miss();
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        switch (collision.gameObject.tag)
        {
            case "Table": HitTable(collision); break;
            case "Knife": HitKnife(collision); break;
            case "Box": HitBox(); break;
        }
    }

    void HitTable(Collision2D collision)
    {
        if (isOnTable) return;
        Stop();
        var board = collision.transform;
        // Seat the blade along its flight line at the point of contact, so it sits in the wood however the step ended.
        if (collision.contactCount > 0)
            transform.position = (collision.GetContact(0).point - transform.up.XY() * StickOffset).XY0();
        transform.SetParent(board, true);
        if (EffectHitTable != null && EffectHitTablePosition != null)
        {
            var fx = Instantiate(EffectHitTable, EffectHitTablePosition.position, transform.rotation, transform);
            fx.transform.localScale = transform.localScale * 0.5f;
        }
        angleOnTable = transform.localEulerAngles;
        positionOnTable = transform.localPosition.XY();
        isOnTable = true;
        // A stuck knife rides the board: it follows its parent instead of being pushed about.
        if (Rigidbody2D != null)
        {
            Rigidbody2D.bodyType = RigidbodyType2D.Kinematic;
            Rigidbody2D.collisionDetectionMode = CollisionDetectionMode2D.Discrete;
        }
        AudioInGame.Instance?.Play("Target");
        if (isOnKnife) return;
        KTBoardController.Instance?.CurrentBoardShakeAnim();
        Report(true);
    }

    void HitKnife(Collision2D collision)
    {
        if (isOnTable) return;
        Stop();
        var other = collision.gameObject.GetComponent<KTKnife>();
        if (other == null || !other.isOnTable)
        {
            // Two knives meeting in flight both drop and count as misses; neither is left hanging in a lane.
            Miss();
            other?.Stop();
            other?.Miss();
            return;
        }
        isOnKnife = true;
        SpawnBounce();
        if (other.Rigidbody2D != null) other.Rigidbody2D.simulated = false;
        BounceBack();
        Report(false);
    }

    void HitBox()
    {
        if (isOnTable) return;
        Stop();
        isOnKnife = true;
        SpawnBounce();
        BounceBack();
        Report(false);
    }

    void Stop()
    {
        if (Rigidbody2D != null) Rigidbody2D.velocity = Vector2.Zero;
    }

    void BounceBack()
    {
        if (Rigidbody2D != null) Rigidbody2D.velocity = -transform.up.XY() * speed;
        AudioInGame.Instance?.Play("Knife");
        Destroy(gameObject, 0.25f);
    }

    void SpawnBounce()
    {
        if (EffectHitKnife == null || EffectHitKnifePosition == null) return;
        var parent = KTBoardController.Instance != null ? KTBoardController.Instance.transform : transform.root;
        var fx = Instantiate(EffectHitKnife, EffectHitKnifePosition.position, transform.rotation, parent);
        fx.transform.localScale = transform.localScale;
        Destroy(fx, 0.25f);
    }

    void Miss()
    {
        if (_removed) return;
        _removed = true;
        Report(false);
        Destroy(gameObject);
    }

    void Report(bool isSuccess)
    {
        if (Reported) return;
        Reported = true;
        KTPlayerController?.OnCheckThrowCount(isSuccess);
    }
}
