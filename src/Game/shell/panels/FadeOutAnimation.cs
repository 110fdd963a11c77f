/// <summary>Fades the panel's alpha to <see cref="to"/>.</summary>
public class FadeOutAnimation : CloseAnimation
{
    public float to = 0;
    public float duration = 0.2f;

    public override void play(Action? startAction, Action? finishAction) =>
        panel!.DOFade(to, duration).OnStart(() => startAction?.Invoke()).OnComplete(() => finishAction?.Invoke());
}
