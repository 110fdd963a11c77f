namespace Engine.Desktop;

/// <summary>
/// Where the portrait canvas sits in the window: scaled to fit whole and centred, with bars on the two
/// spare sides. Window coordinates are pixels from the top-left (y down); canvas coordinates are the
/// engine's screen space (origin bottom-left, y up).
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY, float CanvasWidth, float CanvasHeight)
{
    public static Letterbox Fit(float windowWidth, float windowHeight,
        float canvasWidth = Screen.ReferenceWidth, float canvasHeight = Screen.ReferenceHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new Letterbox(0, 0, 0, canvasWidth, canvasHeight);
        float scale = MathF.Min(windowWidth / canvasWidth, windowHeight / canvasHeight);
        return new Letterbox(scale, (windowWidth - canvasWidth * scale) * 0.5f, (windowHeight - canvasHeight * scale) * 0.5f,
            canvasWidth, canvasHeight);
    }

    /// <summary>The canvas's rectangle in window pixels (x, y of its top-left corner, width, height).</summary>
    public (float X, float Y, float Width, float Height) WindowRect => (OffsetX, OffsetY, CanvasWidth * Scale, CanvasHeight * Scale);

    public Vector2 WindowToCanvas(Vector2 window) => Scale <= 0 ? Vector2.Zero :
        new((window.X - OffsetX) / Scale, CanvasHeight - (window.Y - OffsetY) / Scale);

    public Vector2 CanvasToWindow(Vector2 canvas) =>
        new(OffsetX + canvas.X * Scale, OffsetY + (CanvasHeight - canvas.Y) * Scale);

    /// <summary>Whether a window point lies on the canvas rather than on a bar.</summary>
    public bool ContainsWindowPoint(Vector2 window)
    {
        var c = WindowToCanvas(window);
        return Scale > 0 && c.X >= 0 && c.Y >= 0 && c.X <= CanvasWidth && c.Y <= CanvasHeight;
    }

    /// <summary>A canvas rectangle as whole window pixels (top-left corner, size), for scissoring.</summary>
    public (int X, int Y, int Width, int Height) CanvasRectToWindow(Rect canvas)
    {
        var topLeft = CanvasToWindow(new Vector2(canvas.xMin, canvas.yMax));
        var bottomRight = CanvasToWindow(new Vector2(canvas.xMax, canvas.yMin));
        int x0 = (int)MathF.Floor(topLeft.X), y0 = (int)MathF.Floor(topLeft.Y);
        int x1 = (int)MathF.Ceiling(bottomRight.X), y1 = (int)MathF.Ceiling(bottomRight.Y);
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
