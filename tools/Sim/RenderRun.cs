using Engine.Desktop;

namespace Sim;

/// <summary>
/// Plays a mini-game in a window in real time with the desktop renderer: the same scripted match as the
/// headless run, drawn every frame, with the time spent drawing added to the stats. With a screenshot
/// path the window's picture is saved at the given game time and the run ends there.
/// </summary>
public static class RenderRun
{
    public static FrameStats Windowed(ISimGame game, SimOptions o, string? screenshot)
    {
        using var host = new HeadlessHost(seed: o.Seed);
        host.RecordDrawing = false;
        var draw = new FrameStats("draw");
        DesktopWindow? window = null;
        try
        {
            var stats = MatchRun.Play(game, o, host,
                open: () => window = new DesktopWindow(DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, $"Sim: {game.Name}"),
                afterFrame: () =>
                {
                    host.World.Render(host.Draw);
                    bool shoot = screenshot != null && Time.time >= o.ScreenshotAt;
                    window!.Present(host.Draw, shoot ? screenshot : null);
                    draw.Add(window.LastDrawMs);
                    return shoot || window.CloseRequested;
                });
            stats.DrawMsMean = draw.Mean;
            stats.DrawMsP99 = draw.P99;
            stats.DrawMsMax = draw.Max;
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
