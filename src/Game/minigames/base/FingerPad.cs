namespace QVR;

/// <summary>
/// A surface that follows each finger that lands on it: where it went down, every move (with the last frame's
/// movement) and where it lifted, in screen points. Fingers that landed elsewhere never reach it, so a game that
/// gives each player a pad judges each player's gesture on that player's own fingers. It holds no key finger of
/// its own: a <see cref="KeyFinger"/> puts one on it where the game wants it.
/// </summary>
public class FingerPad : TouchArea, IDragHandler, IInitializePotentialDragHandler
{
    /// <summary>A finger went down: its id and screen point.</summary>
    public event Action<int, Vector2>? FingerDown;

    /// <summary>A finger moved: its id, screen point and movement since the last frame.</summary>
    public event Action<int, Vector2, Vector2>? FingerMoved;

    /// <summary>A finger lifted: its id and last screen point.</summary>
    public event Action<int, Vector2>? FingerUp;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        FingerDown?.Invoke(eventData.pointerId, eventData.position);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData) => FingerMoved?.Invoke(eventData.pointerId, eventData.position, eventData.delta);

    public override void OnPointerUp(PointerEventData eventData)
    {
        int before = fingerCount;
        base.OnPointerUp(eventData);
        if (fingerCount < before) FingerUp?.Invoke(eventData.pointerId, eventData.position);
    }
}
