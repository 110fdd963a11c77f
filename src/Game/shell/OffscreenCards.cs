namespace QVR;

/// <summary>
/// Leaves out of the drawing the cards of a scroll list that are scrolled well out of its window. The home list
/// holds every mode's card but shows about six; the mask hides the rest, yet each still cost as much to draw
/// as a visible one. A card within <see cref="margin"/> of the window is drawn as before, so a card entering
/// the window, even at a fast scroll, is already there. The cards keep their place, size and touch.
/// </summary>
public class OffscreenCards : MonoBehaviour
{
    public ScrollRect? scroll;

    /// <summary>How far outside the window, in canvas units, a card is still drawn.</summary>
    public float margin;

    readonly List<CanvasGroup> _groups = new();

    /// <summary>Cards drawn at the last check (those in or near the window).</summary>
    public int DrawnCards { get; private set; }

    // After the systems' update: the grid has placed the cards and a drag has moved the list.
    protected override void LateUpdate()
    {
        var content = scroll != null ? scroll.content : null;
        var viewport = scroll != null ? scroll.viewport : null;
        if (content == null || viewport == null) return;
        var window = viewport.GetCanvasRect();
        window = new Rect(window.x - margin, window.y - margin, window.width + 2 * margin, window.height + 2 * margin);
        int drawn = 0;
        for (int i = 0; i < content.childCount; i++)
        {
            if (content.GetChild(i) is not RectTransform card) continue;
            var group = GroupOf(card, i);
            bool near = card.GetCanvasRect().Overlaps(window);
            group.alpha = near ? 1 : 0;
            if (near) drawn++;
        }
        DrawnCards = drawn;
    }

    CanvasGroup GroupOf(RectTransform card, int index)
    {
        while (_groups.Count <= index) _groups.Add(null!);
        var group = _groups[index];
        if (group == null || group.transform != card)
            _groups[index] = group = card.GetComponent<CanvasGroup>() ?? card.gameObject.AddComponent<CanvasGroup>();
        return group;
    }
}
