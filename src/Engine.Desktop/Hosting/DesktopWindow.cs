using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The game's window: opens it (multisampled when a graphics card draws it and the driver allows, resizable, Escape
/// not closing it), holds the renderer, font and input source, and presents one frame's draw list letterboxed into
/// it. Hosts that own a world (the game, the simulator's render mode) step the world themselves and hand each frame
/// here.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    readonly GameFont _font;
    readonly DesktopRenderer _renderer;
    bool _wasMinimized, _wasFocused = true, _closed, _warmed;

    public RaylibInputSource Input { get; } = new();
    public GameFont Font => _font;
    public Letterbox Box { get; private set; }

    /// <summary>Samples per pixel of the window (0 when it is not multisampled).</summary>
    public int Samples { get; }

    /// <summary>The renderer that replays each frame (its counts describe the last one).</summary>
    public DesktopRenderer Renderer => _renderer;

    /// <summary>Time the last <see cref="Present"/> spent replaying the draw list, in milliseconds.</summary>
    public double LastDrawMs { get; private set; }

    public DesktopWindow(int width, int height, string title, string? font = null)
    {
        // Raylib carries on after a failed platform start and crashes later; without a display say so instead.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new InvalidOperationException("No display to open the game window on (DISPLAY is not set); run it under a desktop session or xvfb-run");
        // The glyphs are rasterised while the window opens.
        var pendingFont = GameFont.Begin(font);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        bool multisample = SoftwareGl.WantsMultisampling();
        Raylib.SetConfigFlags(multisample ? ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow : ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("Could not open the game window (is a display available?)");
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(Math.Max(15, Application.targetFrameRate));
        Samples = GlInfo.SamplesPerPixel();
        _font = GameFont.Load(pendingFont);
        TextMeasure.Measurer = _font;
        _renderer = new DesktopRenderer(_font, Samples > 1);
        UpdateBox();
    }

    /// <summary>True once the user has asked to close the window.</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimized => Raylib.IsWindowMinimized() || Raylib.IsWindowHidden();

    /// <summary>Seconds the last frame took (real time).</summary>
    public static float FrameTime => Raylib.GetFrameTime();

    void UpdateBox()
    {
        Box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Input.Box = Box;
    }

    /// <summary>
    /// Sends pause on minimise, resume on restore and focus changes to the world; call once a frame before
    /// stepping it.
    /// </summary>
    public void DeliverApplicationEvents(World world)
    {
        bool minimized = IsMinimized;
        if (minimized != _wasMinimized)
        {
            _wasMinimized = minimized;
            world.SendPause(minimized);
        }
        bool focused = Raylib.IsWindowFocused();
        if (focused != _wasFocused)
        {
            _wasFocused = focused;
            world.SendFocus(focused);
        }
        UpdateBox();
    }

    /// <summary>Draws the list into the window; saves the window's picture to <paramref name="screenshotPath"/> when given.</summary>
    public void Present(DrawList list, string? screenshotPath = null)
    {
        UpdateBox();
        Raylib.BeginDrawing();
        if (!_warmed)
        {
            // Before the first frame's clear, so none of it is seen.
            _warmed = true;
            _renderer.Warm(Box);
        }
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        _renderer.Draw(list, Box);
        Rlgl.DrawRenderBatchActive();
        LastDrawMs = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (screenshotPath != null) SaveScreenshot(screenshotPath);
        Raylib.EndDrawing();
    }

    /// <summary>Writes what is in the window now to a PNG at exactly this path (folders are created).</summary>
    public static void SaveScreenshot(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        var dir = System.IO.Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, full)) throw new IOException($"Could not write the screenshot {full}");
        }
        finally { Raylib.UnloadImage(image); }
        Debug.Log($"Screenshot saved: {full}");
    }

    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        if (ReferenceEquals(TextMeasure.Measurer, _font)) TextMeasure.Measurer = null!;
        _renderer.Dispose();
        _font.Dispose();
        Raylib.CloseWindow();
    }
}
