namespace QVR;

/// <summary>
/// The cannon duel's points: both walls start at 15, every creep attack costs the wall's owner 1, and the first
/// side at 0 or below loses. Against the bot the blue cannon is the bot's and the blue touch area is put away.
/// </summary>
public class FataController : MonoBehaviour
{
    public const int StartScore = 15;

    public FataBot? FataBot;
    public FataCannone? FataPlayer2;
    public GameObject? PlayerBlue;
    public int redScore = StartScore;
    public int blueScore = StartScore;

    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    public static FataController? Instance { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        Kit.RequestCountdown();
        if (Kit.IsPvP)
        {
            if (FataPlayer2 != null) FataPlayer2.enabled = true;
            if (FataBot != null) FataBot.enabled = false;
        }
        else
        {
            if (FataBot != null) FataBot.enabled = true;
            if (FataPlayer2 != null) FataPlayer2.enabled = false;
        }
        Kit.SetUpPlayers(PlayerBlue, state => FataBot?.SetBot(Kit.LevelIndex + 1));
        Kit.SetScores(redScore, blueScore);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Takes <paramref name="score"/> points from a side (no clamp) and checks for the end.</summary>
    public void UpdateScore(bool isRedPlayer, int score)
    {
        if (isRedPlayer) Kit.SetScore(GamePlayer.P1, redScore -= score);
        else Kit.SetScore(GamePlayer.P2, blueScore -= score);
        CheckWinLose();
    }

    public void CheckWinLose()
    {
        if (redScore <= 0) Kit.End(GamePlayer.P2);
        else if (blueScore <= 0) Kit.End(GamePlayer.P1);
    }
}
