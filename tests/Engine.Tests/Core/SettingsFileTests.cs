/*
 * Exercises PlayerPrefs against real files in a temporary folder, with faults injected through
 * static hooks: readText for reading, clock for retry timing and AtomicFile.BeforeRename for
 * saving. A test prepares the file and the hooks first, because creating the host already opens
 * the store. Host then opens it a second time with a log listener attached, and the tests count or
 * search the collected messages. Dispose puts the static hooks back, since they would otherwise
 * carry over into later tests.
 */
using System.Diagnostics;

namespace Engine.Tests.Core;

/// <summary>The settings file under a hostile data folder: unreadable, special, oversized, or failing to save.</summary>
public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the random name gives each
    /// case a folder of its own.
    /// </summary>
    readonly string _dir = Path.Combine(Path.GetTempPath(), "prefs-" + Guid.NewGuid().ToString("N"));
    readonly List<(LogType type, string text)> _log = new();

    public SettingsFileTests() => Directory.CreateDirectory(_dir);

    string FilePath => Path.Combine(_dir, PlayerPrefs.FileName);

    /// <summary>
    /// Hooks and files must be in place before this call. The first opening happens unheard in the
    /// HeadlessHost constructor, so a read error is counted once, from the second opening, although
    /// the file is read twice.
    /// </summary>
    HeadlessHost Host()
    {
        var host = new HeadlessHost(_dir);
        Debug.writeToConsole = false;
        Debug.AddListener((t, m) => _log.Add((t, m)));
        // The host opened the store before the log could be heard; open it again to hear the reading.
        PlayerPrefs.Open(_dir);
        return host;
    }

    int Errors => _log.Count(l => l.type == LogType.Error);

    public void Dispose()
    {
        PlayerPrefs.readText = path => SaveFileReader.ReadAllText(path);
        PlayerPrefs.clock = () => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
        AtomicFile.BeforeRename = null;
        Debug.writeToConsole = true;
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// Each entry is an object with a type tag and a value, and both are strings, even for numbers.
    /// The tests on wrong shapes break exactly this rule.
    /// </summary>
    const string Saved = """{ "MyGold": { "t": "i", "v": "250" }, "gdpr": { "t": "i", "v": "0" } }""";

    [Theory]
    [InlineData("locked")]
    [InlineData("denied")]
    public void A_file_the_machine_will_not_let_us_read_is_never_written_over(string reason)
    {
        File.WriteAllText(FilePath, Saved);
        // Opening the store now fails although the file holds good data. Treating that as an empty
        // store and saving over it would lose the player's values.
        PlayerPrefs.readText = _ => throw (reason == "locked" ? new IOException("locked") : new UnauthorizedAccessException("denied"));
        using (var host = Host())
        {
            Assert.Equal(0, PlayerPrefs.GetInt("MyGold"));
            PlayerPrefs.SetInt("MyGold", 100);
            // Sixty frames give the store time to save by itself; the explicit Save and the quit
            // follow. None of these may touch the file, leave a .tmp beside it or log an error for
            // each refusal.
            host.Step(60);
            PlayerPrefs.Save();
            host.World.SendQuit();
        }
        Assert.Equal(Saved, File.ReadAllText(FilePath));
        Assert.False(File.Exists(FilePath + ".tmp"));
        Assert.Equal(2, Errors); // the read, and the first refused save
    }

    [Fact]
    public void An_entry_of_a_wrong_shape_is_skipped_and_the_entries_after_it_are_kept()
    {
        // b has a number as its value, c is not an object and d has an array as its type. Each is
        // dropped alone, so a before them and e after them still load.
        File.WriteAllText(FilePath, """
            { "a": { "t": "i", "v": "1" }, "b": { "t": "i", "v": 5 }, "c": 7, "d": { "t": ["x"], "v": "2" }, "e": { "t": "s", "v": "last" } }
            """);
        using var host = Host();
        Assert.Equal(1, PlayerPrefs.GetInt("a"));
        Assert.False(PlayerPrefs.HasKey("b"));
        Assert.False(PlayerPrefs.HasKey("c"));
        Assert.False(PlayerPrefs.HasKey("d"));
        Assert.Equal("last", PlayerPrefs.GetString("e"));
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("endless")]
    [InlineData("huge")]
    [InlineData("folder")]
    public void A_special_or_oversized_file_is_refused_like_a_corrupt_one(string kind)
    {
        // These two cases need Unix features: the mkfifo command and the /dev/zero device.
        if (OperatingSystem.IsWindows() && kind is "fifo" or "endless") return;
        switch (kind)
        {
            case "fifo": Process.Start("mkfifo", FilePath).WaitForExit(); break;
            case "endless": File.CreateSymbolicLink(FilePath, "/dev/zero"); break;
            // Well-formed JSON of slightly more than 5 MiB, so a refusal as unreadable comes from
            // its size and not from its syntax.
            case "huge": File.WriteAllText(FilePath, "{ \"k\": \"" + new string('x', 5 * 1024 * 1024) + "\" }"); break;
            default: Directory.CreateDirectory(FilePath); break;
        }
        // Reading a pipe without a writer blocks, and /dev/zero never ends. Opening the store on
        // another thread with a time limit turns such a hang into a failed assertion instead of a
        // stuck test run.
        var read = Task.Run(() =>
        {
            using var host = Host();
            return PlayerPrefs.HasKey("k");
        });
        Assert.True(read.Wait(TimeSpan.FromSeconds(10)), "opening the store hung");
        Assert.False(read.Result);
        Assert.Contains(_log, l => l.text.StartsWith("Settings file unreadable, starting fresh"));
    }

    [Fact]
    public void A_failing_save_is_retried_with_a_growing_delay_and_logged_once_per_kind()
    {
        double now = 0;
        // Replaced before the store opens, so retry delays follow the test's own time, which the
        // loops advance by 1/60 s after each step.
        PlayerPrefs.clock = () => now;
        int attempts = 0;
        Exception failure = new IOException("disk full");
        // Counts each attempt and fails it just before the rename. The lambda reads failure when
        // it runs, so assigning another exception later changes the kind of error without
        // installing a new hook.
        AtomicFile.BeforeRename = _ => { attempts++; throw failure; };
        using var host = Host();
        PlayerPrefs.SetInt("MyGold", 1);
        for (int f = 0; f < 600; f++) { host.Step(); now += 1 / 60.0; }

        // Ten seconds: tries at 0, 0.5, 1.5, 3.5 and 7.5 s.
        Assert.Equal(5, attempts);
        // Five attempts failed in the same way but only the first was logged. The .tmp file must
        // be gone as well, although the rename never happened.
        Assert.Equal(1, Errors);
        Assert.False(File.Exists(FilePath + ".tmp"));

        // A different exception type counts as a new kind and earns one more message, however many
        // retries fall into the next 1200 frames, or 20 s.
        failure = new UnauthorizedAccessException("read-only");
        for (int f = 0; f < 1200; f++) { host.Step(); now += 1 / 60.0; }
        Assert.Equal(2, Errors);

        AtomicFile.BeforeRename = null;
        // The value set before all the failures is still held in memory, so the first save that
        // can succeed writes it.
        PlayerPrefs.Save();
        Assert.Contains("MyGold", File.ReadAllText(FilePath));
    }
}
