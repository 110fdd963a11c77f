namespace QVR;

/// <summary>Starts a tic-tac-toe match: asks for the countdown and sets up the bot when there is one.</summary>
public class TicTacToeController : MonoBehaviour
{
    public MatchKit Match { get; private set; } = null!;

    protected override void Awake()
    {
        Match = new MatchKit(this);
        Match.RequestCountdown();
    }

    protected override void Start()
    {
        var system = TicTacToeSystem.Instance!;
        system.IsPvP = Match.IsPvP;
        if (Match.IsPvP) return;
        WynTicTacToeBrain.Instance!.depth = WynTicTacToeBrain.DepthFor(Match.LevelIndex);
    }
}
