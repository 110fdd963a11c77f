namespace Sim;

/// <summary>A mini-game the simulator can play: player 2 is the game's bot, player 1 the random driver.</summary>
public interface ISimGame
{
    /// <summary>The mode's catalogue name.</summary>
    string Name { get; }

    /// <summary>Builds what the game needs in the current world and starts a match against the bot (0..2).</summary>
    void Start(HeadlessHost host, int bot);

    /// <summary>Null while the match runs; the winner's name once it has ended.</summary>
    string? Result { get; }
}

/// <summary>Every mini-game the simulator knows, in catalogue order.</summary>
public static class SimRegistry
{
    public static readonly List<Func<ISimGame>> All = new()
    {
        () => new HandSlapSim(),
        () => new FourInARowSim(),
        () => new TicTacToeSim(),
        () => new AirHockeySim(),
        () => new SpaceCollectSim(),
    };

    public static ISimGame? Find(string name)
    {
        var key = SimOptions.Key(name);
        foreach (var make in All)
        {
            var g = make();
            if (SimOptions.Key(g.Name) == key) return g;
        }
        return null;
    }
}
