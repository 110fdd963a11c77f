using System.Runtime.InteropServices;
using Engine.Audio;

namespace Engine.Desktop;

/// <summary>
/// Runs the engine in a window: the same frame as the headless host (<see cref="World.Frame"/>) fed by the window's
/// input, with the window's pause, focus and close events, Raylib drawing and sound. Closing the window runs the
/// quit callbacks and saves the settings before the process ends.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    const float ScriptedDelta = 1f / 60f;

    readonly DesktopOptions _options;
    bool _disposed;
    volatile bool _stopRequested;

    public World World { get; }
    public DrawList Draw { get; } = new();
    public DesktopOptions Options => _options;

    /// <summary>Frames run so far.</summary>
    public int FrameCount { get; private set; }

    public DesktopHost(DesktopOptions options, int? seed = null)
    {
        _options = options;
        Camera.ResetAll();
        Debug.ClearListeners();
        Debug.logEnabled = true;
        Application.ResetForHost();
        Application.openUrlsForReal = true;
        Engine.Random.InitState(seed ?? Environment.TickCount);
        if (options.DataDir != null) Application.persistentDataPath = Path.GetFullPath(options.DataDir);
        PlayerPrefs.Open(Application.persistentDataPath);
        JitProfile.Start(Application.persistentDataPath, "jit.profile");
        World = new World();
        HostHooks.RaiseWorldCreated(World);
    }

    /// <summary>
    /// Opens the window, calls <paramref name="start"/> (register and load scenes there), and runs frames until
    /// the window is closed, the game quits, or a screenshot run has drawn its frames. Returns the exit code.
    /// </summary>
    public int Run(Action start)
    {
        DesktopWindow opened;
        try { opened = new DesktopWindow(_options.Width, _options.Height, Application.productName, _options.Font); }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine(e.Message);
            World.SendQuit();
            return 1;
        }
        using var window = opened;
        // Ctrl+C, a terminal closing or a polite kill end the loop like the window's close button, so the quit
        // callbacks still save the game.
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, RequestStop);
        using var sink = new RaylibAudioSink();
        AudioOutput.Sink = sink;
        var headlessClipboard = Clipboard.Backend;
        Clipboard.Backend = new WindowClipboard();
        int exitCode = 0;
        try
        {
            World.MakeCurrent();
            start();
            int fps = Application.targetFrameRate;
            // A screenshot run steps evenly so that the same frame count always shows the same moment.
            bool scripted = _options.Frames > 0;
            while (!window.CloseRequested && !Application.quitRequested && !_stopRequested)
            {
                if (Application.targetFrameRate != fps) { fps = Application.targetFrameRate; Raylib_cs.Raylib.SetTargetFPS(Math.Max(15, fps)); }
                window.DeliverApplicationEvents(World);
                float dt = scripted ? ScriptedDelta : DesktopWindow.FrameTime;
                if (dt <= 0) dt = ScriptedDelta;
                if (!window.IsMinimized) World.Frame(dt, window.Input);
                World.Render(Draw);
                FrameCount++;
                bool last = scripted && FrameCount >= _options.Frames;
                window.Present(Draw, last ? _options.Screenshot : null);
                StartupClock.FramePresented();
                if (last) break;
            }
        }
        catch (IOException e)
        {
            Console.Error.WriteLine(e.Message);
            exitCode = 1;
        }
        finally
        {
            World.SendQuit();
            AudioOutput.Sink = new RecordingAudioSink();
            Clipboard.Backend = headlessClipboard;
        }
        return exitCode;
    }

    void RequestStop(PosixSignalContext context)
    {
        context.Cancel = true;
        _stopRequested = true;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        World.ClearCurrent(World);
        PlayerPrefs.Close();
    }
}
