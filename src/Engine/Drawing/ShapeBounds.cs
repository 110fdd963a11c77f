/*
 * Folds the list's commands into one min/max pair in a single pass, each case giving the points
 * and padding that enclose its shape. Ellipses and turned rectangles get a box that holds them at
 * any angle, so the result can be larger than the exact one.
 */
namespace Engine;

/// <summary>The box around recorded shapes (shadows and outlines left out).</summary>
internal static class ShapeBounds
{
    public static Rect Of(DrawList list)
    {
        // Inverted limits let the first Add replace both; if no command adds a point they stay
        // inverted, which the return turns into a default Rect.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        void Add(Vector2 p, float r) { min = Vector2.Min(min, p - new Vector2(r)); max = Vector2.Max(max, p + new Vector2(r)); }

        foreach (ref readonly var c in list.Commands)
        {
            switch (c.Kind)
            {
                case DrawKind.Circle: Add(c.Position, c.Size.X); break;
                case DrawKind.Ring or DrawKind.Arc or DrawKind.Star: Add(c.Position, c.Size.Y); break;
                case DrawKind.Ellipse: Add(c.Position, MathF.Max(c.Size.X, c.Size.Y)); break;
                case DrawKind.RoundedRect:
                    // Half turns leave the box unchanged; otherwise half the diagonal serves as a
                    // radius, so 30 × 40 turned by 90 gives 50 × 50.
                    if (c.Rotation % 180 == 0) { Add(c.Position - c.Size / 2, 0); Add(c.Position + c.Size / 2, 0); }
                    else Add(c.Position, c.Size.Length() / 2);
                    break;
                case DrawKind.Capsule: Add(c.Position, c.Radius); Add(c.End, c.Radius); break;
                case DrawKind.Line: Add(c.Position, c.Width / 2); Add(c.End, c.EndWidth / 2); break;
                case DrawKind.Polygon or DrawKind.Polyline:
                    foreach (var p in list.PointsOf(c)) Add(p, c.Width / 2);
                    break;
                case DrawKind.Text:
                    var size = TextMeasure.Measure(c.Text, c.FontSize);
                    var corner = c.Position - new Vector2(size.X * c.Anchor.Horizontal(), size.Y * c.Anchor.Vertical());
                    Add(corner, 0); Add(corner + size, 0);
                    break;
            }
        }
        return min.X > max.X ? default : new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
