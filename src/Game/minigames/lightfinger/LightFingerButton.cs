namespace QVR;

/// <summary>A grab button that acts the moment it is pressed, not on release: the duel is decided in hundredths of a second.</summary>
public class LightFingerButton : Button
{
    public override void OnPointerDown(PointerEventData eventData)
    {
        bool live = IsInteractable();
        base.OnPointerDown(eventData);
        if (live) onClick.Invoke();
    }

    public override void OnPointerClick(PointerEventData eventData) { }
}
