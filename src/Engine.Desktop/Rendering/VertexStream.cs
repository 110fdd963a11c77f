using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The frame's triangles, written into managed memory and handed to OpenGL a batch at a time: one upload and one
/// draw call per run of triangles sharing a texture and a clip, instead of native calls per vertex. Batches of a
/// frame go one after the other into one buffer, so no upload waits for an earlier draw; two buffers take turns
/// by frame. Drawn with rlgl's default shader, so colours and textures look as they do through rlgl.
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
    const int UniformVec4 = 3, UniformInt = 4; // rlgl's uniform kinds
    const int LocPosition = 0, LocTexcoord = 1, LocColor = 5, LocMvp = 6, LocDiffuseColor = 12, LocDiffuseMap = 15;
    static readonly int Stride = sizeof(Vertex);

    Vertex[] _vertices = new Vertex[16384];
    int _count;
    readonly uint[] _vao = new uint[2], _vbo = new uint[2];
    readonly int[] _capacity = new int[2];
    int _buffer, _used;
    uint _texture;
    bool _ready;

    /// <summary>Vertices and draw calls of the current frame so far.</summary>
    public int FrameVertices { get; private set; }
    public int FrameBatches { get; private set; }

    /// <summary>
    /// Room for up to <paramref name="n"/> more vertices: the array to write them into from the returned index on.
    /// <see cref="Commit"/> then says where the writing ended.
    /// </summary>
    public Vertex[] Open(int n, out int at)
    {
        if (_count + n > _vertices.Length) Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, _count + n));
        at = _count;
        return _vertices;
    }

    /// <summary>Keeps the vertices written after the last <see cref="Open"/>, up to <paramref name="end"/>.</summary>
    public void Commit(int end) => _count = end;

    /// <summary>Starts a frame: the other buffer is written from its start.</summary>
    public void NewFrame()
    {
        _buffer ^= 1;
        _used = 0;
        _count = 0;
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
        if (_count == 0) return;
        Prepare();
        int b = _buffer;
        if (_used + _count > _capacity[b]) Grow(b, _used + _count);
        fixed (Vertex* p = _vertices)
            Rlgl.UpdateVertexBuffer(_vbo[b], p, _count * Stride, _used * Stride);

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
        Rlgl.DrawVertexArray(_used, _count);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();

        _used += _count;
        FrameVertices += _count;
        FrameBatches++;
        _count = 0;
    }

    void Prepare()
    {
        if (_ready) return;
        _ready = true;
        for (int b = 0; b < 2; b++) Grow(b, 1 << 16);
    }

    /// <summary>A bigger buffer; what was drawn from the old one this frame is already with the driver.</summary>
    void Grow(int b, int atLeast)
    {
        int capacity = Math.Max(atLeast, _capacity[b] * 2);
        if (_vao[b] != 0) { Rlgl.UnloadVertexArray(_vao[b]); Rlgl.UnloadVertexBuffer(_vbo[b]); }
        int* locs = Rlgl.GetShaderLocsDefault();
        _vao[b] = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao[b]);
        _vbo[b] = Rlgl.LoadVertexBuffer(null, capacity * Stride, true);
        Rlgl.SetVertexAttribute((uint)locs[LocPosition], 2, PositionType, false, Stride, 0);
        Rlgl.EnableVertexAttribute((uint)locs[LocPosition]);
        Rlgl.SetVertexAttribute((uint)locs[LocTexcoord], 2, PositionType, false, Stride, 8);
        Rlgl.EnableVertexAttribute((uint)locs[LocTexcoord]);
        Rlgl.SetVertexAttribute((uint)locs[LocColor], 4, ByteType, true, Stride, 16);
        Rlgl.EnableVertexAttribute((uint)locs[LocColor]);
        Rlgl.DisableVertexArray();
        _capacity[b] = capacity;
        _used = 0;
    }

    public void Dispose()
    {
        for (int b = 0; b < 2; b++)
            if (_vao[b] != 0) { Rlgl.UnloadVertexArray(_vao[b]); Rlgl.UnloadVertexBuffer(_vbo[b]); _vao[b] = 0; }
        _ready = false;
    }
}
