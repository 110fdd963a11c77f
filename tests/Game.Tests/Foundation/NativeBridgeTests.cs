/*
 * Exercises sharing and vibration through the native bridges against a recording clipboard and a
 * captured debug log. The constructor swaps the static clipboard backend and drops the cached
 * bridge instances, so each test resolves its bridges inside its own host. Dispose undoes the swap
 * and drops them again before that host goes.
 */
using Engine;
using Zel;

namespace Game.Tests.Foundation;

public sealed class NativeBridgeTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly RecordingClipboard _clipboard = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the backend from before
    /// the swap, ready for Dispose to restore.
    /// </summary>
    readonly IClipboard _before = Clipboard.Backend;
    readonly List<string> _logs = new();

    public NativeBridgeTests()
    {
        Debug.writeToConsole = false;
        Debug.AddListener((_, m) => _logs.Add(m));
        Clipboard.Backend = _clipboard;
        Forget();
    }

    public void Dispose()
    {
        Clipboard.Backend = _before;
        Forget();
        _host.Dispose();
    }

    static void Forget()
    {
        Scripton<Native>.Forget();
        Scripton<AndroidNative>.Forget();
        Scripton<DesktopNative>.Forget();
        Scripton<EditorNative>.Forget();
    }

    [Fact]
    public void Sharing_through_the_game_bridge_puts_the_text_on_the_clipboard_and_logs_it()
    {
        Native.instance.Share("I won 5 - 3!", "Party Duo");
        Assert.Equal(["I won 5 - 3!"], _clipboard.Texts);
        Assert.Contains("Shared to the clipboard.\n Text: I won 5 - 3!, Subject: Party Duo", _logs);
        Assert.Equal("----------Native----------", Native.instance.gameObject.name);
    }

    [Fact]
    public void Vibrating_only_logs_and_touches_no_clipboard()
    {
        Native.instance.Vibrate(40);
        Assert.Empty(_clipboard.Texts);
        Assert.Contains("No vibrator on this machine: 40 ms not felt.", _logs);
    }

    [Fact]
    public void The_stand_in_bridges_keep_their_log_lines()
    {
        EditorNative.instance.Share("hi", "sub");
        EditorNative.instance.Vibrate(10);
        new GameObject("iOS").AddComponent<iOSNative>().Share("hi", "sub");
        // Comparing the whole list also rules out extra log lines; the iOS entry carries neither
        // text nor subject.
        Assert.Equal(["Dummy share called.\n Text: hi, Subject: sub", "Dummy vibrate called.", "IOS SHARE"], _logs);
        Assert.Empty(_clipboard.Texts);
    }
}
