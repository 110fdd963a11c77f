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
        var plain = supportRichText ? RichText.Strip(text) : text;
        var lines = new List<(int, int)>();
        var r = rectTransform.rect;
        float size = fontSize;
        if (resizeTextForBestFit)
        {
            size = resizeTextMaxSize;
            while (size > resizeTextMinSize)
            {
                TextWrap.Lines(plain, size, Wrapping ? r.width : float.MaxValue, lines);
                if (TextWrap.Height(lines.Count, size, lineSpacing) <= r.height && TextWrap.Widest(plain, lines, size) <= r.width + 0.5f) break;
                size = MathF.Max(resizeTextMinSize, size - 1);
            }
        }
        TextWrap.Lines(plain, size, Wrapping ? r.width : float.MaxValue, lines);
        return (lines.Select(l => plain.Substring(l.Item1, l.Item2)).ToList(), size);
    }

    bool Wrapping => horizontalOverflow == HorizontalWrapMode.Wrap;

    internal override void Draw(UIDrawContext ctx)
    {
        if (string.IsNullOrEmpty(text)) return;
        var baseColor = DrawColor(ctx);
        if (baseColor.a <= 0) return;
        var rt = rectTransform;
        var r = rt.rect;
        var runs = RichText.Parse(text, supportRichText);
        var plain = string.Concat(runs.Select(x => x.Text));
        var (_, size) = resizeTextForBestFit ? Layout() : (null!, fontSize);
        var lines = new List<(int start, int length)>();
        TextWrap.Lines(plain, size, Wrapping ? r.width : float.MaxValue, lines);

        float step = size * TextMeasure.LineSpacing * lineSpacing;
        float height = TextWrap.Height(lines.Count, size, lineSpacing);
        float h = alignment.Horizontal(), v = alignment.Vertical();
        float top = r.yMin + (r.height - height) * v + height;
        var scale = ctx.ScaleOf(rt);
        float screenSize = size * scale.Y;
        float angle = rt.ScreenAngle;
        var colorAt = ColourMap(runs, plain.Length);

        for (int li = 0; li < lines.Count; li++)
        {
            var (start, length) = lines[li];
            float y = top - size / 2 - li * step;
            float width = TextMeasure.LineWidth(plain.AsSpan(start, length), size);
            float x = r.xMin + (r.width - width) * h;
            // Runs of one colour are drawn one after another from the line's left edge.
            int i = start, end = start + length;
            while (i < end)
            {
                int j = i + 1;
                while (j < end && colorAt[j] == colorAt[i]) j++;
                var piece = plain.Substring(i, j - i);
                var c = colorAt[i] is { } own ? ctx.Fade(own * TintOnly(ctx)) : baseColor;
                var at = ctx.ToScreen(rt, new Vector2(x, y));
                ctx.List.Text(piece, at, screenSize, c, TextAnchor.MiddleLeft, angle);
                x += TextMeasure.LineWidth(piece, size);
                i = j;
            }
        }
    }

    Color TintOnly(UIDrawContext ctx) => TintSource is { } s && !s._destroyed ? s.TintFor(this) : Color.white;

    static Color?[] ColourMap(List<TextRun> runs, int length)
    {
        var map = new Color?[length];
        int k = 0;
        foreach (var run in runs)
            for (int i = 0; i < run.Text.Length; i++) map[k++] = run.Color;
        return map;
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
