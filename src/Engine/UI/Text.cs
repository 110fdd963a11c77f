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

/// <summary>A text broken into lines and runs of one colour, with the size it fits at.</summary>
internal sealed class TextLayout
{
    public readonly record struct Key(string Text, int FontSize, Vector2 BoxSize, bool Rich, bool Wrap, bool BestFit,
        int MinSize, int MaxSize, float LineSpacing, ITextMeasurer Measurer);

    /// <summary>A run of one colour on one line, <see cref="X"/> units from the line's left end.</summary>
    public readonly record struct Piece(string Text, Color? Color, int Line, float X);

    public Key For { get; }
    public float Size { get; }
    public List<string> Lines { get; } = new();
    public List<float> LineWidths { get; } = new();
    public List<Piece> Pieces { get; } = new();

    public TextLayout(Key key)
    {
        For = key;
        var runs = RichText.Parse(key.Text, key.Rich);
        var plain = string.Concat(runs.Select(x => x.Text));
        float maxWidth = key.Wrap ? key.BoxSize.X : float.MaxValue;
        var lines = new List<(int start, int length)>();
        float size = key.FontSize;
        if (key.BestFit)
        {
            size = key.MaxSize;
            while (size > key.MinSize)
            {
                TextWrap.Lines(plain, size, maxWidth, lines);
                if (TextWrap.Height(lines.Count, size, key.LineSpacing) <= key.BoxSize.Y
                    && TextWrap.Widest(plain, lines, size) <= key.BoxSize.X + 0.5f) break;
                size = MathF.Max(key.MinSize, size - 1);
            }
        }
        Size = size;
        TextWrap.Lines(plain, size, maxWidth, lines);

        var colourAt = new Color?[plain.Length];
        int k = 0;
        foreach (var run in runs)
            for (int i = 0; i < run.Text.Length; i++) colourAt[k++] = run.Color;

        for (int li = 0; li < lines.Count; li++)
        {
            var (start, length) = lines[li];
            Lines.Add(plain.Substring(start, length));
            LineWidths.Add(TextMeasure.LineWidth(plain.AsSpan(start, length), size));
            float x = 0;
            int i = start, end = start + length;
            while (i < end)
            {
                int j = i + 1;
                while (j < end && colourAt[j] == colourAt[i]) j++;
                var piece = plain.Substring(i, j - i);
                Pieces.Add(new Piece(piece, colourAt[i], li, x));
                x += TextMeasure.LineWidth(piece, size);
                i = j;
            }
        }
    }
}

/// <summary>Greedy word wrapping through the active text measurer.</summary>
internal static class TextWrap
{
    public static float Height(int lines, float size, float spacing) =>
        lines == 0 ? 0 : size + (lines - 1) * size * TextMeasure.LineSpacing * spacing;

    public static float Widest(string s, List<(int start, int length)> lines, float size)
    {
        float w = 0;
        foreach (var (a, n) in lines) w = MathF.Max(w, TextMeasure.LineWidth(s.AsSpan(a, n), size));
        return w;
    }

    /// <summary>Breaks at newlines, and at spaces where a line would pass <paramref name="maxWidth"/>.</summary>
    public static void Lines(string s, float size, float maxWidth, List<(int start, int length)> into)
    {
        into.Clear();
        int para = 0;
        while (para <= s.Length)
        {
            int nl = s.IndexOf('\n', para);
            int paraEnd = nl < 0 ? s.Length : nl;
            Wrap(s, para, paraEnd, size, maxWidth, into);
            if (nl < 0) break;
            para = nl + 1;
        }
    }

    static void Wrap(string s, int from, int to, float size, float maxWidth, List<(int, int)> into)
    {
        int lineStart = from, lastBreak = -1;
        for (int i = from; i <= to; i++)
        {
            if (i < to && s[i] != ' ') continue;
            // s[lineStart..i) is a candidate line ending at a word boundary.
            if (TextMeasure.LineWidth(s.AsSpan(lineStart, i - lineStart), size) > maxWidth && lastBreak > lineStart)
            {
                into.Add((lineStart, lastBreak - lineStart));
                lineStart = lastBreak + 1;
            }
            lastBreak = i;
        }
        into.Add((lineStart, to - lineStart));
    }
}
