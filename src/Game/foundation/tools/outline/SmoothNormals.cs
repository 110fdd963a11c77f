/// <summary>Normals shared by every vertex at one position, so an outline pushed along them has no gaps at hard edges.</summary>
public static class SmoothNormals
{
    public static List<Vector3> Of(Mesh mesh)
    {
        var vertices = mesh.vertices;
        if (mesh.normals == null || mesh.normals.Length != vertices.Length) mesh.RecalculateNormals();
        var smooth = new List<Vector3>(mesh.normals!);
        var groups = new Dictionary<Vector3, List<int>>();
        var order = new List<List<int>>();
        for (int i = 0; i < vertices.Length; i++)
        {
            if (!groups.TryGetValue(vertices[i], out var g))
            {
                groups[vertices[i]] = g = new List<int>();
                order.Add(g);
            }
            g.Add(i);
        }
        foreach (var group in order)
        {
            if (group.Count == 1) continue;
            var sum = Vector3.Zero;
            foreach (int i in group) sum += smooth[i];
            var n = sum.Normalized();
            foreach (int i in group) smooth[i] = n;
        }
        return smooth;
    }
}
