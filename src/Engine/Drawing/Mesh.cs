namespace Engine;

/// <summary>
/// A simple triangle mesh in the world's left-handed space (clockwise triangles seen from the outside face
/// the viewer). Normals are worked out from the faces when none are given. The renderer uploads it once
/// and again after <see cref="MarkChanged"/>. Its triangles may be split into sub-meshes, one per material
/// slot, and it may carry extra per-vertex channels of three-component texture coordinates.
/// </summary>
public sealed class Mesh
{
    readonly List<int[]> _subMeshes = [[]];
    readonly Dictionary<int, Vector3[]> _uvs = new();
    int[]? _allTriangles = [];

    public string name { get; set; } = "Mesh";
    public Vector3[] vertices { get; set; } = [];
    public Vector3[]? normals { get; set; }

    /// <summary>Every triangle of every sub-mesh; setting it leaves one sub-mesh.</summary>
    public int[] triangles
    {
        get => _allTriangles ??= _subMeshes.SelectMany(t => t).ToArray();
        set
        {
            _subMeshes.Clear();
            _subMeshes.Add(value ?? []);
            _allTriangles = value ?? [];
        }
    }

    public int subMeshCount
    {
        get => _subMeshes.Count;
        set
        {
            int n = Math.Max(1, value);
            while (_subMeshes.Count > n) _subMeshes.RemoveAt(_subMeshes.Count - 1);
            while (_subMeshes.Count < n) _subMeshes.Add([]);
            _allTriangles = null;
        }
    }

    public int[] GetTriangles(int subMesh) => (int[])_subMeshes[subMesh].Clone();

    public void SetTriangles(int[] triangles, int subMesh)
    {
        _subMeshes[subMesh] = (int[])(triangles ?? []).Clone();
        _allTriangles = null;
        MarkChanged();
    }

    /// <summary>Copies texture channel <paramref name="channel"/> (0 to 7) into the list; empty when never set.</summary>
    public void GetUVs(int channel, List<Vector3> uvs)
    {
        uvs.Clear();
        if (_uvs.TryGetValue(channel, out var data)) uvs.AddRange(data);
    }

    public void SetUVs(int channel, List<Vector3> uvs)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(channel);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channel, 7);
        _uvs[channel] = uvs.ToArray();
        MarkChanged();
    }

    /// <summary>The channel's values without a copy, or null when it was never set.</summary>
    public Vector3[]? UVs(int channel) => _uvs.GetValueOrDefault(channel);

    /// <summary>Bumped on every change so the renderer knows to upload again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public void RecalculateNormals()
    {
        var n = new Vector3[vertices.Length];
        var tris = triangles;
        for (int i = 0; i + 2 < tris.Length; i += 3)
        {
            int a = tris[i], b = tris[i + 1], c = tris[i + 2];
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            n[a] += face; n[b] += face; n[c] += face;
        }
        for (int i = 0; i < n.Length; i++) n[i] = n[i].Normalized();
        normals = n;
        MarkChanged();
    }
}
