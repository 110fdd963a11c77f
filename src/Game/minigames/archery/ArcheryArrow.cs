using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// One of an archer's three arrows. Shot, it leaves the bow and flies straight, passing through every ball in its
/// way; 0.3 s after the shot it reports the shot over, and 1 s after it is put away on the bow again.
/// </summary>
public class ArcheryArrow : MonoBehaviour, ITriggerEnter2D
{
    public Rigidbody2D? rb;
    public Vector2 startPoint;
    public float speed = 18f;
    public Action? onTriggerBall;
    public Action<ArcheryArrow>? onExits;
    /// <summary>The puff where a ball bursts, and the sound table for the pop and the whoosh.</summary>
    public ParticleBurst? burst;
    public AudioInGame? audioInGame;

    /// <summary>The bow it rests on between shots.</summary>
    public Transform? home;
    public bool isFlying;
    /// <summary>The round of the quiver it was shot from.</summary>
    public int shotRound;

    protected override void Awake()
    {
        rb ??= GetComponent<Rigidbody2D>();
        startPoint = transform.localPosition.XY();
        home ??= transform.parent;
    }

    public void AddForceToArrow(Vector2 direction)
    {
        isFlying = true;
        var root = transform.root;
        var at = transform.position;
        var turn = transform.eulerAngles;
        transform.SetParent(root, true);
        transform.position = at;
        transform.eulerAngles = turn;
        if (rb != null)
        {
            rb.simulated = true;
            rb.position = at.XY();
            rb.rotation = turn.Z;
            rb.velocity = direction * speed;
        }
        Debug.Log("AddForceToArrow");
        audioInGame?.Play("Whoosh");
        StartCoroutine(setFalse());
        StartCoroutine(onExit());
    }

    IEnumerator setFalse()
    {
        yield return new WaitForSeconds(1f);
        PutAway();
    }

    IEnumerator onExit()
    {
        yield return new WaitForSeconds(0.3f);
        Debug.Log("onExit");
        onExits?.Invoke(this);
    }

    /// <summary>Hidden and back on its bow at rest.</summary>
    public void PutAway()
    {
        StopAllCoroutines();
        isFlying = false;
        if (rb != null)
        {
            rb.velocity = Vector2.Zero;
            rb.simulated = false;
        }
        if (home != null) transform.SetParent(home, false);
        transform.localPosition = startPoint.XY0();
        transform.localEulerAngles = Vector3.Zero;
        gameObject.SetActive(false);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!isFlying || !other.gameObject.activeInHierarchy || other.gameObject.tag != "Porta") return;
        other.gameObject.SetActive(false);
        audioInGame?.Play("Pop");
        if (burst != null)
        {
            burst.transform.position = other.transform.position;
            burst.Emit(burst.count);
        }
        onTriggerBall?.Invoke();
    }
}
