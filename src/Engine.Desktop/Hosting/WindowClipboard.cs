using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The clipboard of the open game window.</summary>
internal sealed class WindowClipboard : IClipboard
{
    public void SetText(string text) => Raylib.SetClipboardText(text);
}
