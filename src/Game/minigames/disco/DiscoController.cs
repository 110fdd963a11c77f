namespace QVR;

/// <summary>
/// Scores and mode of the dance floor: a take scores 1, a piece past a zone or a press on a zone that never had a
/// piece costs 1 (never below 0, no upper clamp); the first side to 100 wins, both at 100 at once is a draw.
/// Against the bot both blue zones are pressed by their ray bots.
/// </summary>
public class DiscoController : Tools.Singleton<DiscoController>
{
    public DiscoPlayer? bluePlayerLeft;
    public DiscoPlayer? bluePlayerRight;
    public DiscoBot? aIPlayerLeft;
    public DiscoBot? aIPlayerRight;
    /// <summary>The blue player's two tap zones, shown only for two players.</summary>
    public GameObject? Player2Input;
    public int redScore;
    public int blueScore;
    public int maxScore = 100;

    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    protected override void Start()
    {
        Kit.RequestCountdown();
        SetPvPOrCom();
        Kit.SetScores(redScore, blueScore);
    }

    public void SetPvPOrCom()
    {
        if (Kit.IsPvP) SetPvP();
        else SetCom();
    }

    public void SetPvP()
    {
        Kit.SetUpPlayers(Player2Input);
        Enable(bluePlayerLeft, true);
        Enable(bluePlayerRight, true);
        Enable(aIPlayerLeft, false);
        Enable(aIPlayerRight, false);
    }

    public void SetCom()
    {
        Kit.SetUpPlayers(Player2Input, _ => { });
        Enable(bluePlayerLeft, false);
        Enable(bluePlayerRight, false);
        Enable(aIPlayerLeft, true);
        Enable(aIPlayerRight, true);
        int stage = Kit.LevelIndex + 1;
        aIPlayerLeft?.SetBot(stage);
        aIPlayerRight?.SetBot(stage);
    }

    static void Enable(Behaviour? b, bool on)
    {
        if (b != null) b.enabled = on;
    }

    public void UpdateScore(bool isRedPlayer, int score)
    {
        // Pieces glide from the first frame, but only the match itself scores: not the countdown, not after the end.
        if (!Kit.Playing) return;
        if (isRedPlayer)
        {
            if (!(redScore == 0 && score <= 0)) redScore = Math.Max(0, redScore + score);
            Kit.SetScore(GamePlayer.P1, redScore);
        }
        else
        {
            if (!(blueScore == 0 && score <= 0)) blueScore = Math.Max(0, blueScore + score);
            Kit.SetScore(GamePlayer.P2, blueScore);
        }
        CheckWinLose();
    }

    public void CheckWinLose()
    {
        if (redScore == maxScore && blueScore == maxScore) Kit.End(GamePlayer.Peace);
        else if (redScore >= maxScore) Kit.End(GamePlayer.P1);
        else if (blueScore >= maxScore) Kit.End(GamePlayer.P2);
    }
}
