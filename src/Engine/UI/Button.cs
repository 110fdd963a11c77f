namespace Engine;

/// <summary>A push button: a click (press and release on it) calls the <see cref="onClick"/> listeners.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UIEvent onClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) onClick.Invoke();
    }
}
