namespace QVR;

/// <summary>
/// Scores and mode of the sushi table: 2 for a sashimi piece, 3 for any other, -1 for the bare table (never
/// below 0, no upper clamp); the first to 15 wins, both at 15 at once is a draw. Against the bot the blue
/// chopsticks play themselves.
/// </summary>
public class SashimiController : Tools.Singleton<SashimiController>
{
    public SashimiPlayer? redPlayer;
    public SashimiPlayer? bluePlayer;
    public SashimiBot? aIPlayer;
    /// <summary>The blue player's tap area, shown only for two players.</summary>
    public GameObject? Player2Input;
    public int redScore;
    public int blueScore;
    public int maxScore = 15;
    public int countTarget;

    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    protected override void Start()
    {
        Kit.RequestCountdown();
        Kit.SetUpPlayers(Player2Input, _ =>
        {
            if (aIPlayer != null) aIPlayer.enabled = true;
            if (bluePlayer != null) bluePlayer.enabled = false;
            aIPlayer?.SetBot(Kit.LevelIndex + 1);
        });
        if (Kit.IsPvP)
        {
            if (bluePlayer != null) bluePlayer.enabled = true;
            if (aIPlayer != null) aIPlayer.enabled = false;
        }
        Kit.SetScores(redScore, blueScore);
    }

    public void UpdateScore(bool isRedPlayer, int score)
    {
        // Once the match is over a late stab changes nothing.
        if (Kit.Ended) return;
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
