namespace Engine;

/// <summary>
/// What one frame draws, recorded in painter's order in screen space of the reference canvas (1080 × 1920,
/// origin bottom-left, y up, angles in degrees counter-clockwise). Headless hosts keep it for tests; the desktop
/// renderer replays it. Storage is reused from frame to frame, so recording does not allocate once warm.
/// </summary>
public sealed partial class DrawList
{
    DrawCommand[] _commands = new DrawCommand[256];
    Vector2[] _points = new Vector2[512];
    View3D[] _views = new View3D[4];
    MeshDraw[] _meshes = new MeshDraw[32];
    int _pointCount, _viewCount, _meshCount;
    readonly Stack<float> _alpha = new();
    float _alphaNow = 1f;

    public int Count { get; private set; }
    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);
    public ReadOnlySpan<Vector2> Points => _points.AsSpan(0, _pointCount);
    public ReadOnlySpan<View3D> Views => _views.AsSpan(0, _viewCount);
    public ReadOnlySpan<MeshDraw> Meshes => _meshes.AsSpan(0, _meshCount);
    public ref readonly DrawCommand this[int i] => ref _commands[i];

    /// <summary>The points of a polygon or polyline command.</summary>
    public ReadOnlySpan<Vector2> PointsOf(in DrawCommand c) => _points.AsSpan(c.PointStart, c.PointCount);

    /// <summary>Written into the <see cref="DrawCommand.Label"/> of what is recorded next.</summary>
    public string? Label { get; set; }

    public void Clear()
    {
        Count = _pointCount = _viewCount = _meshCount = 0;
        _alpha.Clear();
        _alphaNow = 1f;
        Label = null;
    }

    /// <summary>Multiplies the alpha of everything recorded until the matching <see cref="PopAlpha"/> (a fading group).</summary>
    public void PushAlpha(float alpha)
    {
        _alpha.Push(_alphaNow);
        _alphaNow *= Mathf.Clamp01(alpha);
    }

    public void PopAlpha() => _alphaNow = _alpha.Count > 0 ? _alpha.Pop() : 1f;

    public float CurrentAlpha => _alphaNow;

    /// <summary>Appends a command as it stands (colours still take the current alpha).</summary>
    public void Add(in DrawCommand command)
    {
        ref var c = ref Next(command.Kind);
        var label = c.Label;
        c = command;
        c.Label ??= label;
        if (_alphaNow < 1f) c.Paint = c.Paint.Tinted(new Color(1, 1, 1, _alphaNow));
    }

    ref DrawCommand Next(DrawKind kind)
    {
        if (Count == _commands.Length) Array.Resize(ref _commands, Count * 2);
        ref var c = ref _commands[Count++];
        c = default;
        c.Kind = kind;
        c.Label = Label;
        return ref c;
    }

    ref DrawCommand Shape(DrawKind kind, Vector2 position, in Paint paint)
    {
        ref var c = ref Next(kind);
        c.Position = position;
        c.Paint = _alphaNow < 1f ? paint.Tinted(new Color(1, 1, 1, _alphaNow)) : paint;
        return ref c;
    }

    int AddPoints(ReadOnlySpan<Vector2> pts)
    {
        int start = _pointCount;
        if (_pointCount + pts.Length > _points.Length) Array.Resize(ref _points, Math.Max(_points.Length * 2, _pointCount + pts.Length));
        pts.CopyTo(_points.AsSpan(_pointCount));
        _pointCount += pts.Length;
        return start;
    }

    // ---- the frame ----

    /// <summary>Fills the whole canvas (the camera's background colour).</summary>
    public void ClearScreen(Color color) => Shape(DrawKind.ClearScreen, default, Paint.Solid(color));

    // ---- shapes ----

    public void Circle(Vector2 center, float radius, in Paint paint)
    {
        ref var c = ref Shape(DrawKind.Circle, center, paint);
        c.Size = new Vector2(radius, radius);
    }

    public void Ellipse(Vector2 center, Vector2 radii, in Paint paint, float rotation = 0)
    {
        ref var c = ref Shape(DrawKind.Ellipse, center, paint);
        c.Size = radii;
        c.Rotation = rotation;
    }

    public void Ring(Vector2 center, float innerRadius, float outerRadius, in Paint paint)
    {
        ref var c = ref Shape(DrawKind.Ring, center, paint);
        c.Size = new Vector2(innerRadius, outerRadius);
    }

    /// <summary>A band of a ring from <paramref name="startDeg"/> turning <paramref name="sweepDeg"/> counter-clockwise (inner 0: a pie slice).</summary>
    public void Arc(Vector2 center, float innerRadius, float outerRadius, float startDeg, float sweepDeg, in Paint paint)
    {
        ref var c = ref Shape(DrawKind.Arc, center, paint);
        c.Size = new Vector2(innerRadius, outerRadius);
        c.StartAngle = startDeg;
        c.SweepAngle = sweepDeg;
    }

    public void RoundedRect(Vector2 center, Vector2 size, float cornerRadius, in Paint paint, float rotation = 0)
    {
        ref var c = ref Shape(DrawKind.RoundedRect, center, paint);
        c.Size = size;
        c.Radius = MathF.Max(0, MathF.Min(cornerRadius, MathF.Min(MathF.Abs(size.X), MathF.Abs(size.Y)) * 0.5f));
        c.Rotation = rotation;
    }

    public void RoundedRect(Rect rect, float cornerRadius, in Paint paint) => RoundedRect(rect.center, rect.size, cornerRadius, paint);

    public void Rect(Rect rect, in Paint paint) => RoundedRect(rect.center, rect.size, 0, paint);

    public void Rect(Vector2 center, Vector2 size, in Paint paint, float rotation = 0) => RoundedRect(center, size, 0, paint, rotation);

    /// <summary>A closed polygon (convex or not, either winding).</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, in Paint paint, float gradientRotation = 0)
    {
        if (points.Length < 3) return;
        int start = AddPoints(points);
        ref var c = ref Shape(DrawKind.Polygon, Centroid(points), paint);
        c.PointStart = start;
        c.PointCount = points.Length;
        c.Rotation = gradientRotation;
    }

    public void Capsule(Vector2 from, Vector2 to, float radius, in Paint paint)
    {
        ref var c = ref Shape(DrawKind.Capsule, from, paint);
        c.End = to;
        c.Radius = radius;
    }

    /// <summary>A five-or-more pointed star with one tip straight up at rotation 0.</summary>
    public void Star(Vector2 center, int points, float outerRadius, float innerRadius, in Paint paint, float rotation = 0)
    {
        ref var c = ref Shape(DrawKind.Star, center, paint);
        c.Count = Math.Max(2, points);
        c.Size = new Vector2(innerRadius, outerRadius);
        c.Rotation = rotation;
    }

    // ---- lines ----

    public void Line(Vector2 from, Vector2 to, float width, Color color) => Line(from, to, width, width, color, color);

    public void Line(Vector2 from, Vector2 to, float width, Color fromColor, Color toColor) => Line(from, to, width, width, fromColor, toColor);

    public void Line(Vector2 from, Vector2 to, float fromWidth, float toWidth, Color fromColor, Color toColor)
    {
        ref var c = ref Shape(DrawKind.Line, from, new Paint(Fill.Linear(fromColor, toColor)));
        c.End = to;
        c.Width = fromWidth;
        c.EndWidth = toWidth;
    }

    /// <summary>A strip through the points whose width and colour change evenly from the first point to the last.</summary>
    public void Polyline(ReadOnlySpan<Vector2> points, float startWidth, float endWidth, Color startColor, Color endColor, bool closed = false)
    {
        if (points.Length < 2) return;
        int start = AddPoints(points);
        ref var c = ref Shape(DrawKind.Polyline, points[0], new Paint(Fill.Linear(startColor, endColor)));
        c.End = points[^1];
        c.PointStart = start;
        c.PointCount = points.Length;
        c.Width = startWidth;
        c.EndWidth = endWidth;
        c.Closed = closed;
    }

    // ---- text ----

    /// <summary>Text in the game's font; <paramref name="size"/> is the line height in canvas units.</summary>
    public void Text(string text, Vector2 position, float size, Color color, TextAnchor anchor = TextAnchor.MiddleCenter, float rotation = 0)
    {
        if (string.IsNullOrEmpty(text) || size <= 0) return;
        ref var c = ref Shape(DrawKind.Text, position, Paint.Solid(color));
        c.Text = text;
        c.FontSize = size;
        c.Anchor = anchor;
        c.Rotation = rotation;
    }

    // ---- clipping ----

    /// <summary>Limits drawing to the rectangle (within any clip already pushed) until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        ref var c = ref Next(DrawKind.PushClip);
        c.Clip = rect;
    }

    public void PopClip() => Next(DrawKind.PopClip);

    // ---- 3D ----

    /// <summary>Starts a 3D pass: the meshes up to <see cref="End3D"/> are drawn through this view, depth-tested.</summary>
    public void Begin3D(in View3D view)
    {
        if (_viewCount == _views.Length) Array.Resize(ref _views, _viewCount * 2);
        _views[_viewCount] = view;
        ref var c = ref Next(DrawKind.Begin3D);
        c.Index = _viewCount++;
    }

    public void Mesh3D(PrimitiveKind primitive, in Matrix4x4 model, Color color, Mesh? mesh = null)
    {
        if (_meshCount == _meshes.Length) Array.Resize(ref _meshes, _meshCount * 2);
        _meshes[_meshCount] = new MeshDraw(primitive, model, color * new Color(1, 1, 1, _alphaNow), mesh);
        ref var c = ref Next(DrawKind.Mesh3D);
        c.Index = _meshCount++;
        c.Paint = Paint.Solid(color);
    }

    public void End3D() => Next(DrawKind.End3D);

    static Vector2 Centroid(ReadOnlySpan<Vector2> pts)
    {
        var sum = Vector2.Zero;
        foreach (var p in pts) sum += p;
        return sum / pts.Length;
    }
}
