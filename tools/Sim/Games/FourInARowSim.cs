namespace Sim;

/// <summary>Four in a row against its bot: the random driver drags fingers over the columns and taps the keys.</summary>
public sealed class FourInARowSim : ISimGame
{
    SimShell? _shell;

    public string Name => "Four in a Row";

    public void Start(HeadlessHost host, int bot) => _shell = SimShell.StartMatch(1, Name, bot, InGameLayout.Border_HidenScore);

    public string? Result => _shell?.Winner?.ToString();
}
