using Engine.Physics2D;

namespace QVR;

/// <summary>
/// A fish driven by a player: the current carries it left, it swims where its stick points and turns to face
/// that way, it stays within the river's reach, and every piranha it runs into costs its player a point.
/// </summary>
public class PiranhaRushPlayer : MonoBehaviour, ICollisionEnter2D
{
    public const float MinX = -7f, MaxX = 8f;

    public float moveSpeed = 2f;
    public float speed = 6000f;
    public float rotateSpeed = 360f;
    public Joystick? joystick;
    public Rigidbody2D? rigi;
    public bool isRedPlayer;
    public PiranhaRushController? PiranhaRushController;
    public bool isPlaying;

    protected override void Update()
    {
        if (!isPlaying || rigi == null) return;
        var p = rigi.position;
        p.X -= moveSpeed * Time.deltaTime;
        var input = joystick == null ? Vector2.Zero : new Vector2(joystick.Horizontal, joystick.Vertical);
        var v = (Vector2.UnitY * input.Y + Vector2.UnitX * input.X).Normalized();
        rigi.AddForce(v * speed * Time.deltaTime);
        if (v != Vector2.Zero)
        {
            float facing = MathF.Atan2(v.Y, v.X) * Mathf.Rad2Deg - 90;
            rigi.rotation = Mathf.MoveTowardsAngle(rigi.rotation, facing, rotateSpeed * Time.deltaTime);
        }
        p.X = Math.Clamp(p.X, MinX, MaxX);
        rigi.position = p;
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.gameObject.CompareTag("TestaSerpente")) PiranhaRushController?.UpdateScore(isRedPlayer, 1);
    }
}
