namespace Engine;

/// <summary>A stroke along a shape's edge, centred on it; width in the units of the shape.</summary>
public readonly record struct Outline(Color Color, float Width)
{
    public static Outline None => default;
    public bool IsVisible => Width > 0 && Color.a > 0;
}

/// <summary>A soft drop shadow: the shape's silhouette moved by <see cref="Offset"/> and blurred over <see cref="Blur"/> units.</summary>
public readonly record struct Shadow(Color Color, Vector2 Offset, float Blur)
{
    public static Shadow None => default;

    /// <summary>The house shadow: a little below, soft, a third opaque.</summary>
    public static Shadow Soft(float size = 12f) => new(new Color(0, 0, 0, 0.33f), new Vector2(0, -size * 0.6f), size * 1.5f);
    public bool IsVisible => Color.a > 0;
}

/// <summary>Fill, outline and shadow of a shape. A colour converts to a solid paint.</summary>
public readonly record struct Paint(Fill Fill, Outline Outline = default, Shadow Shadow = default)
{
    public static Paint Solid(Color c) => new(Fill.Solid(c));
    public Paint WithOutline(Color color, float width) => this with { Outline = new Outline(color, width) };
    public Paint WithShadow(Shadow shadow) => this with { Shadow = shadow };
    public Paint WithShadow(float size = 12f) => this with { Shadow = Shadow.Soft(size) };
    public Paint WithFill(Fill fill) => this with { Fill = fill };

    /// <summary>Every colour multiplied by the tint (a picture's tint, a fading group's alpha).</summary>
    public Paint Tinted(Color tint) => new(Fill.Tinted(tint),
        Outline with { Color = Outline.Color * tint }, Shadow with { Color = Shadow.Color * new Color(1, 1, 1, tint.a) });

    public static implicit operator Paint(Color c) => Solid(c);
    public static implicit operator Paint(Fill f) => new(f);
}
