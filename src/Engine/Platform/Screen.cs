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
}
