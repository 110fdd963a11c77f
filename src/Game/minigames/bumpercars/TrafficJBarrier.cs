using Engine.Physics2D;

namespace QVR.BumperCars;

/// <summary>
/// A barrier sweeping across the road at a steady speed. It counts once against each car it strikes: a car it
/// keeps shoving along bounces on and off it many times, and each of those touches is the same blow.
/// </summary>
public class TrafficJBarrier : MonoBehaviour
{
    public float SpeedBarrier = 100;
    public Rigidbody2D? rigi;
    readonly HashSet<GameObject> _struck = new();
    bool _relaunch;

    /// <summary>True the first time this barrier strikes <paramref name="car"/>.</summary>
    public bool Strikes(GameObject car) => _struck.Add(car);

    protected override void Start()
    {
        rigi ??= GetComponent<Rigidbody2D>();
        Launch();
    }

    void Launch()
    {
        if (rigi != null) rigi.velocity = new Vector2(SpeedBarrier, 0);
    }

    /// <summary>Its life over: at rest and out of play until it is sent again.</summary>
    public void PutAway()
    {
        if (rigi != null) rigi.velocity = Vector2.Zero;
        gameObject.SetActive(false);
    }

    /// <summary>Sent again: it has struck no one yet, and sets off on its first frame out, as a new one would.</summary>
    public void Rearm()
    {
        _struck.Clear();
        _relaunch = true;
    }

    protected override void Update()
    {
        if (!_relaunch) return;
        _relaunch = false;
        Launch();
    }
}
