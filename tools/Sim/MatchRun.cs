namespace Sim;

/// <summary>Plays one mini-game headless for a number of game seconds, as fast as the machine goes.</summary>
public static class MatchRun
{
    public static FrameStats Headless(ISimGame game, SimOptions o)
    {
        var host = new HeadlessHost(seed: o.Seed);
        var stats = Play(game, o, host);
        // The world's teardown still runs the game's destroy hooks, whose log lines must not mix into the output.
        Debug.writeToConsole = false;
        host.Dispose();
        Debug.writeToConsole = true;
        return stats;
    }

    /// <summary>
    /// The match loop of every run: the random driver on player 1, the game's bot on player 2, until the game ends
    /// or the seconds run out. <paramref name="open"/> runs first and <paramref name="afterFrame"/> after every frame
    /// (true ends the run); what they throw counts as a failure of the run, like anything the match throws.
    /// </summary>
    internal static FrameStats Play(ISimGame game, SimOptions o, HeadlessHost host, Action? open = null, Func<bool>? afterFrame = null)
    {
        Debug.writeToConsole = false;
        int exceptions = 0;
        Debug.AddListener((type, message) =>
        {
            if (type != LogType.Exception) return;
            // The first few are worth reading; the count says the rest.
            if (++exceptions <= 5) Console.Error.WriteLine(message);
        });
        var driver = new RandomDriver(o.Seed);
        var stats = new FrameStats(game.Name);
        try
        {
            open?.Invoke();
            game.Start(host, o.Bot);
            int frames = (int)(o.Seconds * 60);
            for (int f = 0; f < frames && game.Result == null; f++)
            {
                driver.Drive(host.Input);
                stats.Begin();
                host.Step();
                stats.End();
                if (afterFrame != null && afterFrame()) break;
            }
        }
        catch (Exception e)
        {
            exceptions++;
            Console.Error.WriteLine(e);
        }
        finally { Debug.writeToConsole = true; }
        stats.GameSeconds = Time.time;
        stats.Winner = game.Result is "None" ? null : game.Result;
        stats.Exceptions = exceptions;
        return stats;
    }
}
