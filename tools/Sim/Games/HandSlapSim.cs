namespace Sim;

/// <summary>Hand slap against its bot: the random driver taps the red half and the F key.</summary>
public sealed class HandSlapSim : ISimGame
{
    SimShell? _shell;

    public string Name => "Hand Slap";

    public void Start(HeadlessHost host, int bot) => _shell = SimShell.StartMatch(0, Name, bot);

    public string? Result => _shell?.Winner?.ToString();
}
