/// <summary>A button that squeezes once at start and then every 1.5 seconds, to draw the eye.</summary>
public class TweenButton : MonoBehaviour
{
    private Sequence? _sequence;

    protected override void Start()
    {
        var punch = new Vector3(-0.1f, -0.1f, -0.1f);
        transform.DOPunchScale(punch, 0.5f, 6, 0.5f).SetEase(Ease.OutQuint);
        _sequence = DOTween.Sequence()
            .Append(transform.DOPunchScale(punch, 0.5f, 6, 0.5f).SetEase(Ease.OutQuint).SetDelay(1.5f))
            .SetLoops(-1);
    }

    protected override void OnDestroy() => _sequence?.Kill();
}
