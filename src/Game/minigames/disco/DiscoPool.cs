using Engine.Physics2D;

namespace QVR;

/// <summary>A piece gliding along its lane toward the red side (down) or the blue side (up).</summary>
public class DiscoPool : MonoBehaviour
{
    public bool isRedPlayer;
    public float speedPool = 6f;
    public Rigidbody2D? rigi;

    protected override void Start()
    {
        rigi ??= GetComponent<Rigidbody2D>();
        if (rigi != null) rigi.velocity = new Vector2(0, isRedPlayer ? -speedPool : speedPool);
    }
}
