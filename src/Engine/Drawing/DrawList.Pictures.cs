/*
 * Copies a picture's shapes into this list as commands placed by a transform. Each shape first
 * gets the changes common to all kinds, such as paint, end points, rotation and widths, and then a
 * switch corrects size, angles or points for its kind. Commands and points go into the list's own
 * arrays, which grow on demand, so polygon commands index this list and not the picture.
 */
namespace Engine;

public sealed partial class DrawList
{
    public void Picture(Picture picture, Vector2 position, float scale = 1f, float rotation = 0f) =>
        Picture(picture, PictureTransform.At(position, scale, rotation));

    /// <summary>Records the picture's shapes moved, scaled, mirrored, turned and tinted by the transform.</summary>
    public void Picture(Picture picture, in PictureTransform t)
    {
        var saved = Label;
        // Flips in both axes cancel out as a mirror and leave only the half turn added below.
        bool mirror = t.MirrorX ^ t.MirrorY;
        // A flip in y is a flip in x and a half turn; shapes then need only one mirror rule.
        float turn = t.Rotation + (t.MirrorY ? 180f : 0f);
        float sx = MathF.Abs(t.Scale.X), sy = MathF.Abs(t.Scale.Y), mean = (sx + sy) * 0.5f;
        var tint = t.Tint * new Color(1, 1, 1, _alphaNow);
        var shadowScale = mean;

        foreach (ref readonly var src in picture.Shapes.AsSpan())
        {
            // The array must grow before the reference is taken, or the writes would go to the old
            // array.
            if (Count == _commands.Length) Array.Resize(ref _commands, Count * 2);
            ref var c = ref _commands[Count++];
            c = src;
            c.Label = src.Label ?? picture.Name;
            c.Paint = TransformPaint(src.Paint, tint, mirror, shadowScale);
            c.Position = t.Apply(src.Position);
            c.End = t.Apply(src.End);
            // Mirroring reverses the sense of a turn: 30 degrees becomes -30 before the picture's
            // own turn is added.
            float localRot = mirror ? -src.Rotation : src.Rotation;
            c.Rotation = turn + localRot;
            c.Width = src.Width * mean;
            c.EndWidth = src.EndWidth * mean;
            c.Radius = src.Radius * MathF.Min(sx, sy);

            switch (src.Kind)
            {
                // Under scale (2, 1) a circle of radius 10 becomes an ellipse with radii 20 and
                // 10; equal scales fall through to the mean below.
                case DrawKind.Circle when MathF.Abs(sx - sy) > 1e-4f:
                    c.Kind = DrawKind.Ellipse;
                    c.Size = new Vector2(src.Size.X * sx, src.Size.Y * sy);
                    c.Rotation = turn;
                    break;
                case DrawKind.Ellipse or DrawKind.RoundedRect:
                    c.Size = AxisScaled(src.Size, src.Rotation, sx, sy);
                    break;
                case DrawKind.Ring or DrawKind.Arc or DrawKind.Star or DrawKind.Circle:
                    c.Size = src.Size * mean;
                    break;
                case DrawKind.Text:
                    c.FontSize = src.FontSize * sy;
                    c.Rotation = t.Rotation + src.Rotation; // text stays readable when the picture is mirrored
                    break;
                case DrawKind.Polygon or DrawKind.Polyline:
                    // Points are transformed into this list's array, so PointStart has to be moved
                    // to match.
                    c.PointStart = _pointCount;
                    int n = src.PointCount;
                    if (_pointCount + n > _points.Length) Array.Resize(ref _points, Math.Max(_points.Length * 2, _pointCount + n));
                    for (int i = 0; i < n; i++) _points[_pointCount + i] = t.Apply(picture.ShapePoints[src.PointStart + i]);
                    _pointCount += n;
                    break;
            }
            if (src.Kind == DrawKind.Arc)
            {
                // A mirror maps angle a to 180 - a, so the old end becomes the new start: start 0,
                // sweep 90 becomes start 90, same sweep.
                float start = mirror ? 180f - (src.StartAngle + src.SweepAngle) : src.StartAngle;
                c.StartAngle = start + turn;
                // StartAngle already includes the turn.
                c.Rotation = 0;
            }
        }
        Label = saved;
    }

    static Paint TransformPaint(in Paint p, Color tint, bool mirror, float scale)
    {
        var fill = p.Fill;
        if (mirror && fill.Kind == FillKind.Linear) fill = fill with { Angle = 180f - fill.Angle };
        var shadow = p.Shadow.IsVisible ? p.Shadow with { Offset = p.Shadow.Offset * scale, Blur = p.Shadow.Blur * scale } : p.Shadow;
        var outline = p.Outline with { Width = p.Outline.Width * scale };
        return new Paint(fill, outline, shadow).Tinted(tint);
    }

    /// <summary>A box's size under a scale per axis; exact for quarter turns, close enough between.</summary>
    static Vector2 AxisScaled(Vector2 size, float rotation, float sx, float sy)
    {
        // A box nearer to lying on its side swaps the scales: size (4, 2) at 90 degrees under
        // scale (3, 1) becomes (4, 6).
        float r = rotation * Mathf.Deg2Rad;
        bool sideways = MathF.Abs(MathF.Sin(r)) > MathF.Abs(MathF.Cos(r));
        return sideways ? new Vector2(size.X * sy, size.Y * sx) : new Vector2(size.X * sx, size.Y * sy);
    }
}
