using System.Collections;

namespace QVR;

/// <summary>
/// A tank's turret: while its stick is held it turns toward the stick and fires a shell every
/// min(<see cref="ShotTime"/>, 0.55) seconds. An aim held exactly at the centre fires where the turret faces.
/// </summary>
public class TanksShot : MonoBehaviour
{
    public const float Period = 0.55f;

    public float ShotTime = Period;
    public TamoInput? InputJoystick;
    public TanksPoolBullets? TanksPoolBullets;
    public Transform? HeadCannon;
    public Animator? ani;
    public bool isTouch;

    /// <summary>How many shells this turret has fired.</summary>
    public int Fired { get; private set; }

    protected override void Start()
    {
        ani = GetComponent<Animator>();
        StartCoroutine(Firing());
    }

    public void PointDown() => isTouch = true;

    public void PointUp() => isTouch = false;

    protected override void Update()
    {
        if (!isTouch || InputJoystick == null) return;
        var up = transform.up;
        TamoObject.TurnUpAlong(transform, up + (InputJoystick.GetValueJoystick() - up) * MathF.Min(1, Time.deltaTime * TanksMovement.Turn));
    }

    // The turret ticks all match long, firing or not; one wait serves every tick while the period stays.
    WaitForSeconds? _tick;

    IEnumerator Firing()
    {
        while (true)
        {
            float period = MathF.Min(ShotTime, Period);
            if (_tick == null || _tick.Seconds != period) _tick = new WaitForSeconds(period);
            yield return _tick;
            if (isTouch) Fire();
        }
    }

    void Fire()
    {
        var aim = InputJoystick?.GetValueJoystick() ?? Vector3.Zero;
        if (aim.X == 0 && aim.Y == 0) aim = transform.up;
        ani?.Play("Shot");
        AudioInGame.Instance?.Play("Shoot");
        Fired++;
        TanksPoolBullets?.SpawnBullet(aim, HeadCannon != null ? HeadCannon.position : transform.position);
    }
}
