namespace Engine;

/// <summary>
/// A transform laid out on the UI canvas: anchors and pivot are fractions of the parent's rectangle,
/// <see cref="anchoredPosition"/> and <see cref="sizeDelta"/> are in canvas units (1080 × 1920 reference).
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 anchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 sizeDelta { get; set; } = new(100, 100);
    public Vector2 anchoredPosition { get; set; }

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
        anchorMin = anchor; anchorMax = anchor; anchoredPosition = position; sizeDelta = size;
        pivot = pivotPoint ?? new Vector2(0.5f, 0.5f);
    }

    /// <summary>The rectangle in canvas units (origin bottom-left), computed from the parents' rectangles.</summary>
    public Rect GetCanvasRect()
    {
        Rect parentRect = _parent is RectTransform pr ? pr.GetCanvasRect() : Screen.CanvasRect;
        float minX = parentRect.x + parentRect.width * anchorMin.X;
        float maxX = parentRect.x + parentRect.width * anchorMax.X;
        float minY = parentRect.y + parentRect.height * anchorMin.Y;
        float maxY = parentRect.y + parentRect.height * anchorMax.Y;
        float w = maxX - minX + sizeDelta.X;
        float h = maxY - minY + sizeDelta.Y;
        float px = minX + (maxX - minX) * pivot.X + anchoredPosition.X;
        float py = minY + (maxY - minY) * pivot.Y + anchoredPosition.Y;
        return new Rect(px - w * pivot.X, py - h * pivot.Y, w, h);
    }

    public Rect rect
    {
        get
        {
            var r = GetCanvasRect();
            return new Rect(-r.width * pivot.X, -r.height * pivot.Y, r.width, r.height);
        }
    }
}
