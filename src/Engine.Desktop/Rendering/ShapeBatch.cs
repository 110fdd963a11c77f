namespace Engine.Desktop;

/// <summary>
/// Turns point loops into coloured triangles in the frame's <see cref="VertexStream"/>. Points are in canvas space
/// (y up) and land in the window through the letterbox. Without multisampling, edges get a feather about one window
/// pixel wide so shapes still look smooth; with it, only strokes too thin for the samples to follow get one.
/// </summary>
internal sealed class ShapeBatch(VertexStream stream)
{
    Letterbox _box = Letterbox.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
    Vector2[] _offset = new Vector2[1024];
    Color32[] _colors = new Color32[1024];
    Vector2[] _keep = new Vector2[1024];

    VertexStream.Vertex[] _v = [];
    int _at;

    // A thin stroke is feathered even when multisampled: four samples leave it broken into steps.
    const float ThinStrokePixels = 1.5f;
    bool _thin;

    /// <summary>Whether every edge gets the feather (off when the window is multisampled).</summary>
    public bool SoftEdges { get; set; } = true;

    /// <summary>Width of the soft edge in canvas units.</summary>
    public float Feather { get; private set; } = 1.25f;

    /// <summary>Where the canvas lands in the window this frame.</summary>
    public Letterbox Box
    {
        get => _box;
        set
        {
            _box = value;
            Feather = value.Scale > 0 ? 1.1f / value.Scale : 1.25f;
        }
    }

    /// <summary>The colours handed to <see cref="FillColored"/> and <see cref="Strip"/>.</summary>
    public Span<Color32> Colors(int n)
    {
        Ensure(n);
        return _colors.AsSpan(0, n);
    }

    void Ensure(int n)
    {
        if (_offset.Length >= n) return;
        _offset = new Vector2[n * 2];
        _colors = new Color32[n * 2];
        _keep = new Vector2[n * 2];
    }

    /// <summary>Makes room for up to <paramref name="n"/> vertices of a shape; <see cref="Close"/> keeps what was written.</summary>
    void Open(int n)
    {
        stream.UseShapes();
        _v = stream.Open(n, out _at);
    }

    void Close() => stream.Commit(_at);

    void V(Vector2 p, Color32 c)
    {
        ref var v = ref _v[_at++];
        v.X = _box.OffsetX + p.X * _box.Scale;
        v.Y = _box.OffsetY + (_box.CanvasHeight - p.Y) * _box.Scale;
        v.U = v.V = 0.5f;
        v.Color = c;
    }

    static Color32 Clear(Color32 c) => c with { a = 0 };

    /// <summary>Colours of the loop's points for a fill; returns the centre's colour.</summary>
    Color32 Shade(ReadOnlySpan<Vector2> loop, Vector2 centre, in Fill fill, float rotationDeg)
    {
        Ensure(loop.Length);
        if (fill.Kind == FillKind.Solid)
        {
            Color32 c = fill.A;
            for (int i = 0; i < loop.Length; i++) _colors[i] = c;
            return c;
        }
        if (fill.Kind == FillKind.Radial)
        {
            Color32 edge = fill.B;
            for (int i = 0; i < loop.Length; i++) _colors[i] = edge;
            return fill.A;
        }
        float a = (rotationDeg + fill.Angle) * Mathf.Deg2Rad;
        var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
        float min = float.MaxValue, max = float.MinValue;
        foreach (var p in loop) { float d = Vector2.Dot(p - centre, dir); min = MathF.Min(min, d); max = MathF.Max(max, d); }
        float span = MathF.Max(max - min, 1e-3f);
        for (int i = 0; i < loop.Length; i++) _colors[i] = fill.At((Vector2.Dot(loop[i] - centre, dir) - min) / span);
        return fill.At(-min / span);
    }

    /// <summary>Fills a loop that every point of which is visible from the centre (convex shapes, stars).</summary>
    public void FillFan(ReadOnlySpan<Vector2> loop, Vector2 centre, in Fill fill, float rotationDeg)
    {
        int n = loop.Length;
        if (n < 3) return;
        var cc = Shade(loop, centre, fill, rotationDeg);
        Open(n * 9);
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            V(centre, cc); V(loop[j], _colors[j]); V(loop[i], _colors[i]);
        }
        Close();
        FeatherEdge(loop, true, Feather);
    }

    /// <summary>Fills any simple polygon, by ear clipping.</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> loop, Vector2 centre, in Fill fill, float rotationDeg, List<int> triangles)
    {
        if (loop.Length < 3) return;
        var cc = Shade(loop, centre, fill, rotationDeg);
        _ = cc;
        Triangulator.EarClip(loop, triangles);
        Open(triangles.Count + loop.Length * 6);
        foreach (int k in triangles) V(loop[k], _colors[k]);
        Close();
        FeatherEdge(loop, ShapePaths.SignedArea2(loop) > 0, Feather);
    }

    /// <summary>The band between two loops of equal length (rings, arcs), feathered on both edges.</summary>
    public void FillBand(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, Vector2 centre, in Fill fill, bool closed)
    {
        int n = outer.Length;
        Ensure(n * 2);
        // Outer rim colours in the first half of the buffer, inner rim colours in the second.
        var co = _colors.AsSpan(0, n);
        var ci = _colors.AsSpan(n, n);
        switch (fill.Kind)
        {
            case FillKind.Solid:
                co.Fill(fill.A); ci.Fill(fill.A);
                break;
            case FillKind.Radial:
                co.Fill(fill.B); ci.Fill(fill.A);
                break;
            default:
            {
                // Along the gradient's direction across the whole band, like any other shape.
                float a = fill.Angle * Mathf.Deg2Rad;
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                float min = float.MaxValue, max = float.MinValue;
                foreach (var p in outer) { float d = Vector2.Dot(p - centre, dir); min = MathF.Min(min, d); max = MathF.Max(max, d); }
                float span = MathF.Max(max - min, 1e-3f);
                for (int i = 0; i < n; i++)
                {
                    co[i] = fill.At((Vector2.Dot(outer[i] - centre, dir) - min) / span);
                    ci[i] = fill.At((Vector2.Dot(inner[i] - centre, dir) - min) / span);
                }
                break;
            }
        }
        Open(n * 18);
        int segs = closed ? n : n - 1;
        for (int s = 0; s < segs; s++)
        {
            int i = s, j = (s + 1) % n;
            V(outer[i], co[i]); V(inner[i], ci[i]); V(inner[j], ci[j]);
            V(outer[i], co[i]); V(inner[j], ci[j]); V(outer[j], co[j]);
        }
        Close();
        FeatherEdge(outer, true, Feather, closed);
        ci.CopyTo(co);
        FeatherEdge(inner, false, Feather, closed);
    }

    /// <summary>A strip of the given width centred on the loop's edge.</summary>
    public void Stroke(ReadOnlySpan<Vector2> loop, bool counterClockwise, float width, Color32 color, bool closed = true)
    {
        int n = loop.Length;
        if (n < 2 || width <= 0) return;
        Ensure(n * 2);
        var inner = _offset.AsSpan(0, n);
        var outer = _offset.AsSpan(n, n);
        for (int i = 0; i < n; i++)
        {
            var nrm = Normal(loop, i, counterClockwise, closed);
            inner[i] = loop[i] - nrm * (width * 0.5f);
            outer[i] = loop[i] + nrm * (width * 0.5f);
        }
        Open(n * 6);
        int segs = closed ? n : n - 1;
        for (int s = 0; s < segs; s++)
        {
            int i = s, j = (s + 1) % n;
            V(outer[i], color); V(inner[i], color); V(inner[j], color);
            V(outer[i], color); V(inner[j], color); V(outer[j], color);
        }
        Close();
        // Both rims fade: outwards over what lies beside the shape, inwards over its fill.
        _thin = width * _box.Scale < ThinStrokePixels;
        if (!SoftEdges && !_thin) return;
        var keep = _keep.AsSpan(0, n);
        for (int i = 0; i < n; i++) _colors[i] = color;
        outer.CopyTo(keep);
        FeatherEdge(keep, counterClockwise, Feather, closed);
        inner.CopyTo(keep);
        FeatherEdge(keep, !counterClockwise, Feather, closed);
        _thin = false;
    }

    /// <summary>Fills a convex loop whose point colours were written into <see cref="Colors"/>.</summary>
    public void FillColored(ReadOnlySpan<Vector2> loop)
    {
        int n = loop.Length;
        if (n < 3) return;
        Open(n * 9);
        for (int i = 1; i + 1 < n; i++) { V(loop[0], _colors[0]); V(loop[i], _colors[i]); V(loop[i + 1], _colors[i + 1]); }
        Close();
        FeatherEdge(loop, ShapePaths.SignedArea2(loop) > 0, Feather);
    }

    /// <summary>
    /// A strip between two rails of points (left and right of a path), coloured per point from <see cref="Colors"/>,
    /// feathered along both rails.
    /// </summary>
    public void Strip(ReadOnlySpan<Vector2> left, ReadOnlySpan<Vector2> right, bool closed, float widestWidth)
    {
        int n = left.Length;
        if (n < 2) return;
        int segs = closed ? n : n - 1;
        Open(segs * 6);
        for (int s = 0; s < segs; s++)
        {
            int i = s, j = (s + 1) % n;
            V(left[i], _colors[i]); V(right[i], _colors[i]); V(right[j], _colors[j]);
            V(left[i], _colors[i]); V(right[j], _colors[j]); V(left[j], _colors[j]);
        }
        Close();
        _thin = widestWidth * _box.Scale < ThinStrokePixels;
        FeatherEdge(left, false, Feather, closed);
        FeatherEdge(right, true, Feather, closed);
        _thin = false;
    }

    /// <summary>A soft shadow: the loop moved by the offset, solid inside and fading out over the blur.</summary>
    public void Shadow(ReadOnlySpan<Vector2> loop, Vector2 centre, bool counterClockwise, in Shadow shadow, List<int>? concaveTriangles = null)
    {
        int n = loop.Length;
        if (n < 3) return;
        Ensure(n * 2);
        Color32 c = shadow.Color;
        if (concaveTriangles != null)
        {
            ConcaveShadow(loop, counterClockwise, shadow, concaveTriangles);
            return;
        }
        var core = _offset.AsSpan(0, n);
        var rim = _offset.AsSpan(n, n);
        float inset = shadow.Blur * 0.35f, outset = shadow.Blur * 0.65f;
        for (int i = 0; i < n; i++)
        {
            var nrm = Normal(loop, i, counterClockwise, true);
            var p = loop[i] + shadow.Offset;
            var toCentre = centre + shadow.Offset - p;
            float room = toCentre.Length() * 0.8f;
            core[i] = p - nrm * MathF.Min(inset, room);
            rim[i] = p + nrm * outset;
        }
        var mid = centre + shadow.Offset;
        Open(n * 9);
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            V(mid, c); V(core[j], c); V(core[i], c);
            V(rim[j], Clear(c)); V(core[j], c); V(core[i], c);
            V(rim[j], Clear(c)); V(core[i], c); V(rim[i], Clear(c));
        }
        Close();
    }

    /// <summary>A shape that is not seen whole from its centre: the moved outline filled by ear clipping, with a fading rim.</summary>
    void ConcaveShadow(ReadOnlySpan<Vector2> loop, bool counterClockwise, in Shadow shadow, List<int> triangles)
    {
        int n = loop.Length;
        Color32 c = shadow.Color;
        var moved = _offset.AsSpan(0, n);
        var rim = _offset.AsSpan(n, n);
        for (int i = 0; i < n; i++)
        {
            moved[i] = loop[i] + shadow.Offset;
            rim[i] = moved[i] + Normal(loop, i, counterClockwise, true) * (shadow.Blur * 0.65f);
        }
        Triangulator.EarClip(moved, triangles);
        Open(triangles.Count + n * 6);
        foreach (int k in triangles) V(moved[k], c);
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            V(rim[j], Clear(c)); V(moved[j], c); V(moved[i], c);
            V(rim[j], Clear(c)); V(moved[i], c); V(rim[i], Clear(c));
        }
        Close();
    }

    /// <summary>A fade from the loop's colours to clear just outside it, so the edge is not stair-stepped.</summary>
    void FeatherEdge(ReadOnlySpan<Vector2> loop, bool counterClockwise, float width, bool closed = true)
    {
        if (!SoftEdges && !_thin) return;
        int n = loop.Length;
        Open(n * 6);
        int segs = closed ? n : n - 1;
        Vector2 prevOut = loop[0] + Normal(loop, 0, counterClockwise, closed) * width;
        Vector2 firstOut = prevOut;
        for (int s = 0; s < segs; s++)
        {
            int i = s, j = (s + 1) % n;
            var jOut = j == 0 ? firstOut : loop[j] + Normal(loop, j, counterClockwise, closed) * width;
            V(loop[i], _colors[i]); V(prevOut, Clear(_colors[i])); V(jOut, Clear(_colors[j]));
            V(loop[i], _colors[i]); V(jOut, Clear(_colors[j])); V(loop[j], _colors[j]);
            prevOut = jOut;
        }
        Close();
    }

    /// <summary>Outward normal at a point, mitred between its two edges (capped so sharp tips stay short).</summary>
    public static Vector2 Normal(ReadOnlySpan<Vector2> loop, int i, bool counterClockwise, bool closed)
    {
        int n = loop.Length;
        int prev = i == 0 ? (closed ? n - 1 : 0) : i - 1;
        int next = i == n - 1 ? (closed ? 0 : n - 1) : i + 1;
        var e1 = (loop[i] - loop[prev]).Normalized();
        var e2 = (loop[next] - loop[i]).Normalized();
        var n1 = new Vector2(e1.Y, -e1.X);
        var n2 = new Vector2(e2.Y, -e2.X);
        if (prev == i) n1 = n2;
        if (next == i) n2 = n1;
        var m = (n1 + n2).Normalized();
        if (m == Vector2.Zero) m = n1;
        float cos = Vector2.Dot(m, n1);
        float len = cos > 0.5f ? 1f / cos : 2f;
        if (!counterClockwise) m = -m;
        return m * len;
    }
}
