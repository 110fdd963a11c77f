using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Runs of small opaque meshes in a 3D pass drawn as one: their points are moved into the world here, coloured
/// per point, and sent in one upload and one draw through a lit shader that reads the colour from the point
/// (the same light as the one-mesh shader). A maze of a hundred blocks is one draw instead of a hundred. Order is
/// kept: anything else drawn in the pass first sends the run.
/// </summary>
internal sealed unsafe class MeshBatch3D : IDisposable
{
    /// <summary>Meshes with more points than this are drawn on their own: moving them every frame costs more.</summary>
    public const int MaxPoints = 2048;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    struct Point
    {
        public Vector3 Position, Normal;
        public Color32 Color;
    }

    const int FloatType = 0x1406, ByteType = 0x1401; // GL_FLOAT, GL_UNSIGNED_BYTE
    // rlgl binds these attribute names to these places in every shader it loads.
    const uint LocPosition = 0, LocNormal = 2, LocColor = 3;

    const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragPosition = vertexPosition;
            fragNormal = vertexNormal;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    readonly StreamBuffers<Point> _buffers = new(Describe);
    Point[] _points = new Point[8192];
    uint[] _indices = new uint[16384];
    int _count, _indexCount;
    Shader _shader;
    bool _ready, _ok;
    int _locMvp;

    /// <summary>The lit shader's fragment stage with the colour taken from the point instead of a uniform.</summary>
    public static string FragmentFrom(string oneMeshFragment) =>
        oneMeshFragment.Replace("uniform vec4 colDiffuse;", "in vec4 fragColor;").Replace("colDiffuse", "fragColor");

    /// <summary>Whether the batch shader compiled; without it every mesh is drawn on its own.</summary>
    public bool Prepare(string fragmentShader)
    {
        if (_ready) return _ok;
        _ready = true;
        _shader = Raylib.LoadShaderFromMemory(VertexShader, fragmentShader);
        _ok = _shader.Id != 0 && _shader.Id != Rlgl.GetShaderIdDefault();
        if (_ok) _locMvp = Raylib.GetShaderLocation(_shader, "mvp");
        return _ok;
    }

    public Shader Shader => _shader;

    public void NewFrame()
    {
        _buffers.NewFrame();
        _count = _indexCount = 0;
    }

    /// <summary>Adds a mesh's triangles, moved by <paramref name="model"/> (row vectors, as System.Numerics has it).</summary>
    public void Add(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<int> triangles, in Matrix4x4 model, Color32 color)
    {
        int n = positions.Length;
        if (_count + n > _points.Length) Array.Resize(ref _points, Math.Max(_points.Length * 2, _count + n));
        if (_indexCount + triangles.Length > _indices.Length) Array.Resize(ref _indices, Math.Max(_indices.Length * 2, _indexCount + triangles.Length));
        // Normals go through the inverse transpose, so squashed shapes still shade right.
        var normalMatrix = Matrix4x4.Invert(model, out var inverse) ? Matrix4x4.Transpose(inverse) : model;
        int first = _count;
        for (int i = 0; i < n; i++)
        {
            ref var p = ref _points[_count++];
            p.Position = Vector3.Transform(positions[i], model);
            var nrm = Vector3.TransformNormal(normals[i], normalMatrix);
            float len = nrm.Length();
            p.Normal = len > 1e-12f ? nrm / len : Vector3.UnitY;
            p.Color = color;
        }
        foreach (int k in triangles) _indices[_indexCount++] = (uint)(first + k);
    }

    /// <summary>Draws what was added since the last flush, with the view's matrices and the shader's light set.</summary>
    public void Flush()
    {
        if (_indexCount == 0) { _count = 0; return; }
        int first = _buffers.Upload(_points, _count, _indices, _indexCount);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableShader(_shader.Id);
        Rlgl.SetUniformMatrix(_locMvp, Rlgl.GetMatrixProjection() * Rlgl.GetMatrixModelview());
        _buffers.Draw(first, _indexCount);
        Rlgl.DisableShader();
        _count = _indexCount = 0;
    }

    static void Describe(int stride)
    {
        Rlgl.SetVertexAttribute(LocPosition, 3, FloatType, false, stride, 0);
        Rlgl.EnableVertexAttribute(LocPosition);
        Rlgl.SetVertexAttribute(LocNormal, 3, FloatType, false, stride, 12);
        Rlgl.EnableVertexAttribute(LocNormal);
        Rlgl.SetVertexAttribute(LocColor, 4, ByteType, true, stride, 24);
        Rlgl.EnableVertexAttribute(LocColor);
    }

    public void Dispose()
    {
        _buffers.Dispose();
        if (_ok) Raylib.UnloadShader(_shader);
        _ready = _ok = false;
    }
}
