namespace QVR;

/// <summary>
/// Gathers the still parts of a toy into one mesh per colour, so a scene of many small shapes costs a handful
/// of draws. Shapes are the built-in ones at their unit sizes (a cube of side 1, a sphere of diameter 1, a
/// cylinder and a capsule of diameter 1 and height 2 along y), made here with few facets, or any mesh.
/// Built once per template; the meshes are shared by every match.
/// </summary>
public sealed class ToyBatch
{
    sealed class Part
    {
        public readonly List<Vector3> Vertices = new();
        public readonly List<Vector3> Normals = new();
        public readonly List<int> Triangles = new();
    }

    readonly Dictionary<Color, Part> _parts = new();
    readonly List<Color> _order = new();

    public ToyBatch Add(PrimitiveKind kind, Vector3 position, Vector3 scale, Color color, Quaternion? rotation = null)
    {
        var (v, n, t) = Shape(kind);
        return Add(v, n, t, color, position, scale, rotation ?? Quaternion.Identity);
    }

    public ToyBatch Add(Mesh mesh, Color color, Vector3 position = default, Quaternion? rotation = null)
    {
        if (mesh.normals == null) mesh.RecalculateNormals();
        return Add(mesh.vertices, mesh.normals!, mesh.triangles, color, position, Vector3.One, rotation ?? Quaternion.Identity);
    }

    ToyBatch Add(IReadOnlyList<Vector3> vertices, IReadOnlyList<Vector3> normals, IReadOnlyList<int> triangles, Color color,
        Vector3 position, Vector3 scale, Quaternion rotation)
    {
        if (!_parts.TryGetValue(color, out var part))
        {
            part = new Part();
            _parts[color] = part;
            _order.Add(color);
        }
        int start = part.Vertices.Count;
        for (int i = 0; i < vertices.Count; i++)
        {
            part.Vertices.Add(position + Vector3.Transform(vertices[i] * scale, rotation));
            // Normals go through the inverse of the scale, so a squashed sphere still shades as one.
            part.Normals.Add(Vector3.Normalize(Vector3.Transform(normals[i] / scale, rotation)));
        }
        foreach (int k in triangles) part.Triangles.Add(start + k);
        return this;
    }

    /// <summary>One mesh per colour, in the order the colours were first used.</summary>
    public IReadOnlyList<(Color color, Mesh mesh)> Build(string name)
    {
        var list = new List<(Color, Mesh)>();
        foreach (var color in _order)
        {
            var p = _parts[color];
            list.Add((color, new Mesh { name = name, vertices = p.Vertices.ToArray(), normals = p.Normals.ToArray(), triangles = p.Triangles.ToArray() }));
        }
        return list;
    }

    /// <summary>A renderer for each of the meshes, under <paramref name="parent"/>.</summary>
    public static void Show(GameObject parent, string name, IReadOnlyList<(Color color, Mesh mesh)> meshes)
    {
        foreach (var (color, mesh) in meshes) ToyParts.Custom(parent, name, mesh, Vector3.Zero, color);
    }

    static readonly Dictionary<PrimitiveKind, (Vector3[] v, Vector3[] n, int[] t)> Shapes = new();

    static (Vector3[] v, Vector3[] n, int[] t) Shape(PrimitiveKind kind)
    {
        lock (Shapes)
        {
            if (!Shapes.TryGetValue(kind, out var s)) Shapes[kind] = s = Make(kind);
            return s;
        }
    }

    static (Vector3[], Vector3[], int[]) Make(PrimitiveKind kind) => kind switch
    {
        PrimitiveKind.Sphere => Round(0f, 8, 12),
        PrimitiveKind.Capsule => Round(0.5f, 8, 12),
        PrimitiveKind.Cylinder => Cylinder(14),
        _ => Cube(),
    };

    // A sphere of diameter 1, or (with a half-length) a capsule: two half spheres joined by a straight part.
    static (Vector3[], Vector3[], int[]) Round(float halfLength, int rings, int segments)
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var t = new List<int>();
        // Each half sphere gets its own rings so the straight part stays straight.
        int half = rings / 2;
        for (int r = 0; r <= rings + (halfLength > 0 ? 1 : 0); r++)
        {
            int ring = halfLength > 0 && r > half ? r - 1 : r;
            float lat = MathF.PI * (ring / (float)rings - 0.5f);
            float y = MathF.Sin(lat) * 0.5f + (halfLength > 0 ? (r > half ? halfLength : -halfLength) : 0f);
            for (int s = 0; s <= segments; s++)
            {
                float lon = MathF.PI * 2f * s / segments;
                var dir = new Vector3(MathF.Cos(lat) * MathF.Cos(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Sin(lon));
                v.Add(new Vector3(dir.X * 0.5f, y, dir.Z * 0.5f));
                n.Add(dir);
            }
        }
        int rows = v.Count / (segments + 1);
        for (int r = 0; r + 1 < rows; r++)
            for (int s = 0; s < segments; s++)
            {
                int a = r * (segments + 1) + s, b = a + 1, c = a + segments + 2, d = a + segments + 1;
                Face(t, a, b, c);
                Face(t, a, c, d);
            }
        return (v.ToArray(), n.ToArray(), t.ToArray());
    }

    static (Vector3[], Vector3[], int[]) Cylinder(int segments)
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var t = new List<int>();
        for (int s = 0; s <= segments; s++)
        {
            float a = MathF.PI * 2f * s / segments;
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            v.Add(dir * 0.5f + new Vector3(0f, -1f, 0f)); n.Add(dir);
            v.Add(dir * 0.5f + new Vector3(0f, 1f, 0f)); n.Add(dir);
        }
        for (int s = 0; s < segments; s++)
        {
            int a = s * 2;
            Face(t, a, a + 1, a + 3);
            Face(t, a, a + 3, a + 2);
        }
        foreach (float y in new[] { -1f, 1f })
        {
            int centre = v.Count;
            v.Add(new Vector3(0f, y, 0f)); n.Add(new Vector3(0f, y, 0f));
            for (int s = 0; s <= segments; s++)
            {
                float a = MathF.PI * 2f * s / segments;
                v.Add(new Vector3(MathF.Cos(a) * 0.5f, y, MathF.Sin(a) * 0.5f)); n.Add(new Vector3(0f, y, 0f));
            }
            for (int s = 0; s < segments; s++) Face(t, centre, centre + 1 + s, centre + 2 + s);
        }
        return (v.ToArray(), n.ToArray(), t.ToArray());
    }

    static (Vector3[], Vector3[], int[]) Cube()
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var t = new List<int>();
        foreach (var face in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var u = MathF.Abs(face.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var w = Vector3.Cross(face, u);
            int start = v.Count;
            foreach (var (a, b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                v.Add((face + u * a + w * b) * 0.5f);
                n.Add(face);
            }
            Face(t, start, start + 1, start + 2);
            Face(t, start, start + 2, start + 3);
        }
        return (v.ToArray(), n.ToArray(), t.ToArray());
    }

    // One winding: the 3D pass draws both faces of a triangle and lights the one that faces the viewer.
    static void Face(List<int> t, int a, int b, int c) => t.AddRange([a, b, c]);
}
