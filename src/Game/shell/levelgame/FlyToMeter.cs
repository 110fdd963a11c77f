/*
 * Animates one coin from its burst to its landing on a counter icon. SetTarget must come before
 * StartTween, because it stores the icon and the point to fly to. StartTween then shows the coin
 * and runs burst, wait and flight as one sequence ending in Arrive, which hides the coin and
 * swells the icon.
 */
namespace QVR;

/// <summary>A collected coin that bursts out, then flies to a counter's icon, which swells as it lands.</summary>
public class FlyToMeter : MonoBehaviour
{
    public Image? meterIcon;
    public float flyDuration = 0.1f;
    public float delayBetween = 0.01f;
    public int index;
    public float burstDuration = 0.4f;
    public float minBurstMultiplier = 0.25f;
    public float maxBurstMultiplier = 1.25f;
    public float delayAfterBurst;
    public Vector3 rotation;
    public float loopDuration = 1f;
    public float endScale = 1.2f;
    public float duration = 0.1f;
    private Vector3 _originPos, _targetPos;
    private Transform? _rt;
    private Sequence? _sequence, _scaleSequence;
    private Vector3 _meterIconOriginalScale = Vector3.One;

    protected override void Awake()
    {
        _rt = transform;
        _originPos = transform.position;
    }

    public void SetTarget(Image icon)
    {
        meterIcon = icon;
        // The position is read once, so an icon that moves later is not followed.
        _targetPos = icon.transform.position;
        _meterIconOriginalScale = Vector3.One;
    }

    public void StartTween()
    {
        gameObject.SetActive(true);
        var t = _rt!;
        // The spin loops without end and stands apart from the movement sequence, whose length it
        // doesn't affect.
        t.DOLocalRotate(t.localEulerAngles + rotation, loopDuration, RotateMode.FastBeyond360).SetLoops(-1, LoopType.Incremental);
        float angle = Random.Range(0f, MathF.PI * 2);
        // A random direction in the XY plane times a random length: angle 0 with length 1.25 moves
        // the coin 1.25 along x.
        var burst = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * Random.Range(minBurstMultiplier, maxBurstMultiplier);
        // The wait grows with index, so coins started together leave one after another: with the
        // defaults, index 5 waits 0.05 s after its burst and index 0 not at all.
        _sequence = DOTween.Sequence()
            .Append(t.DOMove(t.position + burst, burstDuration))
            .AppendInterval(delayAfterBurst + delayBetween * index)
            .Append(t.DOMove(_targetPos, flyDuration).SetEase(Ease.InExpo))
            .AppendCallback(Arrive);
    }

    // The icon's swell is a sequence of its own, made on each landing.
    private void Arrive()
    {
        // Hiding the coin runs OnDisable, which kills the movement sequence; the swell survives
        // because it isn't part of it.
        gameObject.SetActive(false);
        if (meterIcon == null) return;
        // An earlier swell started by this coin is dropped first, so two don't drive the icon's
        // scale at once. The new one always ends at scale one, whatever the icon's scale was
        // before.
        _scaleSequence?.Kill();
        var icon = meterIcon.transform;
        _scaleSequence = DOTween.Sequence()
            .Append(icon.DOScale(endScale, duration).SetEase(Ease.OutBack))
            .Append(icon.DOScale(_meterIconOriginalScale, duration));
    }

    protected override void OnDisable() => _sequence?.Kill();

    internal Vector3 OriginPosition => _originPos;
}
