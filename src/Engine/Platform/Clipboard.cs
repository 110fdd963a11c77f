namespace Engine;

/// <summary>Puts text on the system clipboard; the desktop host plugs in its window, headless runs record.</summary>
public static class Clipboard
{
    public static IClipboard Backend { get; set; } = new RecordingClipboard();

    public static void SetText(string text) => Backend.SetText(text ?? "");
}
