namespace QVR;

/// <summary>
/// Pieces for the table-top toys drawn in the engine's 3D pass. The table is the xy plane of the screen
/// (x right, y towards player 2) and a toy stands up from it towards the camera, along -z, which looks down on
/// it from above.
/// </summary>
public static class ToyParts
{
    /// <summary>Up from the table, towards the camera.</summary>
    public static readonly Vector3 Up = -Vector3.UnitZ;

    /// <summary>A perspective camera above the table's centre looking down at it, <paramref name="height"/> units up.</summary>
    public static Camera TableCamera(GameObject parent, float height, float fieldOfView, Color background)
    {
        var camera = SceneParts.Camera(parent, new Vector3(0f, 0f, -height), 5f, background);
        camera.orthographic = false;
        camera.fieldOfView = fieldOfView;
        camera.nearClipPlane = 0.5f;
        camera.farClipPlane = height + 50f;
        return camera;
    }

    /// <summary>A lit built-in shape at a local place, size and turn.</summary>
    public static MeshRenderer Shape(GameObject parent, string name, PrimitiveKind kind, Vector3 position, Vector3 scale, Color color,
        Quaternion? rotation = null)
    {
        var go = SceneParts.Child(parent, name, position);
        go.transform.localScale = scale;
        if (rotation is { } r) go.transform.localRotation = r;
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.primitive = kind;
        mesh.color = color;
        return mesh;
    }

    /// <summary>A lit mesh of its own at a local place.</summary>
    public static MeshRenderer Custom(GameObject parent, string name, Mesh mesh, Vector3 position, Color color, Quaternion? rotation = null)
    {
        var r = Shape(parent, name, PrimitiveKind.Custom, position, Vector3.One, color, rotation);
        r.mesh = mesh;
        return r;
    }

    /// <summary>A turn that lays a shape's long axis (its local y, as cylinders and capsules have it) along <paramref name="direction"/>.</summary>
    public static Quaternion Along(Vector3 direction) => Vec.FromToRotation(Vector3.UnitY, direction);

    /// <summary>
    /// A surface of revolution about the table's normal: each profile point is (radius, height above the table),
    /// swept through <paramref name="sweep"/> degrees from <paramref name="start"/> (0 is +x, counter-clockwise
    /// seen from above). Both faces of every triangle are kept, so the inside of an open shape shows too.
    /// </summary>
    public static Mesh Lathe(string name, IReadOnlyList<Vector2> profile, int segments, float start = 0f, float sweep = 360f)
    {
        bool closed = MathF.Abs(sweep) >= 360f;
        int columns = closed ? segments : segments + 1;
        var vertices = new Vector3[profile.Count * columns];
        for (int i = 0; i < profile.Count; i++)
            for (int j = 0; j < columns; j++)
            {
                float a = (start + sweep * j / segments) * Mathf.Deg2Rad;
                vertices[i * columns + j] = new Vector3(MathF.Cos(a) * profile[i].X, MathF.Sin(a) * profile[i].X, -profile[i].Y);
            }
        var triangles = new List<int>();
        for (int i = 0; i + 1 < profile.Count; i++)
            for (int j = 0; j < segments; j++)
            {
                int j1 = closed ? (j + 1) % columns : j + 1;
                int a = i * columns + j, b = i * columns + j1, c = (i + 1) * columns + j1, d = (i + 1) * columns + j;
                Quad(triangles, a, b, c, d);
            }
        return Finish(name, vertices, triangles);
    }

    /// <summary>
    /// A flat-topped slab whose outline is <paramref name="outline"/> (points in the table plane, going round once),
    /// <paramref name="thickness"/> high, its underside <paramref name="lift"/> above the table.
    /// </summary>
    public static Mesh Slab(string name, IReadOnlyList<Vector2> outline, float thickness, float lift = 0f)
    {
        int n = outline.Count;
        var vertices = new Vector3[n * 4 + 2];
        Vector2 centre = Vector2.Zero;
        foreach (var p in outline) centre += p / n;
        for (int i = 0; i < n; i++)
        {
            var p = outline[i];
            // Top and bottom rims twice over: once for the caps, once for the side, so the edges stay crisp.
            vertices[i] = new Vector3(p.X, p.Y, -(lift + thickness));
            vertices[n + i] = new Vector3(p.X, p.Y, -lift);
            vertices[2 * n + i] = vertices[i];
            vertices[3 * n + i] = vertices[n + i];
        }
        int top = 4 * n, bottom = 4 * n + 1;
        vertices[top] = new Vector3(centre.X, centre.Y, -(lift + thickness));
        vertices[bottom] = new Vector3(centre.X, centre.Y, -lift);
        var triangles = new List<int>();
        for (int i = 0; i < n; i++)
        {
            int k = (i + 1) % n;
            Tri(triangles, top, i, k);
            Tri(triangles, bottom, n + k, n + i);
            Quad(triangles, 2 * n + i, 2 * n + k, 3 * n + k, 3 * n + i);
        }
        return Finish(name, vertices, triangles);
    }

    static void Quad(List<int> t, int a, int b, int c, int d)
    {
        Tri(t, a, b, c);
        Tri(t, a, c, d);
    }

    static void Tri(List<int> t, int a, int b, int c) => t.AddRange([a, b, c]);

    static Mesh Finish(string name, Vector3[] vertices, List<int> triangles)
    {
        var mesh = new Mesh { name = name, vertices = vertices, triangles = triangles.ToArray() };
        // One winding is enough: the 3D pass draws both faces of a triangle, and its shader turns the normal to
        // the viewer. (A second, reversed copy of every triangle was drawn twice over the same pixels.)
        mesh.RecalculateNormals();
        return mesh;
    }
}
