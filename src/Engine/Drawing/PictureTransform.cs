namespace Engine;

/// <summary>
/// Where and how a picture is drawn: its local origin goes to <see cref="Position"/>; the picture is scaled,
/// mirrored (flips are about its local origin), turned by <see cref="Rotation"/> degrees and tinted, in that order.
/// </summary>
public readonly record struct PictureTransform(Vector2 Position, float Rotation, Vector2 Scale, Color Tint, bool FlipX = false, bool FlipY = false)
{
    public static PictureTransform At(Vector2 position, float scale = 1f, float rotation = 0f) =>
        new(position, rotation, new Vector2(scale, scale), Color.white);

    public PictureTransform WithTint(Color tint) => this with { Tint = tint };
    public PictureTransform Flipped(bool x, bool y = false) => this with { FlipX = x, FlipY = y };

    /// <summary>A negative scale is a flip; the scale kept is its size.</summary>
    internal bool MirrorX => FlipX ^ (Scale.X < 0);
    internal bool MirrorY => FlipY ^ (Scale.Y < 0);

    /// <summary>A local point of the picture on the screen.</summary>
    public Vector2 Apply(Vector2 local)
    {
        var p = new Vector2(local.X * MathF.Abs(Scale.X), local.Y * MathF.Abs(Scale.Y));
        if (MirrorX) p.X = -p.X;
        if (MirrorY) p.Y = -p.Y;
        float r = Rotation * Mathf.Deg2Rad, cos = MathF.Cos(r), sin = MathF.Sin(r);
        return Position + new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
    }
}
