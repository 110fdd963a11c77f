namespace Engine.Desktop;

/// <summary>
/// Turns point loops into coloured, indexed triangles in the frame's <see cref="VertexStream"/>. Points are in canvas space
/// (y up) and land in the window through the letterbox. Without multisampling, edges get a feather about one window
/// pixel wide so shapes still look smooth; with it, only strokes too thin for the samples to follow get one.
/// </summary>
internal sealed class ShapeBatch(VertexStream stream)
{
    Letterbox _box = Letterbox.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
    Vector2[] _offset = new Vector2[1024];
    Color32[] _colors = new Color32[1024];

    VertexStream.Vertex[] _v = [];
    uint[] _i = [];
    int _at, _iat;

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
    }

    /// <summary>
    /// Makes room for up to <paramref name="vertices"/> vertices and <paramref name="indices"/> indices of a shape;
    /// <see cref="Close"/> keeps what was written. A shape's feather is written inside the same room, so it can
    /// share the shape's rim points.
    /// </summary>
    void Open(int vertices, int indices)
    {
        stream.UseShapes();
        stream.Open(vertices, indices, out _at, out _iat);
        _v = stream.Vertices;
        _i = stream.Indices;
    }

    void Close() => stream.Commit(_at, _iat);

    /// <summary>Writes a vertex; returns its index in the batch.</summary>
    int V(Vector2 p, Color32 c)
    {
        ref var v = ref _v[_at];
        v.X = _box.OffsetX + p.X * _box.Scale;
        v.Y = _box.OffsetY + (_box.CanvasHeight - p.Y) * _box.Scale;
        v.U = v.V = 0.5f;
        v.Color = c;
        return _at++;
    }

    /// <summary>Writes the points of a loop with their colours; returns the index of the first.</summary>
    int Ring(ReadOnlySpan<Vector2> loop, ReadOnlySpan<Color32> colors)
    {
        int first = _at;
        for (int i = 0; i < loop.Length; i++) V(loop[i], colors[i]);
        return first;
    }

    /// <summary>Writes a loop's points in one colour; returns the index of the first.</summary>
    int Ring(ReadOnlySpan<Vector2> loop, Color32 color)
    {
        int first = _at;
        for (int i = 0; i < loop.Length; i++) V(loop[i], color);
        return first;
    }

    void T(int a, int b, int c)
    {
        _i[_iat++] = (uint)a;
        _i[_iat++] = (uint)b;
        _i[_iat++] = (uint)c;
    }

    /// <summary>Two triangles over the band between two rings of equal length, segment by segment.</summary>
    void Quads(int a, int b, int n, bool closed)
    {
        int segs = closed ? n : n - 1;
        for (int s = 0; s < segs; s++)
        {
            int i = s, j = s + 1 == n ? 0 : s + 1;
            T(a + i, b + i, b + j);
            T(a + i, b + j, a + j);
        }
    }

    static Color32 Clear(Color32 c) => c with { a = 0 };

    bool Feathered => SoftEdges || _thin;

    /// <summary>Vertices and indices a feathered edge of <paramref name="n"/> points may add.</summary>
    int FeatherRoom(int n) => Feathered ? n : 0;
    int FeatherIndexRoom(int n) => Feathered ? n * 6 : 0;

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
        Open(n + 1 + FeatherRoom(n), n * 3 + FeatherIndexRoom(n));
        int c = V(centre, cc);
        int ring = Ring(loop, _colors.AsSpan(0, n));
        for (int i = 0, j = n - 1; i < n; j = i++) T(c, ring + j, ring + i);
        FeatherEdge(loop, ring, _colors.AsSpan(0, n), true, Feather);
        Close();
    }

    /// <summary>Fills any simple polygon, by ear clipping.</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> loop, Vector2 centre, in Fill fill, float rotationDeg, List<int> triangles)
    {
        int n = loop.Length;
        if (n < 3) return;
        Shade(loop, centre, fill, rotationDeg);
        Triangulator.EarClip(loop, triangles);
        Open(n + FeatherRoom(n), triangles.Count + FeatherIndexRoom(n));
        int ring = Ring(loop, _colors.AsSpan(0, n));
        for (int k = 0; k + 2 < triangles.Count; k += 3) T(ring + triangles[k], ring + triangles[k + 1], ring + triangles[k + 2]);
        FeatherEdge(loop, ring, _colors.AsSpan(0, n), ShapePaths.SignedArea2(loop) > 0, Feather);
        Close();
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
        Open(n * 2 + FeatherRoom(n) * 2, n * 6 + FeatherIndexRoom(n) * 2);
        int o = Ring(outer, co);
        int r = Ring(inner, ci);
        Quads(o, r, n, closed);
        FeatherEdge(outer, o, co, true, Feather, closed);
        FeatherEdge(inner, r, ci, false, Feather, closed);
        Close();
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
        // Both rims fade: outwards over what lies beside the shape, inwards over its fill.
        _thin = width * _box.Scale < ThinStrokePixels;
        Open(n * 2 + FeatherRoom(n) * 2, n * 6 + FeatherIndexRoom(n) * 2);
        int o = Ring(outer, color);
        int r = Ring(inner, color);
        Quads(o, r, n, closed);
        var colors = _colors.AsSpan(0, n);
        colors.Fill(color);
        FeatherEdge(outer, o, colors, counterClockwise, Feather, closed);
        FeatherEdge(inner, r, colors, !counterClockwise, Feather, closed);
        Close();
        _thin = false;
    }

    /// <summary>Fills a convex loop whose point colours were written into <see cref="Colors"/>.</summary>
    public void FillColored(ReadOnlySpan<Vector2> loop)
    {
        int n = loop.Length;
        if (n < 3) return;
        Open(n + FeatherRoom(n), (n - 2) * 3 + FeatherIndexRoom(n));
        int ring = Ring(loop, _colors.AsSpan(0, n));
        for (int i = 1; i + 1 < n; i++) T(ring, ring + i, ring + i + 1);
        FeatherEdge(loop, ring, _colors.AsSpan(0, n), ShapePaths.SignedArea2(loop) > 0, Feather);
        Close();
    }

    /// <summary>
    /// A strip between two rails of points (left and right of a path), coloured per point from <see cref="Colors"/>,
    /// feathered along both rails.
    /// </summary>
    public void Strip(ReadOnlySpan<Vector2> left, ReadOnlySpan<Vector2> right, bool closed, float widestWidth)
    {
        int n = left.Length;
        if (n < 2) return;
        _thin = widestWidth * _box.Scale < ThinStrokePixels;
        var colors = _colors.AsSpan(0, n);
        Open(n * 2 + FeatherRoom(n) * 2, n * 6 + FeatherIndexRoom(n) * 2);
        int l = Ring(left, colors);
        int r = Ring(right, colors);
        Quads(l, r, n, closed);
        FeatherEdge(left, l, colors, false, Feather, closed);
        FeatherEdge(right, r, colors, true, Feather, closed);
        Close();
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
        Open(n * 2 + 1, n * 9);
        int mid = V(centre + shadow.Offset, c);
        int k = Ring(core, c);
        int r = Ring(rim, Clear(c));
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            T(mid, k + j, k + i);
            T(r + j, k + j, k + i);
            T(r + j, k + i, r + i);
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
        Open(n * 2, triangles.Count + n * 6);
        int m = Ring(moved, c);
        int r = Ring(rim, Clear(c));
        for (int k = 0; k + 2 < triangles.Count; k += 3) T(m + triangles[k], m + triangles[k + 1], m + triangles[k + 2]);
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            T(r + j, m + j, m + i);
            T(r + j, m + i, r + i);
        }
        Close();
    }

    /// <summary>
    /// A fade from the loop's colours to clear just outside it, so the edge is not stair-stepped. The loop's own
    /// points are already written from <paramref name="ring"/> on; only the outer, clear points are added.
    /// </summary>
    void FeatherEdge(ReadOnlySpan<Vector2> loop, int ring, ReadOnlySpan<Color32> colors, bool counterClockwise, float width,
        bool closed = true)
    {
        if (!Feathered) return;
        int n = loop.Length;
        int outer = _at;
        for (int k = 0; k < n; k++) V(loop[k] + Normal(loop, k, counterClockwise, closed) * width, Clear(colors[k]));
        Quads(ring, outer, n, closed);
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
