namespace Engine;

/// <summary>
/// Turns touches into pointer events, one event data per finger: enter and down when it lands, drag once it
/// has moved past <see cref="DragThreshold"/>, up, click (same object, no drag of something else), end of
/// drag and exit when it lifts.
/// </summary>
internal sealed class PointerDispatcher(UISystem ui)
{
    public const float DragThreshold = 10f;

    readonly Dictionary<int, PointerEventData> _data = new();
    readonly List<int> _vanished = new();
    readonly List<GameObject> _now = new(), _old = new();

    public void Dispatch(Touch[] touches)
    {
        foreach (var t in touches)
        {
            if (!_data.TryGetValue(t.fingerId, out var d) || t.phase == TouchPhase.Began)
            {
                if (d != null) Release(d, null, false);
                d = new PointerEventData { pointerId = t.fingerId };
                _data[t.fingerId] = d;
            }
            d.position = t.position;
            d.delta = t.deltaPosition;
            d.isVirtual = t.isVirtual;
            d.player = t.virtualPlayer;
            var hit = t.isVirtual ? OwnHit(ui.RaycastBuilt(t.position), t.virtualOwner) : ui.RaycastBuilt(t.position);
            switch (t.phase)
            {
                case TouchPhase.Began: Press(d, hit); break;
                case TouchPhase.Moved: case TouchPhase.Stationary: Move(d, hit); break;
                default:
                    Move(d, hit);
                    Release(d, hit, t.phase == TouchPhase.Ended);
                    _data.Remove(t.fingerId);
                    break;
            }
        }
        // Fingers that vanished without an end phase (input reset) are released without a click.
        if (_data.Count > touches.Length)
        {
            _vanished.Clear();
            foreach (var id in _data.Keys)
                if (Array.FindIndex(touches, t => t.fingerId == id) < 0) _vanished.Add(id);
            foreach (var id in _vanished)
            {
                Release(_data[id], null, false);
                _data.Remove(id);
            }
        }
    }

    /// <summary>Sends a turn of the mouse wheel to the scroll handler under the mouse.</summary>
    public void DispatchWheel(Vector2 delta, Vector2 position)
    {
        if (delta == Vector2.Zero) return;
        var handler = UIEvents.Handler<IScrollHandler>(ui.RaycastBuilt(position));
        if (handler == null) return;
        var d = new PointerEventData { pointerId = -1, position = position, scrollDelta = delta };
        UIEvents.Execute<IScrollHandler>(handler, d, static (h, e) => h.OnScroll(e));
    }

    /// <summary>What a key-driven finger may reach: its own control or something inside it, never what lies over it.</summary>
    static GameObject? OwnHit(GameObject? hit, GameObject? owner)
    {
        if (hit == null || owner == null) return null;
        for (var t = hit.transform; t != null; t = t.parent)
            if (t.gameObject == owner) return hit;
        return null;
    }

    void Press(PointerEventData d, GameObject? hit)
    {
        d.pressPosition = d.position;
        d.eligibleForClick = true;
        d.dragging = false;
        Hover(d, hit);
        var press = UIEvents.Handler<IPointerDownHandler>(hit);
        UIEvents.Execute<IPointerDownHandler>(press, d, static (h, e) => h.OnPointerDown(e));
        d.pointerPress = press ?? UIEvents.Handler<IPointerClickHandler>(hit);
        d.rawPointerPress = hit;
        d.pointerDrag = UIEvents.Handler<IDragHandler>(hit);
        UIEvents.Execute<IInitializePotentialDragHandler>(d.pointerDrag, d, static (h, e) => h.OnInitializePotentialDrag(e));
    }

    void Move(PointerEventData d, GameObject? hit)
    {
        Hover(d, hit);
        if (d.pointerDrag == null) return;
        if (!d.dragging && (d.position - d.pressPosition).Length() >= DragThreshold)
        {
            UIEvents.Execute<IBeginDragHandler>(d.pointerDrag, d, static (h, e) => h.OnBeginDrag(e));
            d.dragging = true;
            // Dragging takes the finger away from a press on something else (a button inside a scroll view).
            if (d.pointerPress != null && d.pointerPress != d.pointerDrag)
            {
                UIEvents.Execute<IPointerUpHandler>(d.pointerPress, d, static (h, e) => h.OnPointerUp(e));
                d.eligibleForClick = false;
                d.pointerPress = null;
            }
        }
        if (d.dragging && d.delta != Vector2.Zero) UIEvents.Execute<IDragHandler>(d.pointerDrag, d, static (h, e) => h.OnDrag(e));
    }

    void Release(PointerEventData d, GameObject? hit, bool ended)
    {
        var press = d.pointerPress;
        UIEvents.Execute<IPointerUpHandler>(press, d, static (h, e) => h.OnPointerUp(e));
        if (ended && press != null && d.eligibleForClick && UIEvents.Handler<IPointerClickHandler>(hit) == press)
        {
            d.clickCount++;
            UIEvents.Execute<IPointerClickHandler>(press, d, static (h, e) => h.OnPointerClick(e));
        }
        if (d.dragging && d.pointerDrag != null) UIEvents.Execute<IEndDragHandler>(d.pointerDrag, d, static (h, e) => h.OnEndDrag(e));
        d.dragging = false;
        d.pointerPress = null;
        d.pointerDrag = null;
        Hover(d, null);
    }

    /// <summary>Exit for objects the finger left (deepest first), enter for those it reached (outermost first).</summary>
    void Hover(PointerEventData d, GameObject? hit)
    {
        var now = _now;
        now.Clear();
        for (var t = hit?.transform; t != null; t = t.parent) now.Add(t.gameObject);
        _old.Clear();
        _old.AddRange(d.Hovered);
        foreach (var old in _old)
            if (!now.Contains(old) && old != null) UIEvents.Execute<IPointerExitHandler>(old, d, static (h, e) => h.OnPointerExit(e));
        for (int i = now.Count - 1; i >= 0; i--)
            if (!d.Hovered.Contains(now[i])) UIEvents.Execute<IPointerEnterHandler>(now[i], d, static (h, e) => h.OnPointerEnter(e));
        d.Hovered.Clear();
        d.Hovered.AddRange(now);
        d.pointerEnter = hit;
    }
}
