namespace Engine.Desktop;

/// <summary>Checks the folder named by --data-dir before anything is read from it or written to it.</summary>
public static class DataFolder
{
    /// <summary>
    /// Makes sure the folder exists and takes files; throws <see cref="ArgumentException"/> with a readable
    /// message when it is empty, names a file, or cannot be created or written.
    /// </summary>
    public static string Prepare(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) throw new ArgumentException("--data-dir needs a folder, not an empty value");
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new ArgumentException($"--data-dir '{path}' is not a usable path: {e.Message}");
        }
        if (File.Exists(full) && !Directory.Exists(full)) throw new ArgumentException($"--data-dir '{path}' is a file, not a folder");
        string probe = Path.Combine(full, ".write-test-" + Environment.ProcessId);
        try
        {
            Directory.CreateDirectory(full);
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ArgumentException($"--data-dir '{path}' cannot be written: {e.Message}");
        }
        return full;
    }
}
