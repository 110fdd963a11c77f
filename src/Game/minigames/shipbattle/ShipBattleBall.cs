using Engine.Physics2D;

namespace QVR.ShipBattle;

/// <summary>
/// A ball of the gun: it takes the colour of the last ship that batted it. Its speed is kept within a band so a
/// rally neither races out of sight nor leaves a ball lying still in the water for good.
/// </summary>
public class ShipBattleBall : MonoBehaviour
{
    public const float MinSpeed = 3.5f, MaxSpeed = 15f;

    public bool isRedPlayer;
    /// <summary>False until a ship first touches it.</summary>
    public bool touched;
    public SpriteRenderer? look;
    public Picture? fresh, red, blue;
    /// <summary>The gun that fired it, whose shelf it goes back to when it lands.</summary>
    public ShipBattleSpawnBall? gun;
    Rigidbody2D? _rb;

    protected override void Awake() => _rb = GetComponent<Rigidbody2D>();

    public void TakeColour(bool red)
    {
        isRedPlayer = red;
        touched = true;
        if (look != null) look.picture = red ? this.red : blue;
    }

    /// <summary>Back to how the gun first made it: nobody's colour, still and upright.</summary>
    public void MakeFresh()
    {
        isRedPlayer = false;
        touched = false;
        if (look != null) look.picture = fresh;
        transform.rotation = Quaternion.Identity;
        if (_rb == null) return;
        _rb.velocity = Vector2.Zero;
        _rb.angularVelocity = 0;
    }

    protected override void FixedUpdate()
    {
        if (_rb == null) return;
        var v = _rb.velocity;
        float s = v.Length();
        if (s > MaxSpeed) _rb.velocity = v * (MaxSpeed / s);
        else if (s < MinSpeed) _rb.velocity = s < 0.01f ? new Vector2(0, transform.position.Y < 0 ? -MinSpeed : MinSpeed) : v * (MinSpeed / s);
    }
}
