/// <summary>How a panel opens; the base does nothing.</summary>
public class OpenAnimation : MonoBehaviour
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
