namespace Sim;

/// <summary>Air hockey against its bot: the random driver drags fingers in the red half and holds WASD.</summary>
public sealed class AirHockeySim : ISimGame
{
    SimShell? _shell;

    public string Name => "Air Hockey";

    public void Start(HeadlessHost host, int bot) => _shell = SimShell.StartMatch(3, Name, bot);

    public string? Result => _shell?.Winner?.ToString();
}
