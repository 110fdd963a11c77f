/// <summary>
/// A touch surface that remembers where each finger on it is, for as long as it is held, so a game can read
/// the first finger down in any phase (just down, still or moving).
/// </summary>
public sealed class HeldTouches : TouchArea, IBeginDragHandler, IDragHandler
{
    readonly List<(int id, Vector2 position)> _held = new();

    /// <summary>The first finger still held, if any.</summary>
    public Vector2? First => _held.Count > 0 ? _held[0].position : null;

    public override void OnPointerDown(PointerEventData eventData)
    {
        _held.RemoveAll(f => f.id == eventData.pointerId);
        _held.Add((eventData.pointerId, eventData.position));
        base.OnPointerDown(eventData);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        _held.RemoveAll(f => f.id == eventData.pointerId);
        base.OnPointerUp(eventData);
    }

    public void OnBeginDrag(PointerEventData eventData) => Move(eventData);

    public void OnDrag(PointerEventData eventData) => Move(eventData);

    void Move(PointerEventData eventData)
    {
        int at = _held.FindIndex(f => f.id == eventData.pointerId);
        if (at >= 0) _held[at] = (eventData.pointerId, eventData.position);
    }

    protected override void OnDisable()
    {
        _held.Clear();
        base.OnDisable();
    }
}
