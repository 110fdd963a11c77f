namespace Engine;

/// <summary>
/// Lays its active children out in cells of <see cref="cellSize"/>, row by row from the top-left corner,
/// <see cref="columns"/> to a row (or as many as fit the width when 0). With <see cref="fitHeight"/> the
/// group's own height grows to hold every row, as a scroll view's content needs.
/// </summary>
public sealed class GridLayoutGroup : Behaviour
{
    public Vector2 cellSize { get; set; } = new(100, 100);
    public Vector2 spacing { get; set; }
    public int columns { get; set; }
    public float paddingLeft { get; set; }
    public float paddingTop { get; set; }
    public float paddingBottom { get; set; }
    public bool fitHeight { get; set; }

    public RectTransform rectTransform => UIUtil.Rect(this);

    internal override void InternalEnable() => World.Current.System<UISystem>().Register(this);
    internal override void InternalDisable() => World.Current.GetSystem<UISystem>()?.Unregister(this);

    public int ColumnCount
    {
        get
        {
            if (columns > 0) return columns;
            float width = rectTransform.Size.X - paddingLeft;
            return Math.Max(1, (int)MathF.Floor((width + spacing.X) / (cellSize.X + spacing.X)));
        }
    }

    readonly List<RectTransform> _kids = new();

    /// <summary>Places the children; the UI system calls it each frame before hit-testing and drawing.</summary>
    public void SetLayout()
    {
        var rt = rectTransform;
        var kids = _kids;
        kids.Clear();
        foreach (var c in rt._children)
            if (c is RectTransform r && r.gameObject.activeSelf && !r._destroyed) kids.Add(r);
        int cols = ColumnCount;
        int rows = (kids.Count + cols - 1) / cols;
        if (fitHeight)
        {
            float h = paddingTop + paddingBottom + rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y;
            if (MathF.Abs(rt.Size.Y - h) > 0.01f) rt.SetSizeWithCurrentAnchors(1, h);
        }
        for (int i = 0; i < kids.Count; i++)
        {
            int col = i % cols, row = i / cols;
            var k = kids[i];
            var pos = new Vector2(paddingLeft + col * (cellSize.X + spacing.X), -paddingTop - row * (cellSize.Y + spacing.Y));
            if (k.anchorMin != new Vector2(0, 1) || k.anchorMax != new Vector2(0, 1)) { k.anchorMin = new(0, 1); k.anchorMax = new(0, 1); }
            if (k.pivot != new Vector2(0, 1)) k.pivot = new Vector2(0, 1);
            if (k.sizeDelta != cellSize) k.sizeDelta = cellSize;
            if (k.anchoredPosition != pos) k.anchoredPosition = pos;
        }
    }
}
