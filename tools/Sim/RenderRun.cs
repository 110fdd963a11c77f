using System.Diagnostics;
using Engine.Desktop;

namespace Sim;

/// <summary>
/// Plays a mini-game in a window with the desktop renderer: the same scripted match as the headless run, drawn
/// every frame, with the time spent drawing and the whole frame (start to start, the swap included) added to the
/// stats. The window is not held to the frame rate cap, so the whole frame is what the frame costs. With a
/// screenshot path the window's picture is saved at the given game time and the run ends there.
/// </summary>
public static class RenderRun
{
    public static FrameStats Windowed(ISimGame game, SimOptions o, string? screenshot)
    {
        using var host = new HeadlessHost(seed: o.Seed);
        host.RecordDrawing = false;
        var draw = new MsSeries();
        var whole = new MsSeries();
        long last = 0;
        bool counting = false;
        DesktopWindow? window = null;
        try
        {
            var stats = MatchRun.Play(game, o, host,
                open: () =>
                {
                    window = new DesktopWindow(DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, $"Sim: {game.Name}");
                    Raylib_cs.Raylib.SetTargetFPS(0);
                    last = Stopwatch.GetTimestamp();
                },
                afterFrame: () =>
                {
                    host.World.Render(host.Draw);
                    bool shoot = screenshot != null && Time.time >= o.ScreenshotAt;
                    window!.Present(host.Draw, shoot ? screenshot : null);
                    long now = Stopwatch.GetTimestamp();
                    // Frames up to and including the one the match is built on (the shell's own first frames, then the
                    // mode starting as a tap would start it) are the start-up; the match's frames count from the next.
                    if (counting)
                    {
                        draw.Add(window.LastDrawMs);
                        whole.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
                    }
                    last = now;
                    counting |= game.Begun;
                    return shoot || window.CloseRequested;
                });
            stats.Draw = draw;
            stats.Whole = whole;
            return stats;
        }
        finally { window?.Dispose(); }
    }

    /// <summary>The screenshot file for one game of a run over several: its name goes before the extension.</summary>
    public static string? ScreenshotFor(string? path, ISimGame game, bool several)
    {
        if (path == null || !several) return path;
        var ext = Path.GetExtension(path);
        return Path.ChangeExtension(path, null) + "-" + SimOptions.Key(game.Name) + (ext.Length > 0 ? ext : ".png");
    }
}
