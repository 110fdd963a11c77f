using Engine.Physics2D;

namespace QVR;

/// <summary>A piece gliding along its lane toward the red side (down) or the blue side (up).</summary>
public class DiscoPool : MonoBehaviour
{
    public bool isRedPlayer;
    public float speedPool = 6f;
    public Rigidbody2D? rigi;
    bool _launch;

    protected override void Start()
    {
        rigi ??= GetComponent<Rigidbody2D>();
        Launch();
    }

    /// <summary>A piece that left the floor is laid at the spawner again; it sets off when a new piece would, on its first frame.</summary>
    public void SendAgain(Vector3 position)
    {
        transform.SetPositionAndRotation(position, Quaternion.Identity);
        gameObject.SetActive(true);
        if (rigi != null) { rigi.velocity = Vector2.Zero; rigi.angularVelocity = 0; }
        _launch = true;
    }

    protected override void Update()
    {
        if (!_launch) return;
        _launch = false;
        Launch();
    }

    void Launch()
    {
        if (rigi != null) rigi.velocity = new Vector2(0, isRedPlayer ? -speedPool : speedPool);
    }
}
