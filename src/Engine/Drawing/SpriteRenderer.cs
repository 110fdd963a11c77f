namespace Engine;

/// <summary>
/// Draws a <see cref="Picture"/> at its object: the picture's origin on the object's position, turned with it and
/// sized by its scale, <see cref="pixelsPerUnit"/> picture units making one world unit.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Picture? picture { get; set; }

    /// <summary>Also called the sprite in older code: the same picture.</summary>
    public Picture? sprite { get => picture; set => picture = value; }

    public Color color { get; set; } = Color.white;
    public bool flipX { get; set; }
    public bool flipY { get; set; }
    public float pixelsPerUnit { get; set; } = 100f;

    internal override void Render(DrawList list, in CameraProjection view)
    {
        if (picture == null || color.a <= 0) return;
        var pos = transform.position;
        if (!view.InFront(pos)) return;
        var screen = view.WorldToScreen(pos);
        float k = view.PixelsPerUnit(pos) / pixelsPerUnit;
        var scale = transform.lossyScale;
        var t = new PictureTransform(new Vector2(screen.X, screen.Y), ScreenRotation(view), new Vector2(scale.X * k, scale.Y * k), color, flipX, flipY);
        list.Picture(picture, t);
    }
}
