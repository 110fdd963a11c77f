using Tools;

namespace QVR;

/// <summary>
/// Spin war: two tops on a round stage; a top that leaves the stage gives the other player a point. First to 4
/// wins. Against the bot the blue top steers itself.
/// </summary>
public class SpinWarController : Singleton<SpinWarController>
{
    public const int WinScore = 4;

    public SpinWarPlayer? SpinWarPlayer1;
    public SpinWarPlayer? SpinWarPlayer2;
    public SpinWarCom? SpinWarCom;
    public int redPlayerScore;
    public int bluePlayerScore;
    public GameObject? Player2Touch;

    MatchKit? _kit;

    public MatchKit Kit => _kit ??= new MatchKit(this);

    protected override void Start()
    {
        Time.timeScale = 1f;
        Kit.RequestCountdown(StartTops);
        if (Kit.IsPvP) SetPvP();
        else SetCom();
    }

    /// <summary>The countdown is over: both tops start spinning under the stage's pull.</summary>
    void StartTops()
    {
        SpinWarPlayer1?.SetStart();
        if (SpinWarPlayer2 != null && SpinWarPlayer2.enabled) SpinWarPlayer2.SetStart();
        if (SpinWarCom != null && SpinWarCom.enabled) SpinWarCom.SetStart();
    }

    public void SetPvP()
    {
        Player2Touch?.SetActive(true);
        if (SpinWarPlayer2 != null) SpinWarPlayer2.enabled = true;
        if (SpinWarCom != null) Destroy(SpinWarCom);
        SpinWarCom = null;
    }

    public void SetCom()
    {
        if (SpinWarCom != null) SpinWarCom.enabled = true;
        Player2Touch?.SetActive(false);
        if (SpinWarPlayer2 != null) Destroy(SpinWarPlayer2);
        SpinWarPlayer2 = null;
        int state = Kit.Level switch { BotState.Normal => 1, BotState.Hard => 2, _ => 0 };
        SpinWarCom?.SetCom(state);
    }

    /// <summary>Gives <paramref name="score"/> to red (flag true) or blue. Nothing counts once the match is over.</summary>
    public void UpdateScore(bool isRedPlayer, int score)
    {
        if (Kit.Ended) return;
        if (isRedPlayer)
        {
            redPlayerScore = Math.Clamp(redPlayerScore + score, 0, WinScore);
            Kit.SetScore(GamePlayer.P1, redPlayerScore);
        }
        else
        {
            bluePlayerScore = Math.Clamp(bluePlayerScore + score, 0, WinScore);
            Kit.SetScore(GamePlayer.P2, bluePlayerScore);
        }
        CheckWinLose();
    }

    public void CheckWinLose()
    {
        if (redPlayerScore >= WinScore) Kit.End(GamePlayer.P1);
        else if (bluePlayerScore >= WinScore) Kit.End(GamePlayer.P2);
    }
}
