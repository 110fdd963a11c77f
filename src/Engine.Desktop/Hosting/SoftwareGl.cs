using System.Runtime.InteropServices;
using System.Text;

namespace Engine.Desktop;

/// <summary>
/// Tells, before the window opens, whether its OpenGL will be drawn by the processor (no graphics driver, a
/// virtual display, a forced software renderer). There four samples a pixel cost more than the whole picture
/// drawn once, so the window then asks for no multisampling and the renderer draws soft edges itself.
/// PARTYGAME_MSAA=1 or 0 overrides the guess.
/// </summary>
internal static unsafe class SoftwareGl
{
    /// <summary>Whether the window should ask for multisampling.</summary>
    public static bool WantsMultisampling()
    {
        var forced = Environment.GetEnvironmentVariable("PARTYGAME_MSAA");
        if (forced == "1") return true;
        if (forced == "0") return false;
        return !Likely(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux() ? X11HasDirectRendering : null);
    }

    /// <summary>
    /// The guess from the environment and, on an X display, from whether the display server offers direct
    /// rendering at all (without it Mesa can only draw in software).
    /// </summary>
    public static bool Likely(Func<string, string?> env, Func<bool?>? x11DirectRendering)
    {
        var always = env("LIBGL_ALWAYS_SOFTWARE");
        if (!string.IsNullOrEmpty(always) && always != "0" && !always.Equals("false", StringComparison.OrdinalIgnoreCase)) return true;
        var gallium = env("GALLIUM_DRIVER")?.ToLowerInvariant();
        if (gallium is "llvmpipe" or "softpipe" or "swr") return true;
        if (x11DirectRendering == null || string.IsNullOrEmpty(env("DISPLAY"))) return false;
        return x11DirectRendering() == false;
    }

    /// <summary>Whether the X display offers DRI3 or DRI2; null when that cannot be asked.</summary>
    static bool? X11HasDirectRendering()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var lib)) return null;
        try
        {
            if (!NativeLibrary.TryGetExport(lib, "XOpenDisplay", out var open)
                || !NativeLibrary.TryGetExport(lib, "XQueryExtension", out var query)
                || !NativeLibrary.TryGetExport(lib, "XCloseDisplay", out var close)) return null;
            var display = ((delegate* unmanaged<byte*, nint>)open)(null);
            if (display == 0) return null;
            try
            {
                return Has(display, query, "DRI3") || Has(display, query, "DRI2");
            }
            finally { ((delegate* unmanaged<nint, int>)close)(display); }
        }
        finally { NativeLibrary.Free(lib); }
    }

    static bool Has(nint display, nint query, string name)
    {
        var bytes = Encoding.ASCII.GetBytes(name + "\0");
        int opcode, evt, err;
        fixed (byte* p = bytes)
            return ((delegate* unmanaged<nint, byte*, int*, int*, int*, int>)query)(display, p, &opcode, &evt, &err) != 0;
    }
}
