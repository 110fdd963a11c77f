namespace Engine.Desktop;

/// <summary>
/// Clears only the depth buffer, so a second 3D pass in a frame is not hidden behind the first one's shapes.
/// rlgl offers no depth-only clear, so this calls the system's OpenGL library directly; where that is not
/// found the passes simply share one depth buffer.
/// </summary>
internal static unsafe class DepthClear
{
    const uint DepthBufferBit = 0x00000100;
    static bool _looked;
    static delegate* unmanaged<uint, void> _glClear;

    public static void Run()
    {
        if (!_looked)
        {
            _looked = true;
            _glClear = (delegate* unmanaged<uint, void>)GlLibrary.Export("glClear");
        }
        if (_glClear != null) _glClear(DepthBufferBit);
    }
}
