using Engine.Physics2D;

namespace QVR;

/// <summary>
/// The left bank: a ball washed onto it is gone, and a fish pushed against it costs its player a point — once
/// per contact: the fish must swim clear of the bank before it can lose another.
/// </summary>
public class PiranhaLeft : MonoBehaviour, ICollisionEnter2D
{
    public const string RedFish = "PesceSottacqua";
    public const string BlueFish = "PesceSottacquaBlu";

    public PiranhaRushController? Controller;

    /// <summary>How far from the bank's edge a fish must get before a new touch counts again.</summary>
    public float ClearDistance = 1f;

    /// <summary>The x of the bank's water edge.</summary>
    public float EdgeX = -6.6f;

    public Transform? Red, Blue;
    bool _redTouching, _blueTouching;

    public void OnCollisionEnter2D(Collision2D collision)
    {
        var go = collision.gameObject;
        if (go.CompareTag("Palla")) { go.SetActive(false); return; }
        if (go.name == BlueFish && !_blueTouching) { _blueTouching = true; Controller?.UpdateScore(false, 1); }
        else if (go.name == RedFish && !_redTouching) { _redTouching = true; Controller?.UpdateScore(true, 1); }
    }

    protected override void FixedUpdate()
    {
        if (_redTouching && Clear(Red)) _redTouching = false;
        if (_blueTouching && Clear(Blue)) _blueTouching = false;
    }

    // A fish counts as clear once its nearest point has left the bank by the clear distance.
    bool Clear(Transform? fish) => fish == null || fish.position.X - PiranhaRushTemplate.FishRadius > EdgeX + ClearDistance;
}
