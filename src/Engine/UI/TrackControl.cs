namespace Engine;

/// <summary>
/// A control whose value follows the finger along a track in one of four directions: pressing and dragging both
/// move it, while it is interactable. The slider and the scrollbar say where the finger puts the value.
/// </summary>
public abstract class TrackControl : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public SliderDirection direction { get; set; } = SliderDirection.LeftToRight;

    protected bool Vertical => direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    protected bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) FollowPointer(eventData.position);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) FollowPointer(eventData.position);
    }

    /// <summary>Sets the value from a finger at this screen point.</summary>
    protected abstract void FollowPointer(Vector2 screen);
}
