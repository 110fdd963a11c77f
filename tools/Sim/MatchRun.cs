namespace Sim;

/// <summary>Plays one mini-game headless for a number of game seconds, as fast as the machine goes.</summary>
public static class MatchRun
{
    public static FrameStats Headless(ISimGame game, SimOptions o)
    {
        using var host = new HeadlessHost(seed: o.Seed);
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
            game.Start(host, o.Bot);
            int frames = (int)(o.Seconds * 60);
            for (int f = 0; f < frames && game.Result == null; f++)
            {
                driver.Drive(host.Input);
                stats.Begin();
                host.Step();
                stats.End();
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
