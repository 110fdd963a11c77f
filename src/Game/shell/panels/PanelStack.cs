/// <summary>
/// A stack of panels; the top one is current. Hiding the old top and showing the new one go through the
/// panels' own show and hide steps, so animated panels change over when their hide animation starts.
/// </summary>
public class PanelStack : MonoBehaviour
{
    public Stack<PanelController> panelStack = new();

    public PanelController? currentPanel => panelStack.Count > 0 ? panelStack.Peek() : null;

    public int count => panelStack.Count;

    public virtual void pushPanel(PanelController panel)
    {
        var current = currentPanel;
        if (current == null) PushAndShow(panel);
        else HideThen(current, () => PushAndShow(panel));
    }

    public virtual void pushPanelOnTop(PanelController panel) => PushAndShow(panel);

    public virtual void PopPanel()
    {
        if (panelStack.Count == 0) return;
        var top = panelStack.Pop();
        HideThen(top, ShowCurrentIfHidden);
    }

    public virtual void PopToTop()
    {
        if (panelStack.Count == 0) return;
        while (panelStack.Count > 1)
        {
            panelStack.Peek().hide(null, null);
            panelStack.Pop();
        }
        ShowCurrentIfHidden();
    }

    public virtual void PopPanel(PanelController panel)
    {
        if (!panelStack.Contains(panel)) return;
        while (panelStack.Count > 0)
        {
            var top = panelStack.Pop();
            top.hide(null, null);
            if (top == panel) break;
        }
        ShowCurrentIfHidden();
    }

    private void PushAndShow(PanelController panel)
    {
        panelStack.Push(panel);
        panel.parentStack = this;
        panel.show(null, null);
    }

    private void ShowCurrentIfHidden()
    {
        var current = currentPanel;
        if (current != null && !current.isShowing) current.show(null, null);
    }

    // A panel with a hide animation runs the next step when that animation starts. Any other panel hides at
    // once without a start step, and a panel already hidden does not hide again, so for those the next step
    // runs straight after.
    private static void HideThen(PanelController panel, Action next)
    {
        if (panel is AnimatedPanel { hideAnimation: not null } && panel.alpha > 0) panel.hide(next, null);
        else
        {
            panel.hide(null, null);
            next();
        }
    }
}
