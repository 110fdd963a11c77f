/// <summary>Slides the panel's Y to <see cref="to"/> with OutBack easing.</summary>
public class CrossInAnimation : OpenAnimation
{
    public float to;
    public float duration = 0.3f;

    public override void play(Action? startAction, Action? finishAction) =>
        rect!.DOAnchorPosY(to, duration).SetEase(Ease.OutBack)
            .OnStart(() => startAction?.Invoke()).OnComplete(() => finishAction?.Invoke());
}
