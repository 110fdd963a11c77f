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
    const int UniformVec4 = 3, UniformInt = 4; // rlgl's uniform kinds
    const int LocPosition = 0, LocTexcoord = 1, LocColor = 5, LocMvp = 6, LocDiffuseColor = 12, LocDiffuseMap = 15;

    Vertex[] _vertices = new Vertex[16384];
    uint[] _indices = new uint[32768];
    int _count, _indexCount;
    readonly StreamBuffers<Vertex> _buffers = new(Describe);
    uint _texture;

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
        _buffers.NewFrame();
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
        int first = _buffers.Upload(_vertices, _count, _indices, _indexCount);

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
        _buffers.Draw(first, _indexCount);
        Rlgl.DisableTexture();
        Rlgl.DisableShader();

        FrameVertices += _count;
        FrameBatches++;
        _count = _indexCount = 0;
    }

    /// <summary>Position, texture coordinate and colour, at rlgl's default shader's places.</summary>
    static void Describe(int stride)
    {
        int* locs = Rlgl.GetShaderLocsDefault();
        Rlgl.SetVertexAttribute((uint)locs[LocPosition], 2, PositionType, false, stride, 0);
        Rlgl.EnableVertexAttribute((uint)locs[LocPosition]);
        Rlgl.SetVertexAttribute((uint)locs[LocTexcoord], 2, PositionType, false, stride, 8);
        Rlgl.EnableVertexAttribute((uint)locs[LocTexcoord]);
        Rlgl.SetVertexAttribute((uint)locs[LocColor], 4, ByteType, true, stride, 16);
        Rlgl.EnableVertexAttribute((uint)locs[LocColor]);
    }

    public void Dispose() => _buffers.Dispose();
}
