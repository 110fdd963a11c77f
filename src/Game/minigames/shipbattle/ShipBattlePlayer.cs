using Engine.Physics2D;

namespace QVR.ShipBattle;

/// <summary>
/// A ship steered by a finger: it slides along its edge after the finger's x, leans toward it, and bats away every
/// ball it meets with a push of <see cref="ForceImpact"/>, painting the ball in its colour.
/// </summary>
public class ShipBattlePlayer : MonoBehaviour, ICollisionEnter2D
{
    public bool isRedPlayer;
    public Rigidbody2D? rigi;
    public int touchID = -1;
    public float ForceImpact = 500;
    public ParticleBurst? shipCollision;
    public Vector3 veclocity;
    public Vector2 veclocity2;
    public float time = 0.08f;
    public float velocityX;
    /// <summary>How far either side of the middle the ship may slide.</summary>
    public float maxX = 4f;

    float _targetX;
    Vector2 _up = new(0, 1);

    protected override void Awake()
    {
        rigi ??= GetComponent<Rigidbody2D>();
        _targetX = transform.position.X;
    }

    public void StartMove(int fingerId)
    {
        if (touchID == -1) touchID = fingerId;
    }

    /// <summary>
    /// Leans the ship toward the finger: its heading is smoothed toward <paramref name="direction"/> (the finger's
    /// x at a fixed height), mirrored for the red ship, which faces the other way up the screen.
    /// </summary>
    public void Rotate(Vector2 direction)
    {
        var d = new Vector2(direction.X - transform.position.X, direction.Y).Normalized();
        if (isRedPlayer) d = new Vector2(-d.X, d.Y);
        float dt = Math.Max(Time.deltaTime, 1e-4f);
        _up = new Vector2(
            Mathf.SmoothDamp(_up.X, d.X, ref veclocity2.X, 0.02f, dt),
            Mathf.SmoothDamp(_up.Y, d.Y, ref veclocity2.Y, 0.02f, dt)).Normalized();
        float angle = MathF.Atan2(-_up.X, _up.Y) * Mathf.Rad2Deg;
        transform.localEulerAngles = new Vector3(0, 0, isRedPlayer ? -angle : angle);
    }

    public void DragMove(Vector3 position) => _targetX = Math.Clamp(position.X, -maxX, maxX);

    public void EndMove()
    {
        touchID = -1;
        rigi?.Sleep();
    }

    protected override void FixedUpdate()
    {
        if (!enabled || rigi == null) return;
        var p = rigi.position;
        float x = Mathf.SmoothDamp(p.X, _targetX, ref velocityX, time, Time.fixedDeltaTime);
        rigi.MovePosition(new Vector2(Math.Clamp(x, -maxX, maxX), p.Y));
    }

    public Vector2 forceImpactDir(Transform ball) => (ball.position.XY() - transform.position.XY()).Normalized();

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!enabled) return;
        Bat(collision.gameObject, ForceImpact, isRedPlayer, shipCollision, this);
    }

    /// <summary>A ship's contact with a ball, the same for a human ship and the bot's.</summary>
    public static void Bat(GameObject other, float force, bool red, ParticleBurst? effect, Component ship)
    {
        if (other.tag != "Palla") return;
        AudioInGame.Instance?.Play("ShipCollision");
        if (effect != null)
        {
            effect.transform.position = other.transform.position;
            effect.Play();
        }
        var dir = (other.transform.position.XY() - ship.transform.position.XY()).Normalized();
        other.GetComponent<Rigidbody2D>()?.AddForce(dir * force);
        other.GetComponent<ShipBattleBall>()?.TakeColour(red);
    }
}
