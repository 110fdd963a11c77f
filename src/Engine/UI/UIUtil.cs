namespace Engine;

internal static class UIUtil
{
    /// <summary>The component's rectangle transform, added when the object still has a plain transform.</summary>
    public static RectTransform Rect(Component c) =>
        c.transform as RectTransform ?? c.gameObject.AddComponent<RectTransform>();

    public static Rect? Intersect(Rect? a, Rect b)
    {
        if (a is not { } r) return b;
        float x0 = MathF.Max(r.xMin, b.xMin), y0 = MathF.Max(r.yMin, b.yMin);
        float x1 = MathF.Min(r.xMax, b.xMax), y1 = MathF.Min(r.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}
