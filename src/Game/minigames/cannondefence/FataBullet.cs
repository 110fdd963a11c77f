using Engine.Physics2D;
namespace QVR;

/// <summary>
/// A cannon's one bullet. Its flight is the scene's timeline: it flies for <see cref="FlightTime"/>, explodes where
/// it is, shows the blast for <see cref="BlastTime"/> and goes back to its cannon.
/// </summary>
public class FataBullet : MonoBehaviour
{
    public const float FlightTime = 0.5f;
    public const float BlastTime = 0.35f;

    public Animator? shakeCamera;
    public FataCannone? thisCanon;
    public float radius = 2.5f;
    public float damage;
    public ParticleBurst? Effect;
    public AudioInGame? Audio;

    public Vector2 Velocity { get; private set; }
    public bool Exploded { get; private set; }

    /// <summary>Raised with the blast's centre when the bullet explodes.</summary>
    public event Action<Vector2>? Exploding;

    float _clock;

    public void SetDamage(float value) => damage = value;

    public void Launch(Vector2 velocity)
    {
        Velocity = velocity;
        Exploded = false;
        _clock = 0;
    }

    protected override void FixedUpdate()
    {
        if (!Exploded) transform.position += (Velocity * Time.fixedDeltaTime).XY0();
    }

    protected override void Update()
    {
        _clock += Time.deltaTime;
        if (!Exploded && _clock >= FlightTime) Explode();
        else if (Exploded && _clock >= FlightTime + BlastTime) RemoveBullet();
    }

    /// <summary>The blast: the other side's creeps within <see cref="radius"/> die; the cannon's own are spared.</summary>
    public void Explode()
    {
        Exploded = true;
        (Audio ?? AudioInGame.Instance)?.Play("Explode");
        shakeCamera?.SetBool("IsShake", true);
        var at = transform.position.XY();
        if (Effect != null)
        {
            Effect.transform.position = at.XY0();
            Effect.Play();
        }
        Exploding?.Invoke(at);
        if (thisCanon == null) return;
        foreach (var hit in Physics2D.OverlapCircleAll(at, radius, 1 << FataLayers.PreyOf(thisCanon.isRedPlayer)))
        {
            var creep = hit.GetComponent<FataCreep>();
            if (creep != null && creep.isRedPlayer != thisCanon.isRedPlayer) creep.Die();
        }
    }

    public void RemoveBullet()
    {
        gameObject.SetActive(false);
        thisCanon?.OnFinishShooting();
    }
}
