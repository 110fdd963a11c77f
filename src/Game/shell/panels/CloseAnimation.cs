/// <summary>How a panel closes; the base does nothing.</summary>
public class CloseAnimation : MonoBehaviour
{
    protected CanvasGroup? panel;
    protected RectTransform? rect;

    protected override void Awake()
    {
        panel = GetComponent<CanvasGroup>();
        rect = transform as RectTransform;
    }

    public virtual void play(Action? startAction, Action? finishAction) { }
}
