namespace Engine.Desktop;

/// <summary>Triangle meshes for the shapes Raylib does not generate.</summary>
internal static class MeshShapes
{
    public readonly record struct Data(Vector3[] Vertices, Vector3[] Normals, int[] Triangles);

    /// <summary>A capsule along y centred on the origin: two half spheres joined by a tube.</summary>
    public static Data Capsule(float radius, float height, int rings, int slices)
    {
        float half = MathF.Max(0, height * 0.5f - radius);
        int rows = rings + 2; // the equator is repeated, once for each half sphere
        var verts = new List<Vector3>();
        var normals = new List<Vector3>();
        for (int r = 0; r < rows; r++)
        {
            int ring = r <= rings / 2 ? r : r - 1;
            float lat = MathF.PI * ring / rings; // 0 at the top pole
            float y = MathF.Cos(lat), ringR = MathF.Sin(lat);
            float shift = r <= rings / 2 ? half : -half;
            for (int s = 0; s <= slices; s++)
            {
                float lon = MathF.Tau * s / slices;
                var n = new Vector3(MathF.Cos(lon) * ringR, y, MathF.Sin(lon) * ringR);
                normals.Add(n);
                verts.Add(n * radius + new Vector3(0, shift, 0));
            }
        }
        var tris = new List<int>();
        int stride = slices + 1;
        for (int r = 0; r + 1 < rows; r++)
            for (int s = 0; s < slices; s++)
            {
                int a = r * stride + s, b = a + 1, c = a + stride, d = c + 1;
                tris.AddRange([a, c, b, b, c, d]);
            }
        return new Data(verts.ToArray(), normals.ToArray(), tris.ToArray());
    }
}
