using QVR;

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

    /// <summary>Whether the match has been built (the frame its mode starts, as a player's tap would, is past).</summary>
    bool Begun { get; }
}

/// <summary>Every built mini-game, from the registry, under its catalogue name and with its catalogue bar layout.</summary>
public static class SimRegistry
{
    public static IEnumerable<ISimGame> All()
    {
        var catalogue = ModeCatalogue.Create().ModeGames;
        foreach (var id in MiniGameRegistry.Ids)
        {
            var sheet = catalogue.FirstOrDefault(m => m.idPrefab == id);
            yield return new ModeSim(id, sheet?.name ?? "Mode " + id, sheet?.layout ?? InGameLayout.Center);
        }
    }

    public static ISimGame? Find(string name)
    {
        var key = SimOptions.Key(name);
        return All().FirstOrDefault(g => SimOptions.Key(g.Name) == key);
    }

    /// <summary>One mode played through the sim shell, as the rival panel would start it against the bot.</summary>
    sealed class ModeSim(int id, string name, InGameLayout layout) : ISimGame
    {
        SimShell? _shell;

        public string Name => name;

        public void Start(HeadlessHost host, int bot) => _shell = SimShell.StartMatch(id, name, bot, layout);

        public string? Result => _shell?.Winner?.ToString();

        public bool Begun => _shell?.Begun == true;
    }
}
