using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Reads a save file only when it is a regular file of a sane size. A link to an endless device would read
/// until memory runs out and a named pipe would block the start for good; both, and anything larger than
/// the cap, are refused with <see cref="InvalidDataException"/>, which callers treat like a corrupt file.
/// Errors of the machine (locked, no permission) still come out as <see cref="IOException"/> or
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
public static class SaveFileReader
{
    /// <summary>No save of this game comes near this size.</summary>
    public const long MaxBytes = 4 * 1024 * 1024;

    public static byte[] ReadAllBytes(string path, long maxBytes = MaxBytes)
    {
        if (!IsRegularFile(path)) throw new InvalidDataException(path + " is not a regular file");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > maxBytes) throw new InvalidDataException($"{path} holds {stream.Length} bytes, more than a save may");
        // The length is read again while reading: a file that grows meanwhile is still cut at the cap.
        var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int n;
        while ((n = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (buffer.Length + n > maxBytes) throw new InvalidDataException(path + " grew past the size a save may have");
            buffer.Write(chunk, 0, n);
        }
        return buffer.ToArray();
    }

    public static string ReadAllText(string path, long maxBytes = MaxBytes)
    {
        var bytes = ReadAllBytes(path, maxBytes);
        return new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true).ReadToEnd();
    }

    /// <summary>True for a regular file, after following links; false for a folder, a device, a pipe or a socket.</summary>
    public static bool IsRegularFile(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            var info = new FileInfo(path);
            if (!info.Exists) return false;
            var target = info.LinkTarget != null ? info.ResolveLinkTarget(true) as FileInfo : info;
            return target is { Exists: true } && (target.Attributes & (FileAttributes.Directory | FileAttributes.Device)) == 0;
        }
        // The runtime's own native shim; its status record starts with the flags and the st_mode word.
        if (Stat(path, out var status) != 0) return File.Exists(path) ? throw new IOException("cannot read the status of " + path) : false;
        return (status.Mode & TypeMask) == RegularType;
    }

    const int TypeMask = 0xF000, RegularType = 0x8000;

    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct FileStatus
    {
        public int Flags;
        public int Mode;
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true, CharSet = CharSet.Ansi)]
    static extern int Stat(string path, out FileStatus output);
}
