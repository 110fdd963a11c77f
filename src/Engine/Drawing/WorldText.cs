/*
 * Projects the object's position to the screen and records the text there, skipping empty or fully
 * transparent text and positions not in front of the camera.
 */
namespace Engine;

/// <summary>Text standing in the world: <see cref="fontSize"/> is the line height in world units.</summary>
public sealed class WorldText : Renderer
{
    public string text { get; set; } = "";
    public float fontSize { get; set; } = 0.5f;
    public Color color { get; set; } = Color.white;
    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;

    internal override void Render(DrawList list, in CameraProjection view)
    {
        if (string.IsNullOrEmpty(text) || color.a <= 0) return;
        var pos = transform.position;
        if (!view.InFront(pos)) return;
        var s = view.WorldToScreen(pos);
        // The absolute value keeps a mirrored object's size positive: 0.5 at scale y -2 and 100
        // pixels per unit gives 100.
        float size = fontSize * MathF.Abs(transform.lossyScale.Y) * view.PixelsPerUnit(pos);
        list.Text(text, new Vector2(s.X, s.Y), size, color, alignment, ScreenRotation(view));
    }
}
