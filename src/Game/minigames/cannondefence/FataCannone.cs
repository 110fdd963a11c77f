using Engine.Physics2D;
namespace QVR;

/// <summary>
/// One side's cannon: it swings to and fro until held, charges while held and fires its one bullet on release.
/// While the bullet flies, holds and releases are ignored; the bullet re-arms the cannon when it is done.
/// </summary>
public class FataCannone : MonoBehaviour
{
    public bool isRedPlayer;
    public float power = 1f;
    public float maxPower = 10f;
    public float chargeSpeed = 6f;
    public float speed = 2.8f;
    public FataBullet? bullet;
    public float angleLimit = 55f;
    public float rotateSpeed = 50f;
    public Animator? animCanon;
    public Rigidbody2D? rigi;
    public bool isHold;
    public bool isShooting;
    public bool isRotationRight = true;
    public Vector3 defaultPosition;
    public FataController? Controller;
    public AudioInGame? Audio;

    bool _started;

    protected override void Start() => Arm();

    /// <summary>The first frame's set-up: the bullet learns its cannon and where it rests.</summary>
    public void Arm()
    {
        if (_started) return;
        _started = true;
        rigi = GetComponent<Rigidbody2D>();
        animCanon ??= GetComponent<Animator>();
        if (bullet == null) return;
        bullet.thisCanon = this;
        defaultPosition = bullet.transform.position;
    }

    /// <summary>A human hold or release counts only while the match is on and this side's driver is in charge.</summary>
    protected bool Live => enabled && (Controller == null || Controller.Kit.Playing);

    public void HoldCannon()
    {
        if (isShooting || !Live) return;
        isHold = true;
        Debug.Log("Hold");
        animCanon?.SetBool("isHold", true);
        animCanon?.SetBool("isRealse", false);
    }

    public void ReleaseCannon()
    {
        if (isShooting || !Live || bullet == null) return;
        Arm();
        animCanon?.SetBool("isRealse", true);
        animCanon?.SetBool("isHold", false);
        isHold = false;
        isShooting = true;
        bullet.thisCanon = this;
        bullet.gameObject.SetActive(true);
        bullet.Launch(transform.up.XY() * power * speed);
        (Audio ?? AudioInGame.Instance)?.Play("Shoot");
        power = 1f;
        Debug.Log("Release");
    }

    public void OnFinishShooting()
    {
        ResetBullet();
        isShooting = false;
        animCanon?.SetBool("isFinish", true);
        animCanon?.SetBool("isHold", false);
        animCanon?.SetBool("isRealse", false);
    }

    public void ResetBullet()
    {
        if (bullet != null) bullet.transform.position = defaultPosition;
    }

    protected override void Update()
    {
        if (isHold && power < maxPower) power += chargeSpeed * Time.deltaTime;
    }

    /// <summary>The swing: a held cannon stays still; past the limit on either side the swing turns back.</summary>
    protected override void FixedUpdate()
    {
        if (isHold) return;
        float angle = ((transform.localEulerAngles.Z % 360f) + 360f) % 360f;
        if (angle > 180f) angle = 360f - angle;
        if (angle >= angleLimit) isRotationRight = !isRotationRight;
        transform.Rotate(0, 0, (isRotationRight ? 1 : -1) * rotateSpeed * Time.fixedDeltaTime);
    }
}
