namespace QVR;

/// <summary>Starts a connect-four match: asks for the countdown and sets up the bot when there is one.</summary>
public class Connect4Controller : MonoBehaviour
{
    public MatchKit Match { get; private set; } = null!;

    protected override void Awake()
    {
        Match = new MatchKit(this);
        Match.RequestCountdown();
    }

    protected override void Start()
    {
        var system = Connect4System.Instance!;
        system.IsPvP = Match.IsPvP;
        if (Match.IsPvP) return;
        Wyn4InRowBrain.Instance!.depth = Wyn4InRowBrain.DepthFor(Match.LevelIndex);
    }
}
