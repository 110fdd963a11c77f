using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics2D;

/// <summary>A circle of <see cref="radius"/> (default 0.5) around the offset; the larger of the X and Y scales applies.</summary>
public sealed class CircleCollider2D : Collider2D
{
    float _radius = 0.5f;

    public float radius { get => _radius; set { _radius = Math.Max(0, value); MarkDirty(); } }

    internal override void BuildShapes(in ShapeFrame frame, List<Shape> shapes)
    {
        float r = _radius * frame.RadiusScale;
        if (r <= 0) return;
        shapes.Add(new CircleShape(r, 1f) { Position = frame.Map(offset).ToA() });
    }
}
