/*
 * Turns a list of points into a strip in one of two ways: Render projects them to the screen and
 * records one polyline in the draw list, and BakeMesh builds flat triangles for a Mesh. Both read
 * the points set through positionCount, SetPosition or SetPositions, convert them as useWorldSpace
 * asks, and need at least two of them.
 */
namespace Engine;

/// <summary>A strip through points (world space, or the object's own space), width and colour from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    Vector3[] _positions = new Vector3[2];
    /// <summary>
    /// Scratch for Render, kept as long as _positions because the whole array is passed to
    /// Polyline, which copies it.
    /// </summary>
    Vector2[] _screen = new Vector2[2];

    public int positionCount
    {
        get => _positions.Length;
        set
        {
            // A negative count becomes 0. Growing keeps the old points and adds zero vectors;
            // shrinking drops the tail.
            value = Math.Max(0, value);
            if (value == _positions.Length) return;
            Array.Resize(ref _positions, value);
            _screen = new Vector2[value];
        }
    }

    public float startWidth { get; set; } = 0.1f;
    public float endWidth { get; set; } = 0.1f;
    public float widthMultiplier { get; set; } = 1f;
    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white;
    public bool useWorldSpace { get; set; } = true;
    public bool loop { get; set; }

    public void SetPosition(int index, Vector3 position) => _positions[index] = position;
    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        positionCount = positions.Length;
        positions.CopyTo(_positions);
    }

    /// <summary>
    /// Writes the line into <paramref name="mesh"/> as a flat strip in the object's own space: two vertices
    /// per point, set across the line in the x-y plane at that point's width, facing -z.
    /// </summary>
    public void BakeMesh(Mesh mesh)
    {
        int n = _positions.Length;
        if (n < 2)
        {
            mesh.vertices = [];
            mesh.triangles = [];
            mesh.normals = null;
            mesh.MarkChanged();
            return;
        }
        var local = new Vector3[n];
        for (int i = 0; i < n; i++) local[i] = useWorldSpace ? transform.InverseTransformPoint(_positions[i]) : _positions[i];
        var vertices = new Vector3[n * 2];
        for (int i = 0; i < n; i++)
        {
            // The direction at a point runs from its previous to its next neighbour; clamping the
            // indices leaves the ends with their single segment.
            var along = local[Math.Min(i + 1, n - 1)] - local[Math.Max(i - 1, 0)];
            var side = new Vector3(-along.Y, along.X, 0);
            // Neighbours that coincide in x-y give no direction, and normalizing zero would yield
            // NaN, so the strip widens along y there.
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : Vector3.UnitY;
            // With widths 0.1 to 0.3 and three points, the middle one has t = 0.5, width 0.2 and
            // half 0.1.
            float half = Mathf.Lerp(startWidth, endWidth, i / (float)(n - 1)) * widthMultiplier * 0.5f;
            vertices[2 * i] = local[i] + side * half;
            vertices[2 * i + 1] = local[i] - side * half;
        }
        var triangles = new int[(n - 1) * 6];
        for (int i = 0; i < n - 1; i++)
        {
            int a = 2 * i, b = a + 1, c = a + 2, d = a + 3;
            triangles[6 * i] = a; triangles[6 * i + 1] = c; triangles[6 * i + 2] = d;
            triangles[6 * i + 3] = a; triangles[6 * i + 4] = d; triangles[6 * i + 5] = b;
        }
        mesh.vertices = vertices;
        mesh.triangles = triangles;
        // Needs the vertices and triangles assigned above, and marks the mesh changed itself.
        mesh.RecalculateNormals();
    }

    internal override void Render(DrawList list, in CameraProjection view)
    {
        int n = _positions.Length;
        if (n < 2) return;
        var anchor = useWorldSpace ? _positions[0] : transform.TransformPoint(_positions[0]);
        for (int i = 0; i < n; i++)
        {
            var w = useWorldSpace ? _positions[i] : transform.TransformPoint(_positions[i]);
            var s = view.WorldToScreen(w);
            _screen[i] = new Vector2(s.X, s.Y);
        }
        // The scale is taken at the first point only, so depth along the line does not alter its
        // width.
        float k = view.PixelsPerUnit(anchor) * widthMultiplier;
        list.Polyline(_screen, startWidth * k, endWidth * k, startColor, endColor, loop);
    }
}
