using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>
/// Replays a frame's <see cref="DrawList"/> into the window: shapes as coloured triangles and text as glyph quads,
/// both written into one vertex stream that goes to the driver a batch at a time; clips as scissor rectangles and
/// 3D passes through a lit mesh shader. Needs an open window.
/// </summary>
public sealed class DesktopRenderer : IDisposable
{
    readonly VertexStream _stream = new();
    readonly ShapeBatch _batch;
    readonly TextQuads _text;
    readonly GameFont _font;
    readonly Scene3D _scene3D = new();
    readonly Stack<Rect> _clips = new();
    readonly List<int> _triangles = new();
    Vector2[] _loop = new Vector2[2048];
    Vector2[] _inner = new Vector2[2048];
    Vector2[] _left = new Vector2[1024];
    Vector2[] _right = new Vector2[1024];
    Vector2[] _edge = new Vector2[1024];
    Letterbox _box;
    // Window pixels a canvas unit counts as when curves are cut: soft edges hide facets that four samples show,
    // so feathered curves get about three quarters of the segments.
    float _curveScale;
    readonly float _curveDetail;

    /// <param name="font">The text's font.</param>
    /// <param name="multisampled">Whether the window smooths edges itself, so shapes need no soft edge of their own.</param>
    public DesktopRenderer(GameFont font, bool multisampled)
    {
        _font = font;
        _batch = new ShapeBatch(_stream) { SoftEdges = !multisampled };
        _curveDetail = multisampled ? 1f : 0.55f;
        _text = new TextQuads(_stream, font);
    }

    /// <summary>Commands replayed in the last frame.</summary>
    public int LastCommandCount { get; private set; }

    /// <summary>Vertices and draw calls the last frame sent (3D meshes not counted).</summary>
    public int LastVertexCount { get; private set; }
    public int LastBatchCount { get; private set; }

    /// <summary>Draws the list onto the canvas placed in the window by <paramref name="box"/>.</summary>
    public void Draw(DrawList list, Letterbox box)
    {
        _box = box;
        _curveScale = box.Scale * _curveDetail;
        _batch.Box = box;
        _clips.Clear();
        _scene3D.NewFrame();
        _stream.NewFrame();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        var canvas = Screen.CanvasRect;
        ApplyClip(canvas);
        _clips.Push(canvas);

        var commands = list.Commands;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            switch (c.Kind)
            {
                case DrawKind.PushClip:
                    var top = _clips.Peek();
                    var clip = Intersect(top, c.Clip);
                    _clips.Push(clip);
                    ApplyClip(clip);
                    break;
                case DrawKind.PopClip:
                    if (_clips.Count > 1) _clips.Pop();
                    ApplyClip(_clips.Peek());
                    break;
                case DrawKind.Begin3D:
                    _stream.Flush();
                    _scene3D.Begin(list.Views[c.Index], box);
                    break;
                case DrawKind.Mesh3D:
                    _scene3D.Draw(list.Meshes[c.Index]);
                    break;
                case DrawKind.End3D:
                    _scene3D.End();
                    break;
                case DrawKind.Text:
                    DrawText(c);
                    break;
                default:
                    DrawShape(list, c);
                    break;
            }
        }
        LastCommandCount = commands.Length;
        _stream.Flush();
        LastVertexCount = _stream.FrameVertices;
        LastBatchCount = _stream.FrameBatches;
        _scene3D.End();
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Draws, once, a small frame with every kind of draw the renderer makes (a soft-edged shape, text, a 3D pass
    /// with a run of meshes and a see-through one, a second pass over the first), to be cleared away before the
    /// real frame: a software OpenGL compiles its code for each kind on first use, which would otherwise stall the
    /// first frames of the first match with 3D in it by some tens of milliseconds.
    /// </summary>
    public void Warm(Letterbox box)
    {
        var list = new DrawList();
        list.Circle(new Vector2(100, 100), 20, Paint.Solid(Color.white));
        list.Text("0", new Vector2(100, 100), 40, Color.white);
        var view = new View3D(new Vector3(0, 0, -10), Vector3.Zero, Vector3.UnitY, 40, false, 5, 0.1f, 100,
            new Rect(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight));
        for (int pass = 0; pass < 2; pass++)
        {
            list.Begin3D(view);
            list.Mesh3D(PrimitiveKind.Cube, Matrix4x4.Identity, Color.white);
            list.Mesh3D(PrimitiveKind.Sphere, Matrix4x4.CreateTranslation(1, 0, 0), Color.white.WithAlpha(0.5f));
            list.End3D();
        }
        Draw(list, box);
    }

    static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    void ApplyClip(Rect canvasRect)
    {
        _stream.Flush();
        var (x, y, w, h) = _box.CanvasRectToWindow(canvasRect);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    void EnsureLoop(int n)
    {
        if (_loop.Length >= n) return;
        _loop = new Vector2[n * 2];
        _inner = new Vector2[n * 2];
    }

    void DrawShape(DrawList list, in DrawCommand c)
    {
        var paint = c.Paint;
        switch (c.Kind)
        {
            case DrawKind.ClearScreen:
            {
                // An opaque colour over the whole canvas is a clear of the scissored window: the driver fills it far
                // faster than a quad over every pixel.
                Color32 bg = paint.Fill.A;
                if (paint.Fill.Kind == FillKind.Solid && bg.a == 255 && _clips.Count == 1)
                {
                    _stream.Flush();
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.ClearColor(bg.r, bg.g, bg.b, bg.a);
                    Rlgl.ClearScreenBuffers();
                    return;
                }
                int n = ShapePaths.RoundedRect(_loop, new Vector2(Screen.ReferenceWidth, Screen.ReferenceHeight) * 0.5f,
                    new Vector2(Screen.ReferenceWidth + 4, Screen.ReferenceHeight + 4), 0, 0);
                _batch.FillFan(_loop.AsSpan(0, n), new Vector2(Screen.ReferenceWidth, Screen.ReferenceHeight) * 0.5f, paint.Fill, 0);
                return;
            }
            case DrawKind.Circle:
                Closed(ShapePaths.Ellipse(_loop, c.Position, c.Size, 0, _curveScale), c.Position, paint, 0, convex: true);
                return;
            case DrawKind.Ellipse:
                Closed(ShapePaths.Ellipse(_loop, c.Position, c.Size, c.Rotation, _curveScale), c.Position, paint, c.Rotation, convex: true);
                return;
            case DrawKind.RoundedRect:
                Closed(ShapePaths.RoundedRect(_loop, c.Position, c.Size, c.Radius, c.Rotation, _curveScale), c.Position, paint, c.Rotation, convex: true);
                return;
            case DrawKind.Star:
                Closed(ShapePaths.Star(_loop, c.Position, c.Count, c.Size.X, c.Size.Y, c.Rotation), c.Position, paint, c.Rotation, convex: true);
                return;
            case DrawKind.Capsule:
                Closed(ShapePaths.Capsule(_loop, c.Position, c.End, c.Radius, _curveScale), (c.Position + c.End) * 0.5f, paint,
                    MathF.Atan2(c.End.Y - c.Position.Y, c.End.X - c.Position.X) * Mathf.Rad2Deg - 90f, convex: true);
                return;
            case DrawKind.Polygon:
            {
                var pts = list.PointsOf(c);
                EnsureLoop(pts.Length);
                pts.CopyTo(_loop);
                Closed(pts.Length, c.Position, paint, c.Rotation, convex: ShapePaths.IsConvex(pts));
                return;
            }
            case DrawKind.Ring:
                Band(c.Position, c.Size.X, c.Size.Y, 0, 360, paint, closed: true);
                return;
            case DrawKind.Arc:
                Band(c.Position, c.Size.X, c.Size.Y, c.StartAngle, c.SweepAngle, paint, closed: false);
                return;
            case DrawKind.Line:
            {
                Span<Vector2> pts = [c.Position, c.End];
                Path(pts, c.Width, c.EndWidth, paint.Fill.A, paint.Fill.B, false);
                return;
            }
            case DrawKind.Polyline:
                Path(list.PointsOf(c), c.Width, c.EndWidth, paint.Fill.A, paint.Fill.B, c.Closed);
                return;
        }
    }

    /// <summary>A closed outline in <see cref="_loop"/>: shadow, fill, then outline.</summary>
    void Closed(int n, Vector2 centre, in Paint paint, float rotation, bool convex)
    {
        if (n < 3) return;
        var loop = _loop.AsSpan(0, n);
        bool ccw = ShapePaths.SignedArea2(loop) > 0;
        if (paint.Shadow.IsVisible) _batch.Shadow(loop, centre, ccw, paint.Shadow, convex ? null : _triangles);
        if (paint.Fill.IsVisible)
        {
            if (convex) _batch.FillFan(loop, centre, paint.Fill, rotation);
            else _batch.FillPolygon(loop, centre, paint.Fill, rotation, _triangles);
        }
        if (paint.Outline.IsVisible) _batch.Stroke(loop, ccw, paint.Outline.Width, paint.Outline.Color);
    }

    void Band(Vector2 centre, float innerRadius, float outerRadius, float start, float sweep, in Paint paint, bool closed)
    {
        innerRadius = MathF.Max(0, innerRadius);
        if (outerRadius <= innerRadius || sweep == 0) return;
        int seg = ShapePaths.Segments(outerRadius * _curveScale, sweep);
        EnsureLoop(seg + 2);
        int n;
        if (closed)
        {
            n = seg;
            for (int i = 0; i < n; i++)
            {
                float a = i * MathF.Tau / n;
                var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                _loop[i] = centre + d * outerRadius;
                _inner[i] = centre + d * innerRadius;
            }
        }
        else
        {
            n = ShapePaths.ArcPoints(_loop, centre, outerRadius, start, sweep, seg);
            ShapePaths.ArcPoints(_inner, centre, innerRadius, start, sweep, seg);
        }
        var outer = _loop.AsSpan(0, n);
        var inner = _inner.AsSpan(0, n);
        if (sweep < 0) { outer.Reverse(); inner.Reverse(); }

        if (paint.Shadow.IsVisible && closed && innerRadius <= 0) _batch.Shadow(outer, centre, true, paint.Shadow);
        if (paint.Fill.IsVisible)
        {
            if (!closed && innerRadius < 0.5f)
            {
                // A pie slice: the centre and the arc make one fan.
                int m = n + 1;
                EnsureLoop(m + 1);
                _loop.AsSpan(0, n).CopyTo(_inner.AsSpan(1));
                _inner[0] = centre;
                var slice = _inner.AsSpan(0, m);
                var colors = _batch.Colors(m);
                Color32 edge = paint.Fill.Kind == FillKind.Radial ? paint.Fill.B : paint.Fill.At(0.5f);
                Color32 mid = paint.Fill.Kind == FillKind.Radial ? paint.Fill.A : paint.Fill.At(0.5f);
                if (paint.Fill.Kind == FillKind.Solid) edge = mid = paint.Fill.A;
                colors.Fill(edge);
                colors[0] = mid;
                _batch.FillColored(slice);
                if (paint.Outline.IsVisible) _batch.Stroke(slice, true, paint.Outline.Width, paint.Outline.Color);
                return;
            }
            _batch.FillBand(outer, inner, centre, paint.Fill, closed);
        }
        if (paint.Outline.IsVisible)
        {
            if (closed)
            {
                _batch.Stroke(outer, true, paint.Outline.Width, paint.Outline.Color);
                if (innerRadius > 0) _batch.Stroke(inner, true, paint.Outline.Width, paint.Outline.Color);
            }
            else
            {
                // The band's whole edge: along the outer arc and back along the inner one.
                int m = n * 2;
                if (_edge.Length < m) _edge = new Vector2[m * 2];
                var edge = _edge.AsSpan(0, m);
                outer.CopyTo(edge);
                for (int i = 0; i < n; i++) edge[n + i] = inner[n - 1 - i];
                _batch.Stroke(edge, true, paint.Outline.Width, paint.Outline.Color);
            }
        }
    }

    /// <summary>A line or polyline whose width and colour change evenly along its length.</summary>
    void Path(ReadOnlySpan<Vector2> pts, float startWidth, float endWidth, Color startColor, Color endColor, bool closed)
    {
        int n = pts.Length;
        if (n < 2) return;
        if (_left.Length < n) { _left = new Vector2[n * 2]; _right = new Vector2[n * 2]; }
        float total = 0;
        for (int i = 1; i < n; i++) total += Vector2.Distance(pts[i - 1], pts[i]);
        if (closed) total += Vector2.Distance(pts[n - 1], pts[0]);
        if (total <= 1e-4f) return;
        var colors = _batch.Colors(n);
        float run = 0;
        for (int i = 0; i < n; i++)
        {
            if (i > 0) run += Vector2.Distance(pts[i - 1], pts[i]);
            float t = run / total;
            float w = MathF.Max(0, startWidth + (endWidth - startWidth) * t);
            var nrm = ShapeBatch.Normal(pts, i, false, closed);
            _left[i] = pts[i] + nrm * (w * 0.5f);
            _right[i] = pts[i] - nrm * (w * 0.5f);
            colors[i] = Color.Lerp(startColor, endColor, t);
        }
        _batch.Strip(_left.AsSpan(0, n), _right.AsSpan(0, n), closed, MathF.Max(startWidth, endWidth));
    }

    void DrawText(in DrawCommand c)
    {
        if (c.Text == null || c.FontSize <= 0 || c.Paint.Fill.A.a <= 0) return;
        float size = c.FontSize;
        var block = TextMeasure.Measure(c.Text, size);
        float h = c.Anchor.Horizontal(), v = c.Anchor.Vertical();
        float s = _box.Scale;
        var at = _box.CanvasToWindow(c.Position);
        float step = size * TextMeasure.LineSpacing;
        int k = 0;
        foreach (var line in c.Text.AsSpan().EnumerateLines())
        {
            if (!line.IsEmpty)
            {
                float w = _font.LineWidth(line, size);
                // The origin is where the anchor sits, measured from the line's top-left corner (y down).
                var origin = new Vector2(h * w, (1 - v) * block.Y - k * step) * s;
                _text.Line(line, at, origin, -c.Rotation, size * s, _font.Spacing * size * s, c.Paint.Fill.A);
            }
            k++;
        }
    }

    public void Dispose()
    {
        _stream.Dispose();
        _scene3D.Dispose();
    }
}
