/*
 * Builds a capsule from up to three solver shapes: a circle at each end and a rectangle between
 * them, all in the body's frame. The setters only store the value and mark the collider dirty;
 * shapes change when BuildShapes next runs.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Engine.Physics2D;

/// <summary>
/// A rectangle with round ends inside <see cref="size"/> (default 0.5 × 1): the ends are on the long axis named by
/// <see cref="direction"/>; a capsule shorter than it is wide is a circle.
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    Vector2 _size = new(0.5f, 1f);
    CapsuleDirection2D _direction;

    public Vector2 size { get => _size; set { _size = new Vector2(Math.Abs(value.X), Math.Abs(value.Y)); MarkDirty(); } }
    public CapsuleDirection2D direction { get => _direction; set { _direction = value; MarkDirty(); } }

    internal override void BuildShapes(in ShapeFrame frame, List<Shape> shapes)
    {
        // Radius and length come from the scaled size, so the ends stay round under uneven scale.
        // The points below therefore go through MapScaled, since Map would scale them twice.
        var s = new Vector2(_size.X * Math.Abs(frame.Scale.X), _size.Y * Math.Abs(frame.Scale.Y));
        bool vertical = _direction == CapsuleDirection2D.Vertical;
        float r = (vertical ? s.X : s.Y) / 2;
        // The default 0.5 × 1 at scale 1 gives r = 0.25 and half = 0.25; a vertical 2 × 1 gives
        // half = 0, a lone circle of radius 1.
        float half = Math.Max(0, (vertical ? s.Y : s.X) / 2 - r);
        if (r <= 0) return;
        var centre = offset * frame.Scale;
        var axis = vertical ? new Vector2(0, half) : new Vector2(half, 0);
        shapes.Add(new CircleShape(r, 1f) { Position = frame.MapScaled(centre + axis).ToA() });
        if (half <= 0) return;
        shapes.Add(new CircleShape(r, 1f) { Position = frame.MapScaled(centre - axis).ToA() });
        var across = vertical ? new Vector2(r, 0) : new Vector2(0, r);
        var v = new Vertices(4)
        {
            frame.MapScaled(centre - axis - across).ToA(),
            frame.MapScaled(centre - axis + across).ToA(),
            frame.MapScaled(centre + axis + across).ToA(),
            frame.MapScaled(centre + axis - across).ToA(),
        };
        PolygonShapes.Add(v, shapes, this);
    }
}
