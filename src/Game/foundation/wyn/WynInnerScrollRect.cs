/// <summary>
/// A scroll view inside another one. The first step of each drag decides who scrolls: a gesture along the
/// outer view's axis goes to the outer view for the whole gesture, any other to this one.
/// </summary>
public class WynInnerScrollRect : ScrollRect
{
    public ScrollRect? outerScroll;
    public bool sendToOuter;
    public bool enteringDrag;

    protected override void Start()
    {
        base.Start();
        var parent = transform.parent;
        // Climbs to the nearest scroll view above; one already assigned is kept.
        while (parent != null && outerScroll == null)
        {
            outerScroll = parent.GetComponent<ScrollRect>();
            parent = parent.parent;
        }
    }

    private static bool Primary(PointerEventData e) => e.button == PointerEventData.InputButton.Left;

    public override void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (!Primary(eventData)) return;
        outerScroll?.OnInitializePotentialDrag(eventData);
        base.OnInitializePotentialDrag(eventData);
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        if (!Primary(eventData)) return;
        enteringDrag = true;
        // Both views begin the drag because its direction is unknown until the first OnDrag, which
        // ends it for the one not chosen.
        outerScroll?.OnBeginDrag(eventData);
        base.OnBeginDrag(eventData);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        if (!Primary(eventData)) return;
        if (enteringDrag && outerScroll != null)
        {
            var d = eventData.pressPosition - eventData.position;
            bool horizontalGesture = MathF.Abs(d.X) > MathF.Abs(d.Y);
            // The test covers both axes: a horizontal outer view takes horizontal gestures, and
            // one that is not horizontal takes the rest. Pressed at (100, 100) and moved to (80,
            // 95), d is (20, 5), a horizontal gesture; equal distances count as vertical.
            if (horizontalGesture == outerScroll.horizontal)
            {
                sendToOuter = true;
                base.OnEndDrag(eventData);
            }
            else if (sendToOuter) base.OnEndDrag(eventData);
            else outerScroll.OnEndDrag(eventData);
        }
        // Cleared after the first step, so later steps follow sendToOuter without measuring again.
        enteringDrag = false;
        if (sendToOuter) outerScroll?.OnDrag(eventData);
        else base.OnDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        if (!Primary(eventData)) return;
        if (sendToOuter)
        {
            outerScroll?.OnEndDrag(eventData);
            // Reset for the next gesture, which would otherwise start out owned by the outer view.
            sendToOuter = false;
        }
        base.OnEndDrag(eventData);
    }
}
