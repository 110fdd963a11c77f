/// <summary>
/// The gunslinger's walk up to his mark. The walk animation calls <see cref="ObugaWalkForward"/> step by step
/// and <see cref="StartRotation"/> as it begins; on reaching the mark the animator's "IsShoot" draws the gun.
/// On the table the walk runs along y toward the rival; <see cref="IsMoveDown"/> marks the one walking down.
/// </summary>
public class ObugaAnimWalkForward : MonoBehaviour
{
    public const float Step = 0.02f;

    public ObunaAnimRotate? ObunaAnimRotate;
    public Transform? ParentTrans;
    public Animator? Animator;
    public Transform? ShotTrans;
    public bool IsMoveDown;
    public Vector3 startPos;

    bool _recorded;

    protected override void Start() => Record();

    void Record()
    {
        if (_recorded) return;
        _recorded = true;
        startPos = (ParentTrans ?? transform).position;
    }

    public void ObugaWalkForward()
    {
        Record();
        var t = ParentTrans ?? transform;
        t.position += new Vector3(0, IsMoveDown ? -Step : Step, 0);
        if (ShotTrans == null) return;
        float y = t.position.Y, mark = ShotTrans.position.Y;
        if (IsMoveDown ? y <= mark : y >= mark) Anim()?.SetBool("IsShoot", true);
    }

    public void StartRotation() => ObunaAnimRotate?.StartRotation();

    /// <summary>Struck by the rival's shot: the animator plays him reeling back until the next reset.</summary>
    public void Hit() => Anim()?.SetTrigger("Hit");

    public void SetDefault()
    {
        Record();
        (ParentTrans ?? transform).position = startPos;
        ObunaAnimRotate?.SetDefault();
        Anim()?.SetBool("IsShoot", false);
    }

    Animator? Anim() => Animator ??= GetComponent<Animator>();
}
