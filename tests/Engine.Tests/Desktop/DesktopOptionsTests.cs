/*
 * Covers the desktop command line: DesktopOptions.Parse turns arguments into window, font, data
 * folder and capture settings, and DataFolder.Prepare checks and creates the folder for saved
 * data. Both report bad input with an ArgumentException whose message is meant to be read by the
 * user. The parsing tests work on argument arrays alone, while the folder tests use a real
 * temporary directory.
 */
using Engine.Desktop;

namespace Engine.Tests.Desktop;

public class DesktopOptionsTests
{
    [Fact]
    public void No_options_gives_the_default_window()
    {
        var o = DesktopOptions.Parse([]);
        Assert.Equal((540, 960), (o.Width, o.Height));
        Assert.Null(o.DataDir);
        Assert.Null(o.Screenshot);
        Assert.Equal(0, o.Frames);
        Assert.False(o.Demo);
    }

    [Fact]
    public void Every_option_is_read()
    {
        var o = DesktopOptions.Parse(["--data-dir", "/tmp/a b", "--width", "720", "--height", "1280",
            "--font", "/f/Bold.ttf", "--demo", "--screenshot", "out/shot.png", "--frames", "120"]);
        Assert.Equal("/tmp/a b", o.DataDir);
        Assert.Equal((720, 1280), (o.Width, o.Height));
        Assert.Equal("/f/Bold.ttf", o.Font);
        Assert.Equal("out/shot.png", o.Screenshot);
        Assert.Equal(120, o.Frames);
        Assert.True(o.Demo);
    }

    [Fact]
    public void A_screenshot_without_a_frame_count_takes_the_first_frame()
    {
        // Zero frames is the default without a screenshot; asking for one raises it to 1, since a
        // picture needs at least one drawn frame.
        Assert.Equal(1, DesktopOptions.Parse(["--screenshot", "s.png"]).Frames);
    }

    /// <summary>
    /// The rows cover a missing value, text or an exponent where a whole number belongs, numbers
    /// that are too small, an option name standing where a value should be, an unknown option, a
    /// value given to a plain switch, and a stray word.
    /// </summary>
    [Theory]
    [InlineData("--width")]
    [InlineData("--width", "wide")]
    [InlineData("--width", "10")]
    [InlineData("--height", "1e3")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--data-dir", "--frames", "3")]
    [InlineData("--fullscreen")]
    [InlineData("--demo", "yes")]
    [InlineData("shot.png")]
    public void Bad_options_are_refused_with_a_message(params string[] args)
    {
        var e = Assert.Throws<ArgumentException>(() => DesktopOptions.Parse(args));
        Assert.False(string.IsNullOrWhiteSpace(e.Message));
    }

    [Fact]
    public void Numbers_read_the_same_in_any_culture()
    {
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // Parsing must not depend on the user's regional settings, so the culture is changed
            // only around the call and restored in the finally block.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("fa-IR");
            Assert.Equal(1234, DesktopOptions.Parse(["--width", "1234"]).Width);
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = saved; }
    }
}

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own folder, made in the
    /// constructor and removed with its contents in Dispose.
    /// </summary>
    readonly string _dir = Path.Combine(Path.GetTempPath(), "datadir-" + Guid.NewGuid().ToString("N"));

    public DataFolderTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    [Theory]
    [InlineData("empty", "empty value")]
    [InlineData("file", "is a file")]
    [InlineData("under a file", "cannot be written")]
    [InlineData("unwritable", "cannot be written")]
    public void A_bad_data_folder_is_refused_with_a_readable_message(string kind, string says)
    {
        string file = Path.Combine(_dir, "save.txt");
        File.WriteAllText(file, "x");
        // A blank string stands for the empty value. Joining "data" onto save.txt gives a path
        // that cannot be created, because its parent is a file.
        string path = kind switch
        {
            "empty" => " ",
            "file" => file,
            "under a file" => Path.Combine(file, "data"),
            // A folder nobody may create files in, not even the superuser.
            _ => OperatingSystem.IsLinux() ? "/proc/partygame-data" : Path.Combine(file, "data"),
        };
        var e = Assert.Throws<ArgumentException>(() => DataFolder.Prepare(path));
        Assert.Contains(says, e.Message);
        // A refusal must not damage what was already there, so the file still holds its single
        // character.
        Assert.Equal("x", File.ReadAllText(file));
    }

    [Fact]
    public void A_missing_folder_is_made_and_given_back_in_full()
    {
        // Neither "new" nor "data" exists yet, so Prepare has to create both levels.
        string path = Path.Combine(_dir, "new", "data");
        Assert.Equal(Path.GetFullPath(path), DataFolder.Prepare(path));
        Assert.True(Directory.Exists(path));
        // Whatever Prepare does to test the folder, it may leave no file behind.
        Assert.Empty(Directory.GetFiles(path));
    }
}
