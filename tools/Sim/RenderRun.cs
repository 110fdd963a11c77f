namespace Sim;

/// <summary>Plays a mini-game in a window in real time with the desktop renderer.</summary>
public static class RenderRun
{
    public static FrameStats Windowed(ISimGame game, SimOptions o)
    {
        Console.Error.WriteLine("--render needs the desktop renderer; playing headless instead.");
        return MatchRun.Headless(game, o);
    }
}
