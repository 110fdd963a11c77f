namespace QVR;

/// <summary>
/// Leaves out of the drawing the cards of a scroll list that are scrolled well out of its window. The home list
/// holds every mode's card but shows about six; the mask hides the rest, yet each still cost as much to draw
/// as a visible one. A card within <see cref="margin"/> of the window is drawn as before. The cards keep their
/// place, size and touch: each only gets a group of its own whose alpha is 0 while it is far away.
/// </summary>
public class OffscreenCards : MonoBehaviour
{
    public ScrollRect? scroll;

    /// <summary>How far outside the window, in canvas units, a card is still drawn (what sticks out of it may show).</summary>
    public float margin;

    readonly Dictionary<Transform, CanvasGroup> _groups = new();
    Action? _cull;

    protected override void OnEnable() => DrawCulling.Add(_cull ??= Cull);

    protected override void OnDisable()
    {
        if (_cull != null) DrawCulling.Remove(_cull);
    }

    void Cull()
    {
        var content = scroll != null ? scroll.content : null;
        var viewport = scroll != null ? scroll.viewport : null;
        if (content == null || viewport == null) return;
        var window = viewport.GetCanvasRect();
        window = new Rect(window.x - margin, window.y - margin, window.width + 2 * margin, window.height + 2 * margin);
        for (int i = 0; i < content.childCount; i++)
        {
            if (content.GetChild(i) is not RectTransform card) continue;
            GroupOf(card).alpha = card.GetCanvasRect().Overlaps(window) ? 1 : 0;
        }
    }

    CanvasGroup GroupOf(Transform card)
    {
        if (!_groups.TryGetValue(card, out var group))
            // A group of its own: a card's other groups (a fade) multiply with it and are left alone.
            _groups[card] = group = card.gameObject.AddComponent<CanvasGroup>();
        return group;
    }
}
