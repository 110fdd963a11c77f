namespace Engine;

/// <summary>Measures one line of text in the game's font; the desktop host installs the real font's metrics.</summary>
public interface ITextMeasurer
{
    /// <summary>Width of a single line (no line breaks) at the given font size, in the same units as the size.</summary>
    float LineWidth(ReadOnlySpan<char> line, float fontSize);
}
