using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Finds functions of the system's OpenGL library by name, for the few calls rlgl does not wrap.</summary>
internal static class GlLibrary
{
    static bool _looked;
    static nint _lib;

    /// <summary>The function's address, or 0 when the library or the function is not found.</summary>
    public static nint Export(string name)
    {
        if (!_looked)
        {
            _looked = true;
            foreach (var file in LibraryNames())
                if (NativeLibrary.TryLoad(file, out _lib)) break;
        }
        return _lib != 0 && NativeLibrary.TryGetExport(_lib, name, out var fn) ? fn : 0;
    }

    static string[] LibraryNames() =>
        OperatingSystem.IsWindows() ? ["opengl32.dll"] :
        OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"] :
        ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
}
