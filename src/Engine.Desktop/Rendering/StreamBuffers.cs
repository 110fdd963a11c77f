using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The GPU side of a stream of indexed triangles: a vertex and an index buffer that a frame's batches are appended
/// to one after the other (so no upload waits for an earlier draw), two sets taking turns by frame, grown when a
/// frame needs more. The vertex layout is the owner's, described once per buffer set.
/// </summary>
internal sealed unsafe class StreamBuffers<T>(Action<int> describeAttributes) : IDisposable where T : unmanaged
{
    const uint Triangles = 0x0004, UnsignedInt = 0x1405; // GL_TRIANGLES, GL_UNSIGNED_INT
    static readonly int Stride = sizeof(T);

    readonly uint[] _vao = new uint[2], _vbo = new uint[2], _ebo = new uint[2];
    readonly int[] _capacity = new int[2], _indexCapacity = new int[2];
    int _buffer, _used, _usedIndices;
    delegate* unmanaged<uint, int, uint, nint, void> _drawElements;
    bool _ready;

    /// <summary>Starts a frame: the other set is written from its start.</summary>
    public void NewFrame()
    {
        _buffer ^= 1;
        _used = _usedIndices = 0;
    }

    /// <summary>
    /// Uploads a batch whose indices count from its first vertex (they are moved, in place, to where the batch lands
    /// in the buffer); returns the first index's place for <see cref="Draw"/>.
    /// </summary>
    public int Upload(T[] vertices, int count, uint[] indices, int indexCount)
    {
        Prepare();
        int b = _buffer;
        if (_used + count > _capacity[b] || _usedIndices + indexCount > _indexCapacity[b])
            Grow(b, _used + count, _usedIndices + indexCount);
        if (_used > 0)
        {
            uint first = (uint)_used;
            var idx = indices.AsSpan(0, indexCount);
            for (int i = 0; i < idx.Length; i++) idx[i] += first;
        }
        Rlgl.EnableVertexArray(_vao[b]);
        fixed (T* p = vertices)
            Rlgl.UpdateVertexBuffer(_vbo[b], p, count * Stride, _used * Stride);
        fixed (uint* p = indices)
            Rlgl.UpdateVertexBufferElements(_ebo[b], p, indexCount * sizeof(uint), _usedIndices * sizeof(uint));
        Rlgl.DisableVertexArray();
        int at = _usedIndices;
        _used += count;
        _usedIndices += indexCount;
        return at;
    }

    /// <summary>Draws uploaded triangles with whatever shader and textures are enabled.</summary>
    public void Draw(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(_vao[_buffer]);
        _drawElements(Triangles, indexCount, UnsignedInt, firstIndex * sizeof(uint));
        Rlgl.DisableVertexArray();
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
        _vao[b] = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao[b]);
        _vbo[b] = Rlgl.LoadVertexBuffer(null, capacity * Stride, true);
        describeAttributes(Stride);
        // Bound while the vertex array is, so the array keeps it.
        _ebo[b] = Rlgl.LoadVertexBufferElement(null, indexCapacity * sizeof(uint), true);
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
