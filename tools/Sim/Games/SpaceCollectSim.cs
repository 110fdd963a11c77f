namespace Sim;

/// <summary>Space collect against its bot: the random driver flies the red ship with its stick and keys.</summary>
public sealed class SpaceCollectSim : ISimGame
{
    SimShell? _shell;

    public string Name => "Space Collect";

    public void Start(HeadlessHost host, int bot) => _shell = SimShell.StartMatch(4, Name, bot);

    public string? Result => _shell?.Winner?.ToString();
}
