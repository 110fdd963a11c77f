/// <summary>A panel that opens on top of its stack without hiding what is under it.</summary>
public class PopupPanel : AnimatedPanel
{
    protected override void Awake()
    {
        alpha = 0;
        blocksRaycasts = false;
    }

    public void showPopup()
    {
        if (_parentStack != null) _parentStack.pushPanelOnTop(this);
        else show(null, null);
        alpha = 1;
        blocksRaycasts = true;
    }

    public void hidePopup()
    {
        if (_parentStack != null) _parentStack.PopPanel();
        else hide(null, null);
        blocksRaycasts = false;
    }
}
