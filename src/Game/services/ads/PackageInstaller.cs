using System.IO.Compression;

namespace TSDK;

/// <summary>
/// Developer tool: unpacks an archive beside itself and copies chosen folders of it into the data folder.
/// An archive with an entry that would land outside its extract folder is refused whole, and nothing from
/// an archive is ever run: an engine package found inside is only handed to <see cref="InstallEnginePackage"/>.
/// </summary>
public static class PackageInstaller
{
    public const string EnginePackageExtension = ".enginepackage";

    /// <summary>Where imported folders go; the application's data folder unless a tool says otherwise.</summary>
    public static string? DataFolder { get; set; }

    private static string Target => DataFolder ?? Application.persistentDataPath;

    public static async Task<bool> UnzipAndInstall(string zipPath, string[] zipDirectoriesToImport)
    {
        string extract = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(zipPath))!, "Extract-" + Path.GetFileName(zipPath));
        if (!SafeExtract(zipPath, extract)) return false;

        var package = Directory.GetFiles(extract, "*" + EnginePackageExtension, SearchOption.AllDirectories).FirstOrDefault();
        if (package != null)
        {
            InstallEnginePackage(Path.GetFullPath(package));
            return true;
        }

        var subFolders = Directory.GetDirectories(extract);
        if (zipDirectoriesToImport.Length == 0 || subFolders.Length == 0) return false;
        string first = Path.GetFileName(subFolders[0]);
        int count = 0;
        foreach (var entry in zipDirectoriesToImport)
        {
            string lastPart = entry.Split('/').Last();
            if (!IsPlainRelative(entry) || !IsPlainRelative(lastPart)) continue;
            string source = extract + "/" + first + "/" + entry;
            if (!Directory.Exists(source)) continue;
            Copy(source, Target + "/" + lastPart);
            count++;
            await Task.Yield();
        }
        return count == zipDirectoriesToImport.Length;
    }

    /// <summary>Hands an engine package to the editor's importer; a player build has none, so it does nothing.</summary>
    internal static void InstallEnginePackage(string fullPath) { }

    public static void Copy(string sourceDirectory, string targetDirectory) =>
        CopyAll(new DirectoryInfo(sourceDirectory), new DirectoryInfo(targetDirectory));

    public static void CopyAll(DirectoryInfo source, DirectoryInfo target)
    {
        Directory.CreateDirectory(target.FullName);
        foreach (var file in source.GetFiles())
            file.CopyTo(Path.Combine(target.FullName, file.Name), true);
        foreach (var sub in source.GetDirectories())
            CopyAll(sub, target.CreateSubdirectory(sub.Name));
    }

    /// <summary>Extracts every entry, overwriting, after checking that none of them leaves <paramref name="folder"/>.</summary>
    internal static bool SafeExtract(string zipPath, string folder)
    {
        string root = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;
        using var archive = ZipFile.OpenRead(zipPath);
        var plan = new List<(ZipArchiveEntry Entry, string Path)>();
        foreach (var entry in archive.Entries)
        {
            string name = entry.FullName.Replace('\\', '/');
            string full = Path.GetFullPath(Path.Combine(root, name));
            if (!IsPlainRelative(name.TrimEnd('/')) || !full.StartsWith(root, StringComparison.Ordinal))
            {
                Debug.LogError("Refused archive " + Path.GetFileName(zipPath) + ": entry " + entry.FullName + " leaves its folder");
                return false;
            }
            plan.Add((entry, full));
        }
        Directory.CreateDirectory(root);
        foreach (var (entry, full) in plan)
        {
            if (entry.FullName.EndsWith('/') || entry.FullName.EndsWith('\\'))
            {
                Directory.CreateDirectory(full);
                continue;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            entry.ExtractToFile(full, true);
        }
        return true;
    }

    // A path is plain when it is not rooted (no drive, no leading slash) and has no "." or ".." part.
    private static bool IsPlainRelative(string path)
    {
        if (path.Length == 0) return false;
        if (Path.IsPathRooted(path) || path.StartsWith('/') || path.StartsWith('\\') || path.Contains(':')) return false;
        return path.Split('/', '\\').All(p => p != ".." && p != ".");
    }
}
