namespace Engine;

/// <summary>
/// A reusable drawing: a named recipe of shapes in its own units around a local origin, built once with
/// <see cref="Create"/> and drawn anywhere through <see cref="DrawList.Picture(Picture, in PictureTransform)"/>.
/// </summary>
public sealed class Picture
{
    internal readonly DrawCommand[] Shapes;
    internal readonly Vector2[] ShapePoints;

    public string Name { get; }

    /// <summary>The local box the picture was authored in (used to size it, e.g. in a UI image).</summary>
    public Rect Bounds { get; }

    public int ShapeCount => Shapes.Length;

    internal Picture(string name, DrawCommand[] shapes, Vector2[] points, Rect bounds)
    {
        Name = name;
        Shapes = shapes;
        ShapePoints = points;
        Bounds = bounds;
    }

    public static PictureBuilder Create(string name) => new(name);

    /// <summary>The recipe's shapes in local units.</summary>
    public ReadOnlySpan<DrawCommand> Commands => Shapes;

    public override string ToString() => $"Picture {Name} ({Shapes.Length} shapes)";
}
