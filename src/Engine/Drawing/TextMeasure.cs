namespace Engine;

/// <summary>
/// Text metrics shared by layout code and the renderer, so that what is measured is what is drawn.
/// Lines break at '\n' and stand <see cref="LineSpacing"/> × size apart.
/// </summary>
public static class TextMeasure
{
    public const float LineSpacing = 1.2f;

    static ITextMeasurer _measurer = ApproximateTextMeasurer.Instance;

    /// <summary>The active metrics (approximate headless, the real font's on the desktop).</summary>
    public static ITextMeasurer Measurer
    {
        get => _measurer;
        set => _measurer = value ?? ApproximateTextMeasurer.Instance;
    }

    public static float LineWidth(ReadOnlySpan<char> line, float fontSize) => _measurer.LineWidth(line, fontSize);

    /// <summary>Width of the widest line and height of all lines.</summary>
    public static Vector2 Measure(string? text, float fontSize)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0, fontSize);
        float width = 0;
        int lines = 0;
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            width = MathF.Max(width, _measurer.LineWidth(line, fontSize));
            lines++;
        }
        return new Vector2(width, fontSize * (1 + (lines - 1) * LineSpacing));
    }

    /// <summary>The largest size (up to <paramref name="maxSize"/>) at which the text fits the width.</summary>
    public static float FitSize(string? text, float maxSize, float maxWidth, float minSize = 8f)
    {
        float w = Measure(text, maxSize).X;
        if (w <= maxWidth || w <= 0) return maxSize;
        return MathF.Max(minSize, maxSize * maxWidth / w);
    }
}
