namespace Engine;

/// <summary>
/// A transform laid out on the UI canvas: anchors and pivot are fractions of the parent's rectangle,
/// <see cref="anchoredPosition"/> and <see cref="sizeDelta"/> are in canvas units (1080 × 1920 reference).
/// The local position is the pivot's place in the parent's space (the parent's pivot is the origin; a root's
/// parent space is the screen), so rotation and scale work as on any transform: a panel turned 180° about Z
/// faces player 2 and its hit-testing and drawing follow.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 _anchorMin = new(0.5f, 0.5f), _anchorMax = new(0.5f, 0.5f), _pivot = new(0.5f, 0.5f);
    Vector2 _sizeDelta = new(100, 100);

    // Changing the layout of a rectangle keeps the anchored positions of it and everything under it.
    public Vector2 anchorMin { get => _anchorMin; set => Relayout(() => _anchorMin = value); }
    public Vector2 anchorMax { get => _anchorMax; set => Relayout(() => _anchorMax = value); }
    public Vector2 pivot { get => _pivot; set => Relayout(() => _pivot = value); }
    public Vector2 sizeDelta { get => _sizeDelta; set => Relayout(() => _sizeDelta = value); }

    /// <summary>The pivot's offset from the anchors' reference point, in the parent's units.</summary>
    public Vector2 anchoredPosition
    {
        get => localPosition.XY() - AnchorReference();
        set { var r = AnchorReference() + value; localPosition = new Vector3(r.X, r.Y, localPosition.Z); }
    }

    /// <summary>The rectangle in local space: its origin is the pivot.</summary>
    public Rect rect
    {
        get
        {
            var s = Size;
            return new Rect(-s.X * _pivot.X, -s.Y * _pivot.Y, s.X, s.Y);
        }
    }

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size => ParentRect().size * (_anchorMax - _anchorMin) + _sizeDelta;

    /// <summary>Stretches to fill the parent with the given margins.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero; anchorMax = Vector2.One;
        sizeDelta = new Vector2(-(left + right), -(bottom + top));
        anchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
    }

    /// <summary>Anchors to one point of the parent with a fixed size.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivotPoint = null)
    {
        anchorMin = anchor; anchorMax = anchor; sizeDelta = size;
        pivot = pivotPoint ?? new Vector2(0.5f, 0.5f);
        anchoredPosition = position;
    }

    /// <summary>Sets the width or height, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = ParentRect().size * (_anchorMax - _anchorMin);
        var d = _sizeDelta;
        if (axis == 0) d.X = size - parentSize.X; else d.Y = size - parentSize.Y;
        sizeDelta = d;
    }

    RectTransform? ParentRectTransform => _parent as RectTransform;

    /// <summary>The parent's rectangle in the parent's space (the screen for a root or a canvas under a plain object).</summary>
    Rect ParentRect() => ParentRectTransform is { } p ? p.rect : Screen.CanvasRect;

    Vector2 AnchorReference()
    {
        var pr = ParentRect();
        var a = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
        return pr.min + pr.size * a;
    }

    void Relayout(Action change)
    {
        if (_gameObject == null) { change(); return; }
        var kept = new List<(RectTransform t, Vector2 pos)>();
        Collect(this, kept);
        change();
        foreach (var (t, pos) in kept) t.anchoredPosition = pos;
    }

    internal List<(RectTransform t, Vector2 pos)> CaptureLayout()
    {
        var kept = new List<(RectTransform t, Vector2 pos)>();
        Collect(this, kept);
        return kept;
    }

    internal static void RestoreLayout(List<(RectTransform t, Vector2 pos)> kept, bool includeRoot)
    {
        for (int i = includeRoot ? 0 : 1; i < kept.Count; i++) kept[i].t.anchoredPosition = kept[i].pos;
    }

    static void Collect(RectTransform t, List<(RectTransform, Vector2)> into)
    {
        into.Add((t, t.anchoredPosition));
        foreach (var c in t._children)
            if (c is RectTransform r) Collect(r, into);
    }

    // ---- canvas space ----

    /// <summary>Maps a point of this rectangle's local space to canvas (screen) space.</summary>
    public Vector2 LocalToScreen(Vector2 local)
    {
        var p = local;
        for (var t = this; t != null; t = t.ParentRectTransform)
            p = t.localPosition.XY() + Rotate(p * t.localScale.XY(), t.localRotation);
        return p;
    }

    /// <summary>Maps a screen point into this rectangle's local space; false when a scale of zero makes it undefined.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        local = screen;
        return IntoLocal(this, ref local);
    }

    /// <summary>From the outermost rectangle inwards: the parent's space first, then this one's.</summary>
    static bool IntoLocal(RectTransform t, ref Vector2 p)
    {
        if (t.ParentRectTransform is { } parent && !IntoLocal(parent, ref p)) return false;
        var s = t.localScale.XY();
        if (s.X == 0 || s.Y == 0) return false;
        p = Rotate(p - t.localPosition.XY(), Quaternion.Inverse(t.localRotation)) / s;
        return true;
    }

    /// <summary>Whether the screen point lies on this rectangle, following its rotation and scale.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => ScreenToLocal(screen, out var l) && rect.Contains(l);

    /// <summary>The four corners in screen space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        var r = rect;
        corners[0] = LocalToScreen(new Vector2(r.xMin, r.yMin));
        corners[1] = LocalToScreen(new Vector2(r.xMin, r.yMax));
        corners[2] = LocalToScreen(new Vector2(r.xMax, r.yMax));
        corners[3] = LocalToScreen(new Vector2(r.xMax, r.yMin));
    }

    /// <summary>The pivot's place on the screen.</summary>
    public Vector2 ScreenPosition => LocalToScreen(Vector2.Zero);

    /// <summary>The centre of the rectangle on the screen.</summary>
    public Vector2 ScreenCenter => LocalToScreen(rect.center);

    /// <summary>The rotation about Z on the screen, in degrees (180 for a control turned to face player 2).</summary>
    public float ScreenAngle
    {
        get
        {
            var a = LocalToScreen(Vector2.Zero);
            var b = LocalToScreen(Vector2.UnitX);
            return MathF.Atan2(b.Y - a.Y, b.X - a.X) * Mathf.Rad2Deg;
        }
    }

    /// <summary>The bounding rectangle on the screen (the rectangle itself when nothing is turned).</summary>
    public Rect GetCanvasRect()
    {
        Span<Vector2> c = stackalloc Vector2[4];
        GetScreenCorners(c);
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    static Vector2 Rotate(Vector2 v, Quaternion q) =>
        q == Quaternion.Identity ? v : Vector3.Transform(new Vector3(v, 0), q).XY();
}
