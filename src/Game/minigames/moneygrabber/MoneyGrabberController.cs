namespace QVR;

/// <summary>
/// The money grab's points: a coin banked in a safe box gives its owner 1, a note 3, scores stay within 0..15
/// and the first to 15 wins. Against the bot, bot hands come for every object placed.
/// </summary>
public class MoneyGrabberController : MonoBehaviour
{
    public const int WinScore = 15;

    public MoneyGrabberCom? MoneyGrabberCom;
    /// <summary>Player 2's key cursor, put away against the bot.</summary>
    public GameObject? Player2Cursor;
    public int redPlayerScore;
    public int bluePlayerScore;

    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    public static MoneyGrabberController? Instance { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        Time.timeScale = 1;
        Kit.RequestCountdown();
        if (Kit.IsPvP)
        {
            if (MoneyGrabberCom != null) Destroy(MoneyGrabberCom);
            MoneyGrabberCom = null;
        }
        else if (MoneyGrabberCom != null)
        {
            MoneyGrabberCom.enabled = true;
            MoneyGrabberCom.catchTime = Kit.Level switch { BotState.Hard => 1, BotState.Normal => 2, _ => 3 };
            MoneyGrabberCom.SetComMode();
        }
        Kit.SetUpPlayers(Player2Cursor);
        Kit.SetScores(0, 0);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void UpdateScore(bool isRedPlayer, int score)
    {
        if (isRedPlayer) redPlayerScore = Math.Clamp(redPlayerScore + score, 0, WinScore);
        else bluePlayerScore = Math.Clamp(bluePlayerScore + score, 0, WinScore);
        Kit.SetScore(isRedPlayer ? GamePlayer.P1 : GamePlayer.P2, isRedPlayer ? redPlayerScore : bluePlayerScore);
        CheckWinLose();
    }

    public void CheckWinLose()
    {
        if (redPlayerScore >= WinScore) Kit.End(GamePlayer.P1);
        else if (bluePlayerScore >= WinScore) Kit.End(GamePlayer.P2);
    }
}
