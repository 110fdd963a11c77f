using System.Collections;
using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The ball: served when the countdown ends, scored when it leaves the playfield past an end, and served again
/// 2 s later. The table is a shallow ridge across its middle: each half slopes down toward its own end, so the
/// ball always rolls toward one player's flippers and a good shot carries it over the crest to the other.
/// </summary>
public class PingBallBall : MonoBehaviour, ITriggerExit2D, ICollisionEnter2D
{
    public const string AreaName = "Area";
    public const float EndY = 12f;
    public const float ResetTime = 2f;

    /// <summary>The pull down each half of the table, in units per second squared.</summary>
    public const float Slope = 5f;
    public const float ServeSpeed = 7f;

    public Rigidbody2D? rb;
    public Vector2 defaultPos;

    PinBallController? _controller;

    protected override void Start()
    {
        defaultPos = transform.position.XY();
        _controller = GetComponentInParent<PinBallController>() ?? transform.root.GetComponentInChildren<PinBallController>();
    }

    public void StartGame() => StartCoroutine(ServeAfter(1f, whistle: false));

    IEnumerator ServeAfter(float seconds, bool whistle)
    {
        yield return new WaitForSeconds(seconds);
        if (_controller != null && !_controller.Kit.Playing) yield break;
        if (whistle) AudioInGame.Instance?.Play("Fischio");
        Serve();
    }

    /// <summary>Back on its spot and off toward a random end, a little to one side.</summary>
    public void Serve()
    {
        if (rb == null) return;
        rb.velocity = Vector2.Zero;
        transform.position = defaultPos.XY0();
        rb.bodyType = RigidbodyType2D.Dynamic;
        float side = Random.Range(0, 2) == 0 ? -1f : 1f;
        var d = new Vector2(Random.Range(-0.45f, 0.45f), side).Normalized();
        rb.AddForce(d * ServeSpeed * rb.mass, ForceMode2D.Impulse);
    }

    protected override void FixedUpdate()
    {
        if (rb == null || rb.bodyType != RigidbodyType2D.Dynamic) return;
        float y = transform.position.Y;
        if (y != 0) rb.AddForce(new Vector2(0, MathF.Sign(y) * Slope * rb.mass));
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.gameObject.name != AreaName || rb == null || rb.bodyType != RigidbodyType2D.Dynamic) return;
        float y = transform.position.Y;
        bool red;
        if (y >= EndY) red = false;
        else if (y <= -EndY) red = true;
        else return;
        rb.velocity = Vector2.Zero;
        rb.bodyType = RigidbodyType2D.Kinematic;
        _controller?.UpdateScore(red, 1);
        StartCoroutine(ServeAfter(ResetTime, whistle: true));
    }

    public void OnCollisionEnter2D(Collision2D collision) => AudioInGame.Instance?.Play("Ball");
}
