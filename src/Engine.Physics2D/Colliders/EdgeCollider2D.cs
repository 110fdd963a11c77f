using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics2D;

/// <summary>An open line through <see cref="points"/> (local, around the offset): thin walls, floors and rails.</summary>
public class EdgeCollider2D : Collider2D
{
    Vector2[] _points = DefaultPoints;

    static Vector2[] DefaultPoints => [new(-0.5f, 0), new(0.5f, 0)];

    public Vector2[] points { get => (Vector2[])_points.Clone(); set { _points = (Vector2[])value.Clone(); MarkDirty(); } }

    public int pointCount => _points.Length;

    /// <summary>True when the last point joins back to the first.</summary>
    internal virtual bool IsLoop => false;

    internal override void BuildShapes(in ShapeFrame frame, List<Shape> shapes)
    {
        int min = IsLoop ? 3 : 2;
        if (_points.Length < min) return;
        var o = offset;
        var mapped = new Vector2[_points.Length];
        for (int i = 0; i < mapped.Length; i++) mapped[i] = _points[i] + o;
        var v = frame.MapAll(mapped);
        if (!IsLoop && v.Count == 2) shapes.Add(new EdgeShape(v[0], v[1]));
        else shapes.Add(new ChainShape(v, IsLoop));
    }
}
