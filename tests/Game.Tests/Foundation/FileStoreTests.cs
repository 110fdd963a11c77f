/*
 * Tests the record store end to end on real files in a StoreWorld directory: opening, replacing
 * unreadable data, saving on quit or pause, and surviving failed reads and writes. Open returns a
 * record and registers it with the FileDelegate hook object, which saves it on later application
 * events. Tests therefore change a record, trigger Quit, Restart or SendPause, and then look at
 * the disk. Some replace static hooks on Zel.File, which must be restored before other code uses
 * the store.
 */
using System.Text;
using Engine;
using Zel;

namespace Game.Tests.Foundation;

public class FileStoreTests
{
    /// <summary>
    /// The default of 10 marks a fresh record, while tests put other amounts on disk or in memory
    /// to tell them apart. Field order matters, since expected JSON is compared as exact text.
    /// </summary>
    public class Purse : Serializable
    {
        public int gold = 10;
        public List<string> names = new();
    }

    /// <summary>
    /// With an empty name the file is called after the full type name in parentheses; the plus sign
    /// comes from Purse being a nested class.
    /// </summary>
    static string PursePath(StoreWorld w) => Path.Combine(w.Dir, "(Game.Tests.Foundation.FileStoreTests+Purse).ea");

    /// <summary>
    /// Encodes with the world's own device, so the expected bytes follow its encryption setting.
    /// </summary>
    static byte[] Stored(StoreWorld w, string json) => Zel.File.Encode(json, w.Device);

    public enum FileState { Missing, Plain, Encrypted, Garbage }

    /// <summary>
    /// Pairs each file state with encryption off and on, giving eight cases.
    /// </summary>
    public static TheoryData<FileState, bool> States()
    {
        var data = new TheoryData<FileState, bool>();
        foreach (var state in Enum.GetValues<FileState>())
        {
            data.Add(state, false);
            data.Add(state, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(States))]
    public void Open_reads_a_file_of_its_own_form_and_replaces_anything_else(FileState state, bool encrypt)
    {
        using var w = new StoreWorld(encrypt, Zel.LogType.Error);
        Directory.CreateDirectory(w.Dir);
        const string json = "{\"gold\":77,\"names\":[\"a\"]}";
        // Missing has no case, so nothing is written. The encrypted form is built by hand from
        // cipher and envelope, so Open is not checked against the store's own encoder.
        switch (state)
        {
            case FileState.Plain: System.IO.File.WriteAllText(PursePath(w), json); break;
            case FileState.Encrypted:
                System.IO.File.WriteAllBytes(PursePath(w), NrbfString.Write(Cryptography.Encrypt(json, StoreWorld.Password, StoreWorld.Salt, StoreWorld.Iv)));
                break;
            case FileState.Garbage: System.IO.File.WriteAllBytes(PursePath(w), [0x13, 0x37, 0xFF, 0x00, 0x42]); break;
        }

        var purse = Zel.File.Open<Purse>("");

        // A file is readable only when its form matches the setting: plain text under encryption
        // is replaced just like garbage, and so is an encrypted file when encryption is off.
        bool readable = (state == FileState.Plain && !encrypt) || (state == FileState.Encrypted && encrypt);
        Assert.Equal(readable ? 77 : 10, purse.gold);
        Assert.Equal(PursePath(w), purse.path);
        // A missing file is normal and logs no error, though a default record is still written for
        // it.
        bool replaced = state != FileState.Missing && !readable;
        Assert.Equal(replaced ? 1 : 0, w.Logs.Count(l => l.type == Engine.LogType.Error
            && l.text.StartsWith("Can't deserialize, file format not found.\nAttemping create another file. \n", StringComparison.Ordinal)));
        var expectedOnDisk = readable ? null : Stored(w, "{\"gold\":10,\"names\":[]}");
        if (expectedOnDisk != null) Assert.Equal(expectedOnDisk, System.IO.File.ReadAllBytes(PursePath(w)));
    }

    [Fact]
    public void A_file_the_machine_will_not_let_us_read_is_neither_deleted_nor_overwritten()
    {
        using var w = new StoreWorld(encrypt: false, Zel.LogType.Error);
        Directory.CreateDirectory(w.Dir);
        const string json = "{\"gold\":77,\"names\":[\"a\"]}";
        System.IO.File.WriteAllText(PursePath(w), json);
        var read = Zel.File.readAllBytes;
        // Simulates a locked file, which differs from a corrupt one: the contents may be good, so
        // Open hands out defaults but must leave the disk alone. The change to 5 and the quit
        // below would destroy the stored 77 if this record were saved.
        Zel.File.readAllBytes = _ => throw new IOException("The file is locked by another program.");
        try
        {
            var purse = Zel.File.Open<Purse>("");
            Assert.Equal(10, purse.gold);
            purse.gold = 5;
            w.Quit();
        }
        finally { Zel.File.readAllBytes = read; }
        Assert.Equal(json, System.IO.File.ReadAllText(PursePath(w)));
        Assert.Contains(w.Logs, l => l.type == Engine.LogType.Error && l.text.StartsWith("Can't read the file ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("endless")]
    [InlineData("huge")]
    public void A_special_or_oversized_save_is_replaced_like_a_corrupt_one_without_hanging(string kind)
    {
        // Windows lacks mkfifo and /dev/zero, so only the oversized case runs there.
        if (OperatingSystem.IsWindows() && kind != "huge") return;
        using var w = new StoreWorld(encrypt: false, Zel.LogType.Error);
        Directory.CreateDirectory(w.Dir);
        switch (kind)
        {
            // Reading a pipe that has no writer blocks, and /dev/zero has no end. The huge file is
            // well-formed JSON of over 5 MiB, so it has to be refused for its size, not its
            // content.
            case "fifo": System.Diagnostics.Process.Start("mkfifo", PursePath(w)).WaitForExit(); break;
            case "endless": System.IO.File.CreateSymbolicLink(PursePath(w), "/dev/zero"); break;
            default: System.IO.File.WriteAllText(PursePath(w), "{\"gold\":77,\"names\":[\"" + new string('a', 5 * 1024 * 1024) + "\"]}"); break;
        }

        // Opened on another thread so that a blocked read fails the assertion after ten seconds
        // instead of stalling the test run.
        var open = Task.Run(() => Zel.File.Open<Purse>(""));

        Assert.True(open.Wait(TimeSpan.FromSeconds(10)), "opening the save hung");
        Assert.Equal(10, open.Result.gold);
        Assert.Contains(w.Logs, l => l.text.StartsWith("Can't deserialize, file format not found.", StringComparison.Ordinal));
        Assert.Equal(Stored(w, "{\"gold\":10,\"names\":[]}"), System.IO.File.ReadAllBytes(PursePath(w)));
    }

    [Fact]
    public void The_encrypted_file_has_the_exact_bytes()
    {
        using var w = new StoreWorld(encrypt: true);
        Zel.File.Open<Purse>("");
        // The 22-byte JSON pads to 32 bytes, which is 44 characters in base64. That is below 128,
        // so the envelope length fits in the single byte added below.
        var cipher = Cryptography.Encrypt("{\"gold\":10,\"names\":[]}", StoreWorld.Password, StoreWorld.Salt, StoreWorld.Iv);
        var expected = new List<byte> { 0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 6, 1, 0, 0, 0, (byte)cipher.Length };
        expected.AddRange(Encoding.ASCII.GetBytes(cipher));
        expected.Add(11);
        Assert.Equal(expected, System.IO.File.ReadAllBytes(PursePath(w)));
        Assert.Equal("3aY2PSqGdijmC6aVzWJW4B/z5bIox73KsUzEbfpyTLY=", cipher);
    }

    [Fact]
    public void Info_logging_writes_the_open_and_save_lines()
    {
        using var w = new StoreWorld(logType: Zel.LogType.Info);
        Zel.File.Open<Purse>("");
        w.Quit();
        Assert.Equal(1, w.Count("File Openned.\n" + PursePath(w)));
        Assert.Equal(1, w.Count("File saved, event OnApplicationQuit\n" + PursePath(w)));
    }

    [Fact]
    public void Two_opens_of_one_type_register_one_quit_save_of_the_first_record()
    {
        using var w = new StoreWorld();
        var first = Zel.File.Open<Purse>("");
        var second = Zel.File.Open<Purse>("");
        Assert.NotSame(first, second);
        // Both records share one path, and only the first is registered. The value 1 therefore
        // reaches the disk at the restart, and the 2 in the second record is dropped.
        Assert.Single(FileDelegate.instance.openedFiles);
        first.gold = 1;
        second.gold = 2;
        w.Restart();
        Assert.Equal(1, Zel.File.Open<Purse>("").gold);
    }

    [Fact]
    public void The_hook_object_is_named_in_the_ten_dash_frame_and_made_once()
    {
        using var w = new StoreWorld();
        Zel.File.Open<Purse>("");
        // Another name opens another file but must reuse the hook object, so the initialisation
        // line is logged once.
        Zel.File.Open<Purse>("x");
        Assert.Single(EngineObject.FindObjectsOfType<FileDelegate>());
        Assert.Equal("----------FileDelegate----------", FileDelegate.instance.name);
        Assert.True(FileDelegate.instance.gameObject.isPersistent);
        Assert.Equal(1, w.Count("<color=#0000ffff>----------FileDelegate---------- Initialized.</color>"));
    }

    /// <summary>
    /// Open has already written 10, so 55 appears on disk only if the pause event saved it. That
    /// takes both the OnPause setting and a pausing signal; resuming saves nothing.
    /// </summary>
    [Theory]
    [InlineData(SaveEvent.OnQuit, true, 10)]
    [InlineData(SaveEvent.OnPause, true, 55)]
    [InlineData(SaveEvent.OnPause, false, 10)]
    public void Pause_saves_only_when_asked_and_only_when_pausing(SaveEvent saveEvent, bool pausing, int onDisk)
    {
        using var w = new StoreWorld(saveEvent: saveEvent);
        var purse = Zel.File.Open<Purse>("");
        purse.gold = 55;
        w.Host.World.SendPause(pausing);
        var onFile = new Purse();
        RecordJson.Overwrite(System.IO.File.ReadAllText(PursePath(w)), onFile);
        Assert.Equal(onDisk, onFile.gold);
    }

    [Fact]
    public void A_crash_between_the_temporary_write_and_the_rename_leaves_the_old_file_readable()
    {
        using var w = new StoreWorld(encrypt: true);
        var purse = Zel.File.Open<Purse>("");
        purse.gold = 20;
        Zel.File.Save(purse);
        purse.gold = 30;
        // Throws after the new content is in the temporary file but before it replaces the real
        // one. Save catches this and logs it, so 20 from the completed save must survive.
        Zel.File.afterTemporaryWrite = _ => throw new IOException("power lost");
        Zel.File.Save(purse);
        Assert.True(w.Logged(Engine.LogType.Error, "Can't save the file "));
        // Cleared before the second world starts, because its quit save would otherwise hit the
        // same failure.
        Zel.File.afterTemporaryWrite = null;

        var reopened = new StoreWorld(encrypt: true, dir: w.Dir);
        Assert.Equal(20, Zel.File.Open<Purse>("").gold);
        reopened.Quit();
    }

    [Fact]
    public void Save_replaces_the_file_without_leaving_a_temporary_one()
    {
        using var w = new StoreWorld();
        var purse = Zel.File.Open<Purse>("");
        purse.names.Add("n");
        Zel.File.Save(purse);
        Assert.Equal("{\"gold\":10,\"names\":[\"n\"]}", System.IO.File.ReadAllText(PursePath(w)));
        // The pattern matches names that begin with the parenthesis of the record file, so a
        // leftover temporary file named after it would be counted, while other files in the
        // directory are not.
        Assert.Single(Directory.GetFiles(w.Dir, "(*"));
    }

    [Fact]
    public void Without_the_settings_asset_the_store_says_what_is_missing()
    {
        using var w = new StoreWorld();
        Resources.Unregister("Device");
        // Unregistering alone is not enough: the singleton may already hold the asset, so it has
        // to be forgotten before Open looks it up again.
        ScriptableSingleton<Device>.Forget();
        var e = Assert.Throws<InvalidOperationException>(() => Zel.File.Open<Purse>(""));
        Assert.Contains("\"Device\"", e.Message);
    }
}
