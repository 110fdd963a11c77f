namespace Engine;

public enum FillKind : byte { Solid, Linear, Radial }

/// <summary>
/// How a shape's inside is coloured. Gradients span the shape's own extent and turn with it:
/// a linear gradient runs from <see cref="A"/> to <see cref="B"/> along <see cref="Angle"/> (degrees,
/// 90 = bottom to top); a radial one runs from <see cref="A"/> at the centre to <see cref="B"/> at the edge.
/// Lines and polylines use <see cref="A"/> at their start and <see cref="B"/> at their end.
/// </summary>
public readonly record struct Fill(FillKind Kind, Color A, Color B, float Angle = 90f)
{
    public static Fill Solid(Color c) => new(FillKind.Solid, c, c);
    public static Fill Linear(Color from, Color to, float angleDeg = 90f) => new(FillKind.Linear, from, to, angleDeg);

    /// <summary>A top-to-bottom gradient, the usual lit-from-above look.</summary>
    public static Fill Vertical(Color top, Color bottom) => new(FillKind.Linear, bottom, top, 90f);
    public static Fill Radial(Color center, Color edge) => new(FillKind.Radial, center, edge);

    public bool IsVisible => A.a > 0 || B.a > 0;

    /// <summary>The colour a fraction t of the way along the gradient.</summary>
    public Color At(float t) => Kind == FillKind.Solid ? A : Color.Lerp(A, B, t);

    public Fill Tinted(Color tint) => this with { A = A * tint, B = B * tint };

    public static implicit operator Fill(Color c) => Solid(c);
}
