using Engine.Desktop;

namespace Sim;

/// <summary>Plays a mini-game in a window in real time with the desktop renderer; the keyboard plays player 1.</summary>
public static class RenderRun
{
    public static FrameStats Windowed(ISimGame game, SimOptions o)
    {
        var stats = new FrameStats(game.Name);
        // A screenshot run stops at its moment; otherwise the window stays for the given seconds or until closed.
        int frames = o.Screenshot != null ? Math.Max(1, (int)(o.ScreenshotAt * 60)) : (int)(o.Seconds * 60);
        using var host = new DesktopHost(new DesktopOptions { Screenshot = o.Screenshot, Frames = frames }, o.Seed);
        int exceptions = 0;
        int code = host.Run(() =>
        {
            Debug.AddListener((type, _) => { if (type == LogType.Exception) exceptions++; });
            // A window has no headless host; the games start through SimShell, which needs none.
            game.Start(null!, o.Bot);
        });
        stats.GameSeconds = Time.time;
        stats.Winner = game.Result is "None" ? null : game.Result;
        stats.Exceptions = exceptions + (code != 0 ? 1 : 0);
        return stats;
    }
}
