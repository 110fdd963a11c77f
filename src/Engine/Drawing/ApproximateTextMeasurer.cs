/*
 * Estimates a line's width without a font by summing a fixed advance per character, in ems, and
 * multiplying by the font size.
 */
namespace Engine;

/// <summary>Headless metrics: per-character advances close to a bold sans-serif font.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public static readonly ApproximateTextMeasurer Instance = new();

    public float LineWidth(ReadOnlySpan<char> line, float fontSize)
    {
        float em = 0;
        foreach (var c in line) em += Advance(c);
        return em * fontSize;
    }

    /// <summary>
    /// Arms are tried in order, so narrow letters match before the general ranges; "Wi" gives 0.95
    /// + 0.34 = 1.29 em.
    /// </summary>
    static float Advance(char c) => c switch
    {
        ' ' => 0.32f,
        'i' or 'l' or 'j' or '.' or ',' or ':' or ';' or '\'' or '!' or '|' => 0.34f,
        'f' or 't' or 'r' or 'I' or '(' or ')' or '[' or ']' => 0.45f,
        'm' or 'w' or 'M' or 'W' => 0.95f,
        >= 'A' and <= 'Z' => 0.74f,
        >= '0' and <= '9' => 0.7f,
        _ when char.IsLetter(c) => 0.64f,
        _ => 0.7f,
    };
}
