/*
 * Turns the box's size and offset into four corners in the body's frame and passes them to
 * PolygonShapes.Add, which appends the solver shape.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Engine.Physics2D;

/// <summary>A rectangle of <see cref="size"/> (default 1 × 1) centred on the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 _size = Vector2.One;

    public Vector2 size { get => _size; set { _size = new Vector2(Math.Abs(value.X), Math.Abs(value.Y)); MarkDirty(); } }

    internal override void BuildShapes(in ShapeFrame frame, List<Shape> shapes)
    {
        var h = _size / 2;
        var o = offset;
        // A negative scale on one axis mirrors the corners into clockwise order; PolygonShapes.Add
        // turns them back, and drops a box with zero width or height.
        var v = new Vertices(4)
        {
            frame.Map(o + new Vector2(-h.X, -h.Y)).ToA(),
            frame.Map(o + new Vector2(h.X, -h.Y)).ToA(),
            frame.Map(o + new Vector2(h.X, h.Y)).ToA(),
            frame.Map(o + new Vector2(-h.X, h.Y)).ToA(),
        };
        PolygonShapes.Add(v, shapes, this);
    }
}
