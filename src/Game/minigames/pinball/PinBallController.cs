using Tools;

namespace QVR;

/// <summary>
/// Pinball for two: player 1 guards the bottom end, player 2 the top. A ball that leaves the table past one end
/// gives the other player a point; first to 5 wins. Against the bot player 2's flippers fire from trigger zones.
/// </summary>
public class PinBallController : Singleton<PinBallController>
{
    public const int WinScore = 5;

    public int redPlayerScore;
    public int bluePlayerScore;
    public GameObject? Player2Touch;
    public GameObject? ComCheck;
    public GameObject? Bumper;
    public PingBallBall? Ball;

    MatchKit? _kit;

    public MatchKit Kit => _kit ??= new MatchKit(this);

    protected override void Start()
    {
        Time.timeScale = 1f;
        Kit.RequestCountdown(() => Ball?.StartGame());
        if (Kit.IsPvP) SetPvP();
        else SetCom();
    }

    public void SetPvP()
    {
        Player2Touch?.SetActive(true);
        ComCheck?.SetActive(false);
    }

    /// <summary>The bot's two zones get their eagerness 5, 6 or 7 (Easy, Normal, Hard); player 2's controls go.</summary>
    public void SetCom()
    {
        int value = Kit.ByLevel(5, 6, 7);
        var zones = transform.root.GetComponentsInChildren<PinBallCom>(true);
        for (int i = 0; i < zones.Length && i < 2; i++) zones[i].valueBot = value;
        Player2Touch?.SetActive(false);
        ComCheck?.SetActive(true);
    }

    /// <summary>
    /// <paramref name="isRedPlayer"/> names the side that let the ball out; the other side scores. Nothing counts
    /// once the match is over.
    /// </summary>
    public void UpdateScore(bool isRedPlayer, int score)
    {
        if (Kit.Ended) return;
        if (isRedPlayer)
        {
            bluePlayerScore = Math.Clamp(bluePlayerScore + score, 0, WinScore);
            Kit.SetScore(GamePlayer.P2, bluePlayerScore);
        }
        else
        {
            redPlayerScore = Math.Clamp(redPlayerScore + score, 0, WinScore);
            Kit.SetScore(GamePlayer.P1, redPlayerScore);
        }
        CheckWinLose();
    }

    /// <summary>5 ends the match; a first score of 2 on either side brings out the extra bumper for good.</summary>
    public void CheckWinLose()
    {
        if (redPlayerScore >= WinScore) Kit.End(GamePlayer.P1);
        else if (bluePlayerScore >= WinScore) Kit.End(GamePlayer.P2);
        else if (redPlayerScore > 1 || bluePlayerScore > 1) Bumper?.SetActive(true);
    }
}
