namespace QVR;

/// <summary>
/// Leaves out of the drawing what a page of the hub hides entirely: a page whose backdrop fills the screen with
/// opaque paint (the rival and bot choices, the tournament pages) covers the home panel and everything else
/// drawn before it, which was still drawn underneath at full cost. Only the drawing changes: each covered
/// object gets a group of its own at alpha 0, back at 1 the frame its cover leaves, fades or moves. A backdrop
/// on a canvas drawn over the hub's (the house ad card) covers the whole hub the same way.
/// </summary>
public class CoveredPanels : MonoBehaviour
{
    readonly Dictionary<Transform, CanvasGroup> _groups = new();
    Action? _cull;

    protected override void OnEnable() => DrawCulling.Add(_cull ??= Cull);

    protected override void OnDisable()
    {
        if (_cull != null) DrawCulling.Remove(_cull);
        foreach (var group in _groups.Values)
            if (group != null) group.alpha = 1;
    }

    void Cull()
    {
        var hub = transform;
        var screen = ((RectTransform)hub).GetCanvasRect();
        var canvas = GetComponent<Canvas>();
        OpaqueBackdrop? top = null;
        bool hubCovered = false;
        var backdrops = World.Current.System<DrawCulling>().Backdrops;
        for (int b = 0; b < backdrops.Count; b++)
        {
            var backdrop = backdrops[b];
            if (backdrop == null) continue;
            var t = backdrop.transform;
            if (!t.IsChildOf(hub))
                hubCovered |= canvas != null && backdrop.CoversFromAbove(canvas.sortingOrder, screen);
            else if ((top == null || DrawnAfter(t, top.transform)) && backdrop.Covers(hub, screen))
                top = backdrop;
        }
        foreach (var group in _groups.Values)
            if (group != null) group.alpha = 1;
        if (hubCovered)
        {
            GroupOf(hub).alpha = 0;
            return;
        }
        if (top == null) return;
        // Everything drawn before the cover: at each level up to the hub, the siblings listed before it.
        for (var t = top.transform; t.parent != null && t != hub; t = t.parent)
            for (int i = t.GetSiblingIndex() - 1; i >= 0; i--)
                GroupOf(t.parent.GetChild(i)).alpha = 0;
    }

    CanvasGroup GroupOf(Transform t)
    {
        if (!_groups.TryGetValue(t, out var group) || group == null)
            // A group of its own: the panel's own fades multiply with it and are left alone.
            _groups[t] = group = t.gameObject.AddComponent<CanvasGroup>();
        return group;
    }

    /// <summary>Whether <paramref name="a"/> is drawn after <paramref name="b"/> (later in a depth-first walk).</summary>
    static bool DrawnAfter(Transform a, Transform b)
    {
        int da = Depth(a), db = Depth(b);
        bool aBelowB = false;
        while (da > db) { a = a.parent!; da--; aBelowB = true; }
        while (db > da) { b = b.parent!; db--; }
        if (a == b) return aBelowB;
        while (a.parent != b.parent) { a = a.parent!; b = b.parent!; }
        return a.GetSiblingIndex() > b.GetSiblingIndex();
    }

    static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t.parent; p != null; p = p.parent) d++;
        return d;
    }
}

/// <summary>
/// Marks a full-screen backdrop whose paint is opaque (it is put there only by such a backdrop): while it is
/// shown in place, unfaded and the size of the screen, nothing drawn before it can be seen.
/// </summary>
public class OpaqueBackdrop : MonoBehaviour
{
    protected override void OnEnable() => DrawCulling.Shown(this, true);

    protected override void OnDisable() => DrawCulling.Shown(this, false);

    /// <summary>Whether it hides everything drawn before it under <paramref name="under"/> (shown, unfaded, the size of the screen).</summary>
    public bool Covers(Transform under, Rect screen)
    {
        if (!isActiveAndEnabled || transform is not RectTransform rt) return false;
        if (GetComponent<Image>() is not { } image || !image.isActiveAndEnabled || image.color.a < 1) return false;
        // A fade anywhere between it and the hub lets the panels under it show through.
        for (var t = transform; t != null; t = t.parent)
        {
            if (t.GetComponent<CanvasGroup>() is { } group && group.isActiveAndEnabled && group.alpha < 1) return false;
            if (t == under) break;
        }
        var r = rt.GetCanvasRect();
        return r.x <= screen.x + 0.5f && r.y <= screen.y + 0.5f && r.xMax >= screen.xMax - 0.5f && r.yMax >= screen.yMax - 0.5f;
    }

    /// <summary>Whether it is on a root canvas drawn after one of the given sorting order, and hides all of it.</summary>
    public bool CoversFromAbove(int sortingOrder, Rect screen)
    {
        var root = transform.root;
        return root.GetComponent<Canvas>() is { } canvas && canvas.isActiveAndEnabled && canvas.sortingOrder > sortingOrder
            && Covers(root, screen);
    }
}
