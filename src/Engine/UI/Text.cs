namespace Engine;

/// <summary>
/// A text label on the canvas, laid out inside its rectangle: wrapped at word breaks to the rectangle's width
/// (unless overflowing), placed by <see cref="alignment"/>, measured through the active text measurer so the
/// layout matches the font that draws it. Colour tags in the text colour parts of it.
/// </summary>
public sealed class Text : Graphic
{
    public string text { get; set; } = "";
    public int fontSize { get; set; } = 40;
    public FontStyle fontStyle { get; set; } = FontStyle.Normal;
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    /// <summary>When on, colour tags in the text are drawn as colours instead of shown.</summary>
    public bool supportRichText { get; set; } = true;

    public float lineSpacing { get; set; } = 1f;

    /// <summary>Shrinks the size (down to <see cref="resizeTextMinSize"/>) until the text fits the rectangle.</summary>
    public bool resizeTextForBestFit { get; set; }
    public int resizeTextMinSize { get; set; } = 10;
    public int resizeTextMaxSize { get; set; } = 40;

    public Text() { color = new Color(0.196f, 0.196f, 0.196f); }

    /// <summary>Width and height the text needs at its size without wrapping.</summary>
    public Vector2 preferredSize => TextMeasure.Measure(supportRichText ? RichText.Strip(text) : text, fontSize);
    public float preferredWidth => preferredSize.X;
    public float preferredHeight => preferredSize.Y;

    /// <summary>The lines as laid out in the rectangle now, and the size they are drawn at.</summary>
    public (IReadOnlyList<string> lines, float size) Layout()
    {
        var l = CurrentLayout();
        return (l.Lines, l.Size);
    }

    bool Wrapping => horizontalOverflow == HorizontalWrapMode.Wrap;

    TextLayout? _layout;

    /// <summary>The laid-out text, rebuilt only when what it depends on changes.</summary>
    TextLayout CurrentLayout()
    {
        var size = rectTransform.Size;
        var key = new TextLayout.Key(text, fontSize, size, supportRichText, Wrapping, resizeTextForBestFit,
            resizeTextMinSize, resizeTextMaxSize, lineSpacing, TextMeasure.Measurer);
        if (_layout == null || _layout.For != key) _layout = new TextLayout(key);
        return _layout;
    }

    internal override void Draw(UIDrawContext ctx)
    {
        if (string.IsNullOrEmpty(text)) return;
        var baseColor = DrawColor(ctx);
        if (baseColor.a <= 0) return;
        var rt = rectTransform;
        var r = rt.rect;
        var layout = CurrentLayout();
        float size = layout.Size;
        float step = size * TextMeasure.LineSpacing * lineSpacing;
        float height = TextWrap.Height(layout.Lines.Count, size, lineSpacing);
        float h = alignment.Horizontal(), v = alignment.Vertical();
        float top = r.yMin + (r.height - height) * v + height;
        var scale = ctx.ScaleOf(rt);
        float screenSize = size * scale.Y;
        float angle = rt.ScreenAngle;
        var tint = TintSource is { } src && !src._destroyed ? src.TintFor(this) : Color.white;

        foreach (var piece in layout.Pieces)
        {
            float y = top - size / 2 - piece.Line * step;
            float x = r.xMin + (r.width - layout.LineWidths[piece.Line]) * h + piece.X;
            var c = piece.Color is { } own ? ctx.Fade(own * tint) : baseColor;
            ctx.List.Text(piece.Text, ctx.ToScreen(rt, new Vector2(x, y)), screenSize, c, TextAnchor.MiddleLeft, angle);
        }
    }
}
