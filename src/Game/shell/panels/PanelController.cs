/// <summary>A panel of a <see cref="PanelStack"/>: shown and hidden through its canvas group, with four hooks.</summary>
public class PanelController : PanelStack
{
    private CanvasGroup? _panel;
    /// <summary>
    /// Set by PanelStack when the panel is pushed and not cleared when it is popped; PopupPanel
    /// uses it to choose between the stack and showing itself.
    /// </summary>
    protected PanelStack? _parentStack;

    /// <summary>
    /// Found on first use and then kept; a canvas group is added if the object has none.
    /// </summary>
    public CanvasGroup panel => _panel ??= GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();

    public float alpha
    {
        get => panel.alpha;
        set => panel.alpha = value;
    }

    public bool blocksRaycasts
    {
        get => panel.blocksRaycasts;
        set => panel.blocksRaycasts = value;
    }

    public bool isShowing => alpha > 0 && gameObject.activeSelf;

    public PanelStack? parentStack
    {
        get => _parentStack;
        set => _parentStack = value;
    }

    public virtual void show(Action? onStart, Action? onFinish)
    {
        // Alpha alone decides here, and onStart is not called by this version.
        if (alpha >= 1) return;
        gameObject.SetActive(true);
        panelWillShow();
        alpha = 1;
        panelDidShow();
        onFinish?.Invoke();
    }

    public virtual void hide(Action? onStart, Action? onFinish)
    {
        if (alpha <= 0) return;
        panelWillHide();
        alpha = 0;
        // Runs while the object is still active, whereas AnimatedPanel deactivates it before this
        // hook.
        panelDidHide();
        gameObject.SetActive(false);
        onFinish?.Invoke();
    }

    public virtual void panelWillShow() { }
    public virtual void panelDidShow() { }
    public virtual void panelWillHide() { }
    public virtual void panelDidHide() { }
}
