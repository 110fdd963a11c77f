/*
 * Turns a label's text and settings into single-colour pieces ready to draw. The TextLayout
 * constructor joins the parsed runs into plain text, settles the size, has TextWrap find line
 * ranges in that text, then cuts each line where the colour changes. Text keeps the result until
 * its Key differs, so a new setting that affects layout must join the Key.
 */
namespace Engine;

/// <summary>A text broken into lines and runs of one colour, with the size it fits at.</summary>
internal sealed class TextLayout
{
    /// <summary>
    /// Measurer is here only for comparison, so a changed measurer forces a new layout; measuring
    /// itself goes through TextMeasure.
    /// </summary>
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
            // Steps down from MaxSize and stops at the first size that fits. With 40 and 10 it
            // tests 40 to 11; 10 is taken untested.
            while (size > key.MinSize)
            {
                TextWrap.Lines(plain, size, maxWidth, lines);
                // The width test matters even when wrapping, because a single long word is never
                // split.
                if (TextWrap.Height(lines.Count, size, key.LineSpacing) <= key.BoxSize.Y
                    && TextWrap.Widest(plain, lines, size) <= key.BoxSize.X + 0.5f) break;
                size = MathF.Max(key.MinSize, size - 1);
            }
        }
        Size = size;
        // Wraps again because the loop may have lowered the size after its last wrap, or not run.
        TextWrap.Lines(plain, size, maxWidth, lines);

        // One colour per character of the plain text, so line ranges index it directly.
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
    /// <summary>
    /// The first line takes its size, each further one a step, matching the step in Text.Draw.
    /// </summary>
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
        // The <= lets empty text or a trailing newline yield an empty line: "a\n" gives (0,1) and
        // (2,0).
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
                // The line ends before the last space that fitted, and that space is dropped. With
                // room for five equal-width characters, "aa bb cc" gives (0,5) and (6,2).
                into.Add((lineStart, lastBreak - lineStart));
                lineStart = lastBreak + 1;
            }
            lastBreak = i;
        }
        into.Add((lineStart, to - lineStart));
    }
}
