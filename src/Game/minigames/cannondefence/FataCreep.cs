using Engine.Physics2D;
using System.Collections;

namespace QVR;

/// <summary>
/// A creep marching on the other side's wall at 2 units a second. At the wall it stops and attacks, once every
/// <see cref="AttackPeriod"/> (its attack swing), costing the wall's owner a point each time. A blast kills it.
/// </summary>
public class FataCreep : MonoBehaviour
{
    public const float WallLine = 5.5f;
    public const float AttackPeriod = 2.5f;
    public const float DieTime = 0.5f;

    public FataWall? thisWall;
    public bool isRedPlayer;
    public string[] nameAudioClip = [];
    public float speedCreep = 2f;
    public Rigidbody2D? rigi;
    public Animator? animCanon;
    public FataController? Controller;

    CircleCollider2D? _body;

    /// <summary>The creep's round body, the one blasts and the bot's sight meet.</summary>
    public CircleCollider2D? Body => _body ??= GetComponent<CircleCollider2D>();

    public bool Attacking { get; private set; }
    public bool Dying { get; private set; }
    float _swing;

    protected override void Start()
    {
        animCanon = GetComponent<Animator>();
        rigi = GetComponent<Rigidbody2D>();
        if (rigi != null) rigi.velocity = new Vector2(0, isRedPlayer ? speedCreep : -speedCreep);
    }

    protected override void Update()
    {
        if (Dying) return;
        float y = transform.position.Y;
        if (!Attacking && (isRedPlayer ? y >= WallLine : y <= -WallLine))
        {
            Attacking = true;
            if (rigi != null) rigi.velocity = Vector2.Zero;
            animCanon?.SetBool("IsAttaccando", true);
        }
        if (!Attacking || Controller == null || !Controller.Kit.Playing) return;
        _swing += Time.deltaTime;
        if (_swing < AttackPeriod) return;
        _swing -= AttackPeriod;
        UpdateScore();
    }

    /// <summary>How far through its attack swing the creep is, 0 to 1 (for the picture).</summary>
    public float Swing => Attacking ? _swing / AttackPeriod : 0f;

    /// <summary>One blow on the wall: the wall's owner loses a point and the wall shows a crack.</summary>
    public void UpdateScore()
    {
        if (nameAudioClip.Length > 1) AudioInGame.Instance?.Play(nameAudioClip[Random.Range(0, nameAudioClip.Length - 1)]);
        Controller?.UpdateScore(!isRedPlayer, 1);
        thisWall?.Attacked(isRedPlayer);
    }

    /// <summary>Caught in a blast. A creep caught by two blasts dies once.</summary>
    public void Die()
    {
        if (Dying) return;
        Dying = true;
        animCanon?.SetBool("IsEsplodendo", true);
        if (rigi != null) rigi.velocity = Vector2.Zero;
        var body = GetComponent<Collider2D>();
        if (body != null) body.enabled = false;
        Destroy(gameObject, DieTime);
    }

    public IEnumerator Die1()
    {
        if (rigi != null) rigi.velocity = Vector2.Zero;
        animCanon?.SetBool("IsEsplodendo", true);
        yield return new WaitForSeconds(DieTime);
        Destroy(gameObject);
        Debug.Log("Die");
    }
}
