namespace Engine.Desktop;

/// <summary>
/// Asks the system's OpenGL library what rlgl does not tell: how many samples each pixel of the window has.
/// Where the library or the call is not found the answer is 0 (no multisampling), the safe side for drawing.
/// </summary>
internal static unsafe class GlInfo
{
    const uint Samples = 0x80A9, SampleBuffers = 0x80A8;

    /// <summary>Samples per pixel of the bound framebuffer; 0 or 1 when it is not multisampled.</summary>
    public static int SamplesPerPixel()
    {
        var get = (delegate* unmanaged<uint, int*, void>)GlLibrary.Export("glGetIntegerv");
        if (get == null) return 0;
        int buffers = 0, samples = 0;
        get(SampleBuffers, &buffers);
        get(Samples, &samples);
        return buffers > 0 ? samples : 0;
    }
}
