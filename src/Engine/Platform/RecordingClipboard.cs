namespace Engine;

/// <summary>The clipboard of a run without a window: it only remembers what was put on it.</summary>
public sealed class RecordingClipboard : IClipboard
{
    readonly List<string> _texts = [];

    public IReadOnlyList<string> Texts => _texts;

    public string? Last => _texts.Count > 0 ? _texts[^1] : null;

    public void SetText(string text) => _texts.Add(text);
}
