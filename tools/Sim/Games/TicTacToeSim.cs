namespace Sim;

/// <summary>Tic-tac-toe against its bot: the random driver taps the board and moves the keys' cursor.</summary>
public sealed class TicTacToeSim : ISimGame
{
    SimShell? _shell;

    public string Name => "Tic Tac Toe";

    public void Start(HeadlessHost host, int bot) => _shell = SimShell.StartMatch(2, Name, bot, InGameLayout.Border_HidenScore);

    public string? Result => _shell?.Winner?.ToString();
}
