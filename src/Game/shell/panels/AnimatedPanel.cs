/// <summary>A panel that shows and hides through its open and close animations; its hooks may fail without stopping it.</summary>
public class AnimatedPanel : PanelController
{
    public OpenAnimation? showAnimation;
    public CloseAnimation? hideAnimation;
    public string sfxWillAppear = "", sfxDidAppear = "", sfxWillHide = "", sfxDidHide = "";
    public float defaultFadeTime = 0.1f;

    protected Action? onShowStartCallback, onShowFinishCallback, onHideStartCallback, onHideFinishCallback;

    public override void show(Action? onStart, Action? onFinish)
    {
        // Both tests matter: a panel left at alpha 1 on an inactive object must still open. On
        // this early return neither callback is stored or called.
        if (alpha >= 1 && gameObject.activeSelf) return;
        onShowStartCallback = onStart;
        onShowFinishCallback = onFinish;
        gameObject.SetActive(true);
        // A failing hook is logged and the opening goes on, so an error in a subclass cannot leave
        // the panel half open.
        try { panelWillShow(); }
        catch (Exception e) { Debug.LogError("PanelWillShow Failed " + e.Message + "\n " + e.StackTrace); }
        // The animation decides when the two steps run. Without one, only the finish step runs and
        // onStart is not called.
        if (showAnimation != null) showAnimation.play(OnShowStarted, OnShowFinished);
        else
        {
            alpha = 1;
            OnShowFinished();
        }
    }

    public override void hide(Action? onStart, Action? onFinish)
    {
        // An already transparent panel ignores the call, callbacks included.
        if (alpha <= 0) return;
        onHideStartCallback = onStart;
        onHideFinishCallback = onFinish;
        try { panelWillHide(); }
        catch (Exception) { Debug.LogError("PanelWillHide Failed " + name); }
        // PanelStack.HideThen relies on this split: it passes its next step as onStart only when a
        // hide animation is set.
        if (hideAnimation != null) hideAnimation.play(OnHideStarted, OnHideFinished);
        else
        {
            alpha = 0;
            OnHideFinished();
        }
    }

    public virtual void OnShowStarted()
    {
        // Touches are not caught while the panel is opening; OnShowFinished turns them on again.
        blocksRaycasts = false;
        Take(ref onShowStartCallback)?.Invoke();
    }

    public virtual void OnShowFinished()
    {
        try { panelDidShow(); }
        catch (Exception) { Debug.LogError("PanelDidShow Failed " + name); }
        blocksRaycasts = true;
        Take(ref onShowFinishCallback)?.Invoke();
    }

    public virtual void OnHideStarted()
    {
        blocksRaycasts = false;
        Take(ref onHideStartCallback)?.Invoke();
    }

    public virtual void OnHideFinished()
    {
        // A closing animation may only slide the panel, as CrossOutAnimation does, so alpha is
        // forced to 0 here; isShowing and the guards in show and hide read it.
        alpha = 0;
        gameObject.SetActive(false);
        try { panelDidHide(); }
        catch (Exception) { Debug.LogError("PanelDidHide Failed " + name); }
        // Runs last, when the object is already inactive, so the callback may show the panel
        // again.
        Take(ref onHideFinishCallback)?.Invoke();
    }

    // Clears the pending callback before it runs, so a callback that shows or hides again keeps its own.
    private static Action? Take(ref Action? callback)
    {
        var c = callback;
        callback = null;
        return c;
    }
}
