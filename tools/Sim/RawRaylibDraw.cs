/*
 * Replays a DrawList command by command: clips go through a stack, 3D commands to a Scene3D, text
 * to Text, and the remaining shapes to Shape, once each for a visible shadow, fill and outline.
 * Draw stores the frame's Letterbox first, because the helpers use it to turn canvas units into
 * window pixels. The point, triangle and text buffers are scratch space reused from shape to
 * shape, so their contents hold only until the next one is built.
 */
using Engine.Desktop;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Sim;

/// <summary>
/// A captured frame drawn straight through Raylib's own shape calls, as a plain Raylib game would draw the same
/// picture: the yardstick the engine's draw path is measured against. Gradients become their first colour,
/// shadows a moved copy and soft edges are left out; the shapes, their sizes, segments and order are the frame's.
/// </summary>
internal sealed unsafe class RawRaylibDraw(GameFont font) : IDisposable
{
    // Each mesh its own Raylib draw, as a game calling Raylib directly would do.
    readonly Scene3D _scene3D = new() { Batching = false };
    /// <summary>
    /// Canvas rectangles, each already cut to the one below it; the bottom one is the whole canvas
    /// and stays for the length of a Draw.
    /// </summary>
    readonly Stack<Rect> _clips = new();
    readonly List<int> _triangles = new();
    /// <summary>
    /// Unlike the text buffer this one is not grown, so a polygon or polyline has to fit in 4096
    /// points.
    /// </summary>
    Vector2[] _pts = new Vector2[4096];
    byte[] _utf8 = new byte[256];
    Letterbox _box;

    public void Draw(DrawList list, Letterbox box)
    {
        _box = box;
        _clips.Clear();
        _scene3D.NewFrame();
        Rlgl.DisableBackfaceCulling();
        Clip(Screen.CanvasRect);
        _clips.Push(Screen.CanvasRect);
        foreach (ref readonly var c in list.Commands)
        {
            switch (c.Kind)
            {
                case DrawKind.PushClip:
                    var top = _clips.Peek();
                    // Intersects the new clip with the current one. With 0 to 100 current and 80
                    // to 150 asked, x is 80 and the width 20; with 120 to 150 the width would be
                    // -20 and is held at 0, so nothing shows.
                    var r = new Rect(MathF.Max(top.xMin, c.Clip.xMin), MathF.Max(top.yMin, c.Clip.yMin), 0, 0);
                    r.width = MathF.Max(0, MathF.Min(top.xMax, c.Clip.xMax) - r.x);
                    r.height = MathF.Max(0, MathF.Min(top.yMax, c.Clip.yMax) - r.y);
                    _clips.Push(r);
                    Clip(r);
                    break;
                case DrawKind.PopClip:
                    // An unmatched pop leaves the whole canvas as the clip, so Peek has something
                    // to return.
                    if (_clips.Count > 1) _clips.Pop();
                    Clip(_clips.Peek());
                    break;
                // Raylib queues its 2D shapes, so they are sent out before the 3D scene starts;
                // otherwise the frame's order would be lost.
                case DrawKind.Begin3D: Rlgl.DrawRenderBatchActive(); _scene3D.Begin(list.Views[c.Index], box); break;
                case DrawKind.Mesh3D: _scene3D.Draw(list.Meshes[c.Index]); break;
                case DrawKind.End3D: _scene3D.End(); break;
                case DrawKind.Text: Text(c); break;
                default:
                    if (c.Paint.Shadow.IsVisible) Shape(list, c, c.Paint.Shadow.Offset, Col(c.Paint.Shadow.Color), false);
                    if (c.Paint.Fill.IsVisible) Shape(list, c, Vector2.Zero, Col(c.Paint.Fill.A), false);
                    if (c.Paint.Outline.IsVisible) Shape(list, c, Vector2.Zero, Col(c.Paint.Outline.Color), true);
                    break;
            }
        }
        _scene3D.End();
        // Sends the queued shapes while culling is still off and the last clip is set, since both
        // take effect when the queue is drawn.
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Raylib's scissor does not nest: each call replaces the last, which is why Draw keeps its own
    /// stack and passes the finished intersection.
    /// </summary>
    void Clip(Rect r)
    {
        var (x, y, w, h) = _box.CanvasRectToWindow(r);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    static RColor Col(Color32 c) => new(c.r, c.g, c.b, c.a);

    Vector2 W(Vector2 canvas) => _box.CanvasToWindow(canvas);

    void Shape(DrawList list, in DrawCommand c, Vector2 offset, RColor col, bool outline)
    {
        float s = _box.Scale;
        var at = W(c.Position + offset);
        // Thin outlines keep at least one pixel: width 2 at scale 0.4 gives 0.8, raised to 1.
        float lw = MathF.Max(1, c.Paint.Outline.Width * s);
        switch (c.Kind)
        {
            case DrawKind.ClearScreen:
                Raylib.DrawRectangle((int)_box.OffsetX, (int)_box.OffsetY, (int)(_box.CanvasWidth * s) + 1, (int)(_box.CanvasHeight * s) + 1, col);
                break;
            case DrawKind.Circle:
            case DrawKind.Ellipse:
            {
                float rad = MathF.Max(c.Size.X, c.Size.Y) * s;
                // Segments are counted from the canvas radius, so the window's scale does not
                // change them. The outline below straddles the edge: radius 50 with width 4 runs
                // from 48 to 52.
                int seg = ShapePaths.Segments(MathF.Max(c.Size.X, c.Size.Y));
                if (outline) Raylib.DrawRing(at, rad - lw * 0.5f, rad + lw * 0.5f, 0, 360, seg, col);
                else Raylib.DrawCircleSector(at, rad, 0, 360, seg, col);
                break;
            }
            case DrawKind.Ring:
            case DrawKind.Arc:
            {
                // Angles change sign because the canvas's vertical axis is flipped in the window:
                // start 30 with sweep 90 runs from -30 to -120.
                float start = c.Kind == DrawKind.Ring ? 0 : -c.StartAngle, sweep = c.Kind == DrawKind.Ring ? 360 : -c.SweepAngle;
                int seg = ShapePaths.Segments(c.Size.Y, sweep);
                if (outline) Raylib.DrawRingLines(at, c.Size.X * s, c.Size.Y * s, start, start + sweep, seg, col);
                else Raylib.DrawRing(at, c.Size.X * s, c.Size.Y * s, start, start + sweep, seg, col);
                break;
            }
            case DrawKind.RoundedRect:
            {
                var size = new Vector2(MathF.Abs(c.Size.X), MathF.Abs(c.Size.Y)) * s;
                var rec = new Rectangle(at.X - size.X * 0.5f, at.Y - size.Y * 0.5f, size.X, size.Y);
                // Raylib takes roundness as twice the radius over the shorter side: radius 10 on
                // 100 by 40 gives 0.5. The floor of 1 avoids dividing by zero.
                float shortSide = MathF.Max(1, MathF.Min(size.X, size.Y));
                int seg = Math.Max(2, ShapePaths.Segments(c.Radius, 90f));
                if (outline) Raylib.DrawRectangleRoundedLinesEx(rec, c.Radius * s * 2 / shortSide, seg, lw, col);
                else if (c.Radius < 0.5f)
                    Raylib.DrawRectanglePro(new Rectangle(at.X, at.Y, size.X, size.Y), size * 0.5f, -c.Rotation, col);
                else Raylib.DrawRectangleRounded(rec, c.Radius * s * 2 / shortSide, seg, col);
                break;
            }
            case DrawKind.Polygon:
            case DrawKind.Star:
            case DrawKind.Capsule:
            {
                int n = Outline(list, c, offset);
                if (outline) { Strip(n, lw, col, true); break; }
                // A fan from one point would spill across the notches of a concave polygon, so
                // that is cut into triangles instead.
                if (c.Kind == DrawKind.Polygon && !ShapePaths.IsConvex(_pts.AsSpan(0, n)))
                {
                    Triangulator.EarClip(_pts.AsSpan(0, n), _triangles);
                    for (int i = 0; i + 2 < _triangles.Count; i += 3)
                        Raylib.DrawTriangle(_pts[_triangles[i]], _pts[_triangles[i + 2]], _pts[_triangles[i + 1]], col);
                    break;
                }
                fixed (Vector2* p = _pts) Raylib.DrawTriangleFan(p, n, col);
                break;
            }
            case DrawKind.Line:
                // The stroke is the line's fill, so the outline pass draws nothing.
                if (!outline) Raylib.DrawLineEx(W(c.Position + offset), W(c.End + offset), MathF.Max(1, c.Width * s), col);
                break;
            case DrawKind.Polyline:
            {
                var pts = list.PointsOf(c);
                for (int i = 0; i < pts.Length; i++) _pts[i] = W(pts[i] + offset);
                if (!outline) Strip(pts.Length, MathF.Max(1, c.Width * s), col, c.Closed);
                break;
            }
        }
    }

    /// <summary>The shape's outline in window points, in <see cref="_pts"/>.</summary>
    int Outline(DrawList list, in DrawCommand c, Vector2 offset)
    {
        // Points are built in canvas units with the offset added, then converted in place, so a
        // shadow's offset scales with the picture.
        int n = c.Kind switch
        {
            DrawKind.Star => ShapePaths.Star(_pts, c.Position + offset, c.Count, c.Size.X, c.Size.Y, c.Rotation),
            DrawKind.Capsule => ShapePaths.Capsule(_pts, c.Position + offset, c.End + offset, c.Radius),
            _ => Copy(list.PointsOf(c), offset),
        };
        for (int i = 0; i < n; i++) _pts[i] = W(_pts[i]);
        // Raylib fans want the screen's counter-clockwise order, which is the canvas's clockwise one.
        _pts.AsSpan(0, n).Reverse();
        return n;
    }

    int Copy(ReadOnlySpan<Vector2> pts, Vector2 offset)
    {
        for (int i = 0; i < pts.Length; i++) _pts[i] = pts[i] + offset;
        return pts.Length;
    }

    void Strip(int n, float width, RColor col, bool closed)
    {
        if (n < 2) return;
        fixed (Vector2* p = _pts) Raylib.DrawSplineLinear(p, n, width, col);
        // The spline leaves the path open; with 4 points it draws three segments and this adds the
        // one from point 3 back to point 0.
        if (closed) Raylib.DrawLineEx(_pts[n - 1], _pts[0], width, col);
    }

    void Text(in DrawCommand c)
    {
        if (c.Text == null || c.FontSize <= 0 || c.Paint.Fill.A.a <= 0) return;
        float size = c.FontSize, s = _box.Scale;
        var block = TextMeasure.Measure(c.Text, size);
        float h = c.Anchor.Horizontal(), v = c.Anchor.Vertical();
        var at = W(c.Position);
        var color = Col(c.Paint.Fill.A);
        float step = size * TextMeasure.LineSpacing;
        int k = 0;
        foreach (var line in c.Text.AsSpan().EnumerateLines())
        {
            if (!line.IsEmpty)
            {
                float w = font.LineWidth(line, size);
                // The origin is the anchor's distance from the line's top left corner and also the
                // pivot, so all lines turn about one point. For a block 60 high with v 0.5 and
                // step 30, the first line gets 30 and the second 0, one step lower.
                var origin = new Vector2(h * w, (1 - v) * block.Y - k * step) * s;
                int bytes = System.Text.Encoding.UTF8.GetMaxByteCount(line.Length) + 1;
                // Room for the worst case plus the closing zero: 100 characters need 304 bytes, so
                // a buffer of 256 becomes 608.
                if (_utf8.Length < bytes) _utf8 = new byte[bytes * 2];
                int len = System.Text.Encoding.UTF8.GetBytes(line, _utf8);
                // Raylib reads up to a zero byte; without it, remains of a longer earlier line
                // would be drawn too.
                _utf8[len] = 0;
                fixed (byte* p = _utf8)
                    Raylib.DrawTextPro(font.Font, (sbyte*)p, at, origin, -c.Rotation, size * s, font.Spacing * size * s, color);
            }
            // Counted for empty lines too, so a blank line keeps its height.
            k++;
        }
    }

    public void Dispose() => _scene3D.Dispose();
}
