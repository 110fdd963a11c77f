/*
 * Collects shapes in a private DrawList through chained calls and turns them into a Picture. Each
 * shape method forwards to the list method of the same name and returns the builder, so call order
 * becomes painting order. Build copies out what has been recorded, together with the bounds.
 */
namespace Engine;

/// <summary>Fluent recipe for a <see cref="Picture"/>; coordinates are the picture's own (y up, origin where it is placed).</summary>
public sealed class PictureBuilder
{
    readonly string _name;
    readonly DrawList _list = new();
    /// <summary>
    /// Stays null until WithBounds is called, which makes Build measure the shapes instead.
    /// </summary>
    Rect? _bounds;

    internal PictureBuilder(string name)
    {
        _name = name;
        // Set before any shape, since the list stamps its current label on each command as it is
        // recorded; Include sets it again after drawing another picture.
        _list.Label = name;
    }

    public PictureBuilder Circle(Vector2 center, float radius, in Paint paint) { _list.Circle(center, radius, paint); return this; }
    public PictureBuilder Ellipse(Vector2 center, Vector2 radii, in Paint paint, float rotation = 0) { _list.Ellipse(center, radii, paint, rotation); return this; }
    public PictureBuilder Ring(Vector2 center, float inner, float outer, in Paint paint) { _list.Ring(center, inner, outer, paint); return this; }
    public PictureBuilder Arc(Vector2 center, float inner, float outer, float startDeg, float sweepDeg, in Paint paint) { _list.Arc(center, inner, outer, startDeg, sweepDeg, paint); return this; }
    /// <summary>
    /// The list limits the corner radius to half the shorter side: a 100 by 40 box with radius 30
    /// gets 20.
    /// </summary>
    public PictureBuilder RoundedRect(Vector2 center, Vector2 size, float radius, in Paint paint, float rotation = 0) { _list.RoundedRect(center, size, radius, paint, rotation); return this; }
    public PictureBuilder Rect(Vector2 center, Vector2 size, in Paint paint, float rotation = 0) { _list.Rect(center, size, paint, rotation); return this; }
    /// <summary>
    /// Fewer than three points record nothing.
    /// </summary>
    public PictureBuilder Polygon(ReadOnlySpan<Vector2> points, in Paint paint, float gradientRotation = 0) { _list.Polygon(points, paint, gradientRotation); return this; }
    public PictureBuilder Capsule(Vector2 from, Vector2 to, float radius, in Paint paint) { _list.Capsule(from, to, radius, paint); return this; }
    /// <summary>
    /// Point counts below 2 are raised to 2 by the list.
    /// </summary>
    public PictureBuilder Star(Vector2 center, int points, float outer, float inner, in Paint paint, float rotation = 0) { _list.Star(center, points, outer, inner, paint, rotation); return this; }
    public PictureBuilder Line(Vector2 from, Vector2 to, float width, Color color) { _list.Line(from, to, width, color); return this; }
    public PictureBuilder Line(Vector2 from, Vector2 to, float width, Color fromColor, Color toColor) { _list.Line(from, to, width, fromColor, toColor); return this; }
    /// <summary>
    /// Passes one width and colour for both ends, so nothing tapers; fewer than two points record
    /// nothing.
    /// </summary>
    public PictureBuilder Polyline(ReadOnlySpan<Vector2> points, float width, Color color, bool closed = false) { _list.Polyline(points, width, width, color, color, closed); return this; }
    /// <summary>
    /// Empty text or a size of 0 or less records nothing.
    /// </summary>
    public PictureBuilder Text(string text, Vector2 position, float size, Color color, TextAnchor anchor = TextAnchor.MiddleCenter, float rotation = 0) { _list.Text(text, position, size, color, anchor, rotation); return this; }

    /// <summary>Another picture drawn into this one.</summary>
    public PictureBuilder Include(Picture picture, in PictureTransform transform) { _list.Picture(picture, transform); _list.Label = _name; return this; }

    /// <summary>Sets the authored box; by default it is the box around every shape.</summary>
    public PictureBuilder WithBounds(Rect bounds) { _bounds = bounds; return this; }

    /// <summary>
    /// The arrays are copies, so shapes added later do not reach a picture already built. The
    /// points are copied whole because polygon and polyline commands refer to them by start index.
    /// </summary>
    public Picture Build() =>
        new(_name, _list.Commands.ToArray(), _list.Points.ToArray(), _bounds ?? ShapeBounds.Of(_list));
}
