/// <summary>Slides the panel's Y to <see cref="to"/> with InBack easing.</summary>
public class CrossOutAnimation : CloseAnimation
{
    public float to;
    public float duration = 0.3f;

    public override void play(Action? startAction, Action? finishAction) =>
        rect!.DOAnchorPosY(to, duration).SetEase(Ease.InBack)
            .OnStart(() => startAction?.Invoke()).OnComplete(() => finishAction?.Invoke());
}
