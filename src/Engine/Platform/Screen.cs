namespace Engine;

/// <summary>
/// The game's screen: the portrait reference canvas of 1080 × 1920 units. Screen space has its origin at the
/// bottom-left corner with y up; the desktop window letterboxes this canvas.
/// </summary>
public static class Screen
{
    public const int ReferenceWidth = 1080;
    public const int ReferenceHeight = 1920;
    public static int width => ReferenceWidth;
    public static int height => ReferenceHeight;
    public static Rect CanvasRect => new(0, 0, ReferenceWidth, ReferenceHeight);
    public static float dpi => 160f;
    public static int sleepTimeout { get; set; }

    /// <summary>The render resolution last asked for with <see cref="SetResolution"/>, if any.</summary>
    public static (int width, int height, bool fullScreen)? requestedResolution { get; private set; }

    /// <summary>
    /// Asks for a render resolution. The canvas stays 1080 × 1920 and the desktop window keeps the size the
    /// player gave it, so the request is recorded and logged only.
    /// </summary>
    public static void SetResolution(int width, int height, bool fullscreen)
    {
        requestedResolution = (width, height, fullscreen);
        Debug.Log(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Screen resolution requested: {width} x {height}{(fullscreen ? ", full screen" : "")}"));
    }

    internal static void ResetForHost() => requestedResolution = null;
}
