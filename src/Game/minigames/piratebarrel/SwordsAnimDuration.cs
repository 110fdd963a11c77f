using QVR;

/// <summary>Animation events that switch the barrel's touch on and off.</summary>
public class SwordsAnimDuration : MonoBehaviour
{
    public PopupPirateSystem? PopupPirateSystem;

    public void SetCanTouchTrue()
    {
        if (PopupPirateSystem != null) PopupPirateSystem.CanTouch = true;
    }

    public void SetCanTouchFalse()
    {
        if (PopupPirateSystem != null) PopupPirateSystem.CanTouch = false;
    }
}
