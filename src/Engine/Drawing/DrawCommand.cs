namespace Engine;

/// <summary>
/// One recorded drawing step, in screen space of the reference canvas (origin bottom-left, y up); angles in
/// degrees, counter-clockwise. Which fields count depends on <see cref="Kind"/>:
/// <list type="bullet">
/// <item>Circle: <see cref="Position"/> centre, <see cref="Size"/> (r, r).</item>
/// <item>Ellipse: centre, radii, <see cref="Rotation"/>.</item>
/// <item>Ring: centre, Size = (inner radius, outer radius).</item>
/// <item>Arc: centre, Size = (inner, outer radius; inner 0 is a pie slice), <see cref="StartAngle"/>, <see cref="SweepAngle"/>.</item>
/// <item>RoundedRect: centre, full size, <see cref="Radius"/> of the corners, rotation.</item>
/// <item>Polygon: <see cref="PointStart"/>/<see cref="PointCount"/> in <see cref="DrawList.Points"/>.</item>
/// <item>Capsule: Position to <see cref="End"/>, Radius.</item>
/// <item>Line: Position to End, <see cref="Width"/> to <see cref="EndWidth"/>, colours Fill.A to Fill.B.</item>
/// <item>Polyline: points, widths and colours from first to last point; <see cref="Closed"/> joins the ends.</item>
/// <item>Star: centre, Size = (inner, outer radius), <see cref="Count"/> tips, rotation (0 = a tip straight up).</item>
/// <item>Text: <see cref="Text"/> at Position by <see cref="Anchor"/>, <see cref="FontSize"/>, rotation, Fill.A colour.</item>
/// <item>PushClip: <see cref="Clip"/> intersected with the current clip; PopClip restores it.</item>
/// <item>Begin3D: <see cref="Index"/> into <see cref="DrawList.Views"/>; Mesh3D: Index into <see cref="DrawList.Meshes"/>.</item>
/// </list>
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Vector2 Position;
    public Vector2 End;
    public Vector2 Size;
    public float Rotation;
    public float Radius;
    public float Width;
    public float EndWidth;
    public float StartAngle;
    public float SweepAngle;
    public int Count;
    public bool Closed;
    public Paint Paint;
    public int PointStart;
    public int PointCount;
    public string? Text;
    public float FontSize;
    public TextAnchor Anchor;
    public Rect Clip;
    public int Index;

    /// <summary>The picture (or caller) this command came from, for tests and debugging.</summary>
    public string? Label;

    public readonly Fill Fill => Paint.Fill;
    public readonly Color Color => Paint.Fill.A;
}

/// <summary>
/// A 3D shape recorded between Begin3D and End3D; the model matrix is in the world's left-handed space. When
/// <see cref="Pass"/> is set the shape is drawn again through that custom shader pass instead of the lit one.
/// </summary>
public readonly record struct MeshDraw(PrimitiveKind Primitive, Matrix4x4 Model, Color Color, Mesh? Mesh)
{
    public Engine.Materials.ShaderPassDraw? Pass { get; init; }
}
