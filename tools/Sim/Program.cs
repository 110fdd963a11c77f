namespace Sim;

public static class Program
{
    public static int Main(string[] args)
    {
        SimOptions o;
        try { o = SimOptions.Parse(args); }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine("usage: Sim --list | --engine-bench | --game NAME|all [--seconds S] [--bot easy|normal|hard] [--seed N] [--matches N [--budget S]] [--render | --draw-compare | --alloc] [--screenshot FILE.png --at SECONDS] | --pages [--frames N] [--screenshot DIR]");
            return 2;
        }

        if (o.List)
        {
            foreach (var entry in SimRegistry.All()) Console.WriteLine(entry.Name);
            return 0;
        }
        if (o.EngineBench)
        {
            int thrown = 0;
            foreach (int size in EngineBench.Sizes)
            {
                var s = EngineBench.Run(o.Seconds > 0 ? Math.Min(o.Seconds, 20) : 10, size);
                Console.WriteLine(s.ToJson());
                thrown += s.Exceptions;
            }
            return thrown > 0 ? 1 : 0;
        }
        // As the game keeps a record of what it compiled at run time beside its settings, the windowed runs keep
        // one per run kind and mini-game, so a second run starts as a player's second session does.
        if (o.Pages || o.Render || o.DrawCompare || o.Screenshot != null)
        {
            string what = o.Pages ? "pages" : (o.DrawCompare ? "compare-" : "render-") + SimOptions.Key(o.Game ?? "none");
            Engine.Desktop.JitProfile.Start(Path.Combine(Path.GetTempPath(), "partygame-sim"), what + ".jitprofile");
        }
        // Each page's picture goes into the screenshot folder.
        if (o.Pages) return PagesRun.Run(o.Frames, o.Screenshot);
        if (o.Panels != null) return PanelShow.Run(o.Panels, o.Screenshot, o.ScreenshotAt);
        if (o.Game == null) { Console.Error.WriteLine("nothing to do: pass --list, --engine-bench or --game"); return 2; }

        var games = o.Game.Equals("all", StringComparison.OrdinalIgnoreCase)
            ? SimRegistry.All().ToList()
            : SimRegistry.Find(o.Game) is { } g ? [g] : [];
        if (games.Count == 0) { Console.Error.WriteLine($"no mini-game named '{o.Game}' (see --list)"); return 2; }

        if (o.Matches > 0)
        {
            // Many matches run headless, one mini-game at a time.
            int worst = 0;
            foreach (var game in games) worst = Math.Max(worst, MatchesRun.Run(game, o));
            return worst;
        }

        int failures = 0;
        foreach (var game in games)
        {
            if (o.DrawCompare) { failures += DrawCompare.Run(game, o); continue; }
            if (o.Alloc) { failures += AllocRun.Run(game, o); continue; }
            // A screenshot needs the window, so it implies --render.
            var stats = o.Render || o.Screenshot != null
                ? RenderRun.Windowed(game, o, RenderRun.ScreenshotFor(o.Screenshot, game, games.Count > 1))
                : MatchRun.Headless(game, o);
            Console.WriteLine(stats.ToJson());
            if (stats.Exceptions > 0) failures++;
        }
        return failures > 0 ? 1 : 0;
    }
}
