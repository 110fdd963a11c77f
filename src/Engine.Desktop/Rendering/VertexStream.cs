using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The frame's triangles, written into managed memory and handed to OpenGL a batch at a time: one upload and one
/// draw call per run of triangles sharing a texture and a clip, instead of native calls per vertex. Triangles are
/// indexed, so a point shared by a fan, its rim and its feather is sent and shaded once. Batches of a frame go one
/// after the other into one buffer, so no upload waits for an earlier draw; two buffers take turns by frame.
/// Drawn with rlgl's default shader, so colours and textures look as they do through rlgl.
/// </summary>
internal sealed unsafe class VertexStream : IDisposable
{
    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public struct Vertex
    {
        public float X, Y, U, V;
        public Color32 Color;
    }

    const int PositionType = 0x1406, ByteType = 0x1401; // GL_FLOAT, GL_UNSIGNED_BYTE
    const uint Triangles = 0x0004, UnsignedInt = 0x1405; // GL_TRIANGLES, GL_UNSIGNED_INT
    const int UniformVec4 = 3, UniformInt = 4; // rlgl's uniform kinds
    const int LocPosition = 0, LocTexcoord = 1, LocColor = 5, LocMvp = 6, LocDiffuseColor = 12, LocDiffuseMap = 15;
    static readonly int Stride = sizeof(Vertex);

    Vertex[] _vertices = new Vertex[16384];
    uint[] _indices = new uint[32768];
    int _count, _indexCount;
    readonly uint[] _vao = new uint[2], _vbo = new uint[2], _ebo = new uint[2];
    readonly int[] _capacity = new int[2], _indexCapacity = new int[2];
    int _buffer, _used, _usedIndices;
    delegate* unmanaged<uint, int, uint, nint, void> _drawElements;
    uint _texture;
    bool _ready;

    /// <summary>Vertices and indices written since the last flush.</summary>
    public int PendingVertices => _count;
    public int PendingIndices => _indexCount;

    /// <summary>Vertices and draw calls of the current frame so far.</summary>
    public int FrameVertices { get; private set; }
    public int FrameBatches { get; private set; }

    /// <summary>The vertices of the batch being written (valid until the next <see cref="Open"/>).</summary>
    public Vertex[] Vertices => _vertices;

    /// <summary>Its triangles' corners: three indices a triangle, counted from the batch's first vertex.</summary>
    public uint[] Indices => _indices;

    /// <summary>
    /// Room for up to <paramref name="vertices"/> more vertices and <paramref name="indices"/> more indices; they
    /// are written into <see cref="Vertices"/> and <see cref="Indices"/> from the returned places on, and
    /// <see cref="Commit"/> then says where the writing ended.
    /// </summary>
    public void Open(int vertices, int indices, out int vertexAt, out int indexAt)
    {
        if (_count + vertices > _vertices.Length) Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, _count + vertices));
        if (_indexCount + indices > _indices.Length) Array.Resize(ref _indices, Math.Max(_indices.Length * 2, _indexCount + indices));
        vertexAt = _count;
        indexAt = _indexCount;
    }

    /// <summary>Keeps what was written after the last <see cref="Open"/>, up to these ends.</summary>
    public void Commit(int vertexEnd, int indexEnd)
    {
        _count = vertexEnd;
        _indexCount = indexEnd;
    }

    /// <summary>Starts a frame: the other buffer is written from its start.</summary>
    public void NewFrame()
    {
        _buffer ^= 1;
        _used = _usedIndices = 0;
        _count = _indexCount = 0;
        FrameVertices = FrameBatches = 0;
        _texture = Rlgl.GetTextureIdDefault();
    }

    /// <summary>The texture of what follows; a change draws what is pending first.</summary>
    public void UseTexture(uint texture)
    {
        if (texture == _texture) return;
        Flush();
        _texture = texture;
    }

    /// <summary>The untextured (white) texture shapes are drawn with.</summary>
    public void UseShapes() => UseTexture(Rlgl.GetTextureIdDefault());

    /// <summary>Uploads and draws what has been written since the last flush.</summary>
    public void Flush()
    {
        if (_indexCount == 0) { _count = 0; return; }
        Prepare();
        int b = _buffer;
        if (_used + _count > _capacity[b] || _usedIndices + _indexCount > _indexCapacity[b])
            Grow(b, _used + _count, _usedIndices + _indexCount);
        // The batch's indices count from its first vertex; in the buffer it starts after the frame's earlier ones.
        if (_used > 0)
        {
            uint base0 = (uint)_used;
            var idx = _indices.AsSpan(0, _indexCount);
            for (int i = 0; i < idx.Length; i++) idx[i] += base0;
        }
        Rlgl.EnableVertexArray(_vao[b]);
        fixed (Vertex* p = _vertices)
            Rlgl.UpdateVertexBuffer(_vbo[b], p, _count * Stride, _used * Stride);
        fixed (uint* p = _indices)
            Rlgl.UpdateVertexBufferElements(_ebo[b], p, _indexCount * sizeof(uint), _usedIndices * sizeof(uint));
        Rlgl.DisableVertexArray();

        // Whatever rlgl still holds goes first, so the order of the frame stays.
        Rlgl.DrawRenderBatchActive();
        uint shader = Rlgl.GetShaderIdDefault();
        int* locs = Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(shader);
        Rlgl.SetUniformMatrix(locs[LocMvp], Rlgl.GetMatrixProjection() * Rlgl.GetMatrixModelview());
        var white = new Vector4(1, 1, 1, 1);
        Rlgl.SetUniform(locs[LocDiffuseColor], &white, UniformVec4, 1);
        int unit = 0;
        Rlgl.SetUniform(locs[LocDiffuseMap], &unit, UniformInt, 1);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(_texture);
        Rlgl.EnableVertexArray(_vao[b]);
        _drawElements(Triangles, _indexCount, UnsignedInt, _usedIndices * sizeof(uint));
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();

        _used += _count;
        _usedIndices += _indexCount;
        FrameVertices += _count;
        FrameBatches++;
        _count = _indexCount = 0;
    }

    void Prepare()
    {
        if (_ready) return;
        _ready = true;
        _drawElements = (delegate* unmanaged<uint, int, uint, nint, void>)GlLibrary.Export("glDrawElements");
        if (_drawElements == null) throw new InvalidOperationException("OpenGL's glDrawElements was not found");
        for (int b = 0; b < 2; b++) Grow(b, 1 << 15, 1 << 16);
    }

    /// <summary>Bigger buffers; what was drawn from the old ones this frame is already with the driver.</summary>
    void Grow(int b, int atLeast, int indicesAtLeast)
    {
        int capacity = Math.Max(atLeast, _capacity[b] * 2);
        int indexCapacity = Math.Max(indicesAtLeast, _indexCapacity[b] * 2);
        Unload(b);
        int* locs = Rlgl.GetShaderLocsDefault();
        _vao[b] = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao[b]);
        _vbo[b] = Rlgl.LoadVertexBuffer(null, capacity * Stride, true);
        // Bound while the vertex array is, so the array keeps it.
        _ebo[b] = Rlgl.LoadVertexBufferElement(null, indexCapacity * sizeof(uint), true);
        Rlgl.SetVertexAttribute((uint)locs[LocPosition], 2, PositionType, false, Stride, 0);
        Rlgl.EnableVertexAttribute((uint)locs[LocPosition]);
        Rlgl.SetVertexAttribute((uint)locs[LocTexcoord], 2, PositionType, false, Stride, 8);
        Rlgl.EnableVertexAttribute((uint)locs[LocTexcoord]);
        Rlgl.SetVertexAttribute((uint)locs[LocColor], 4, ByteType, true, Stride, 16);
        Rlgl.EnableVertexAttribute((uint)locs[LocColor]);
        Rlgl.DisableVertexArray();
        _capacity[b] = capacity;
        _indexCapacity[b] = indexCapacity;
        _used = _usedIndices = 0;
    }

    void Unload(int b)
    {
        if (_vao[b] == 0) return;
        Rlgl.UnloadVertexArray(_vao[b]);
        Rlgl.UnloadVertexBuffer(_vbo[b]);
        Rlgl.UnloadVertexBuffer(_ebo[b]);
        _vao[b] = _vbo[b] = _ebo[b] = 0;
    }

    public void Dispose()
    {
        for (int b = 0; b < 2; b++) Unload(b);
        _ready = false;
    }
}
