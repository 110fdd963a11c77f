using Engine.Physics3D;

namespace QVR;

/// <summary>One pin: its spot on the deck and whether it still stands.</summary>
public class BowlingPin : MonoBehaviour
{
    /// <summary>A pin leaning further from vertical than this is down.</summary>
    public const float FallenTilt = 5f;

    /// <summary>A pin whose foot has dropped this far below the deck lies in the pit.</summary>
    public const float PitDepth = -0.3f;

    public Rigidbody? rb;

    /// <summary>Degrees between the pin's axis and the vertical.</summary>
    public float Tilt => Vec.Angle(transform.up, Vector3.UnitY);

    /// <summary>Height of the pin's centre of mass above its foot (the body sits there).</summary>
    public float Balance = BowlingTemplate.PinBalance;

    public bool IsDown => Tilt > FallenTilt || transform.position.Y - Balance < PitDepth;
}
