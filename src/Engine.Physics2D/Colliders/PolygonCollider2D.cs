using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics2D;

/// <summary>A closed polygon through <see cref="points"/> (local, around the offset); concave outlines are split into convex parts.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>The outline; assign a new array to change it.</summary>
    public Vector2[] points { get => (Vector2[])_points.Clone(); set { _points = (Vector2[])value.Clone(); MarkDirty(); } }

    internal override void BuildShapes(in ShapeFrame frame, List<Shape> shapes)
    {
        if (_points.Length < 3) return;
        var o = offset;
        var mapped = new Vector2[_points.Length];
        for (int i = 0; i < mapped.Length; i++) mapped[i] = _points[i] + o;
        PolygonShapes.Add(frame.MapAll(mapped), shapes, this);
    }
}
