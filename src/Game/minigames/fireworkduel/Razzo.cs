using Engine.Physics2D;

namespace QVR;

/// <summary>
/// A rocket. Fired, it gets one push of <see cref="power"/> along its nose (a force over one physics step),
/// trails its flame and is gone after 3 s. It bursts on the other side's damage zone (costing that side a point),
/// on a rocket of the other colour, on the power-up ball (freeing its side's dragon) and on the other side's
/// dragon; anything else it passes. A rocket from its launcher's rack goes back to the rack at the end of its life
/// instead of being destroyed, and is fired again from there.
/// </summary>
public class Razzo : MonoBehaviour, ITriggerEnter2D
{
    public const float LifeTime = 3f;

    public Rigidbody2D? _rigidbody2D;
    public Collider2D? _collider;
    public float power = 520f;
    public ParticleBurst? fuoco;
    public ParticleBurst? explo;
    public GameObject? mesh;
    public TrailRenderer? Trail;

    public bool Exploded { get; private set; }

    /// <summary>The rack this rocket returns to when its life is over; without one it is destroyed.</summary>
    public List<Razzo>? Rack;

    float _life;

    protected override void Awake()
    {
        _rigidbody2D = GetComponent<Rigidbody2D>();
        _collider = GetComponent<Collider2D>();
        if (_collider != null) _collider.enabled = false;
    }

    public void Fire()
    {
        Exploded = false;
        _life = 0;
        if (Trail != null)
        {
            Trail.Clear();
            Trail.emitting = true;
        }
        mesh?.SetActive(true);
        if (_collider != null) _collider.enabled = true;
        if (_rigidbody2D != null)
        {
            _rigidbody2D.velocity = Vector2.Zero;
            _rigidbody2D.AddForce(transform.up.XY() * power);
        }
        fuoco?.Play();
        if (Rack == null) Destroy(gameObject, LifeTime);
    }

    protected override void Update()
    {
        if (Rack == null) return;
        _life += Time.deltaTime;
        if (_life < LifeTime) return;
        if (_collider != null) _collider.enabled = false;
        fuoco?.Stop();
        fuoco?.Clear();
        explo?.Clear();
        gameObject.SetActive(false);
        Rack.Add(this);
    }

    public void Explosion()
    {
        Exploded = true;
        mesh?.SetActive(false);
        if (_collider != null) _collider.enabled = false;
        if (_rigidbody2D != null) _rigidbody2D.velocity = Vector2.Zero;
        fuoco?.Stop();
        if (Trail != null) Trail.emitting = false;
        explo?.Play();
        AudioInGame.Instance?.Play("Bang");
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var controller = FireworkController.Shared;
        if (Exploded || controller == null) return;
        string me = gameObject.tag, it = other.gameObject.tag;
        bool red = me == "Rosso", blue = me == "Blu";
        if (it == "DannoRosso" && blue) { Explosion(); controller.OnTopHasScore(); }
        else if (it == "DannoBlu" && red) { Explosion(); controller.OnBottomHasScore(); }
        else if ((it == "Rosso" && blue) || (it == "Blu" && red))
        {
            Explosion();
            // Both rockets burst, whichever of the two is told first.
            if (other.GetComponent<Razzo>() is { Exploded: false } rival) rival.Explosion();
        }
        else if (it == "Palla" && red) { Explosion(); controller.OnBottomPowerUpDrago(); }
        else if (it == "Palla" && blue) { Explosion(); controller.OnTopPowerUpDrago(); }
        else if ((blue && it is "RossoDragon" or "RossoCopaDragon") || (red && it is "BluDragon" or "BluCopaDragon")) Explosion();
    }
}
