/*
 * Tests PackageInstaller on real zip files in a temporary folder unique to each case, along with
 * the FileServices text helpers. Each test builds an archive under "downloads", installs named
 * folders from it, and then looks at what reached the data folder. The class does not derive from
 * KitFixture, so it sets and restores the static data folder and the console flag itself.
 */
using System.IO.Compression;
using TSDK;

namespace Game.Tests.Services;

public sealed class PackageInstallerTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "installer-" + Guid.NewGuid().ToString("N"));
    private readonly string _data;

    public PackageInstallerTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "downloads"));
        _data = Path.Combine(_root, "data");
        Directory.CreateDirectory(_data);
        PackageInstaller.DataFolder = _data;
        Debug.writeToConsole = false;
    }

    /// <summary>
    /// Can be called once per test, because Create mode fails if kit.zip already exists. Each
    /// writer closes before the next entry is opened, as this mode requires, and the archive itself
    /// is completed when the method returns.
    /// </summary>
    private string Zip(params (string Name, string Text)[] entries)
    {
        string path = Path.Combine(_root, "downloads", "kit.zip");
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach (var (name, text) in entries)
        {
            using var w = new StreamWriter(zip.CreateEntry(name).Open());
            w.Write(text);
        }
        return path;
    }

    [Theory]
    [InlineData("../escaped.txt")]
    [InlineData("Kit/../../escaped.txt")]
    [InlineData("/tmp/escaped.txt")]
    [InlineData("Kit\\..\\..\\escaped.txt")]
    public async Task An_archive_with_an_entry_leaving_its_folder_is_refused_and_writes_nothing(string hostile)
    {
        // A harmless entry comes first, so the refusal has to cover the whole archive and not just
        // skip the bad entry. The checks look at places where the file could land, and also
        // require that no extraction folder is left behind.
        string zip = Zip(("Kit/Plugins/a.txt", "a"), (hostile, "bad"));
        Assert.False(await PackageInstaller.UnzipAndInstall(zip, ["Plugins"]));
        Assert.False(File.Exists(Path.Combine(_root, "escaped.txt")));
        Assert.False(File.Exists(Path.Combine(_root, "downloads", "escaped.txt")));
        Assert.False(Directory.Exists(Path.Combine(_root, "downloads", "Extract-kit.zip")));
        Assert.Empty(Directory.GetFileSystemEntries(_data));
    }

    [Fact]
    public async Task Listed_folders_of_the_first_sub_folder_are_copied_into_the_data_folder()
    {
        string zip = Zip(("Kit/Plugins/x/a.txt", "a"), ("Kit/Editor/b.txt", "b"), ("Kit/run.sh", "rm -rf /"));
        Assert.True(await PackageInstaller.UnzipAndInstall(zip, ["Plugins", "Editor"]));
        Assert.Equal("a", File.ReadAllText(Path.Combine(_data, "Plugins", "x", "a.txt")));
        Assert.Equal("b", File.ReadAllText(Path.Combine(_data, "Editor", "b.txt")));
        // One missing folder fails the call even though Plugins exists, and a folder name that
        // climbs out with ".." is refused too. These calls reuse the same archive after a
        // successful install.
        Assert.False(await PackageInstaller.UnzipAndInstall(zip, ["Plugins", "Missing"]));
        Assert.False(await PackageInstaller.UnzipAndInstall(zip, ["../Kit"]));
    }

    [Fact]
    public async Task An_engine_package_inside_is_handed_over_and_not_copied()
    {
        // The package sits in a nested folder, so the search must go deeper than the top level.
        // Finding one takes precedence: the call succeeds, yet the listed Plugins folder is not
        // copied.
        string zip = Zip(("Kit/deep/tool" + PackageInstaller.EnginePackageExtension, "pkg"), ("Kit/Plugins/a.txt", "a"));
        Assert.True(await PackageInstaller.UnzipAndInstall(zip, ["Plugins"]));
        Assert.Empty(Directory.GetFileSystemEntries(_data));
    }

    [Fact]
    public void Text_files_are_written_appended_and_read_by_lines()
    {
        string file = Path.Combine(_root, "notes.txt");
        // A missing file reads as empty text instead of throwing.
        Assert.Equal("", FileServices.ReadContentFromTextFile(file));
        FileServices.WriteContentToTextFile(file, "one", false);
        FileServices.WriteContentToTextFile(file, "two", true);
        // The separator follows every line, including the last, which is why the result ends in
        // "|". Without one, the platform's newline is used. The last argument of the write chooses
        // between appending (true) and replacing (false).
        Assert.Equal("one|two|", FileServices.ReadContentFromTextFile(file, "|"));
        FileServices.WriteContentToTextFile(file, "three", false);
        Assert.Equal("three" + Environment.NewLine, FileServices.ReadContentFromTextFile(file));
    }

    public void Dispose()
    {
        // The data folder is static and would otherwise keep pointing at the directory deleted
        // below.
        PackageInstaller.DataFolder = null;
        Debug.writeToConsole = true;
        Directory.Delete(_root, true);
    }
}
