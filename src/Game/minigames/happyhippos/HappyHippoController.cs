namespace QVR;

/// <summary>
/// Scores and mode of the hippo pool: an own-colour ball gives 2, the other colour costs 1, scores stay within
/// 0..60 and the first hippo to 50 wins. Against the bot the blue hippo snaps by itself.
/// </summary>
public class HappyHippoController : MonoBehaviour
{
    public const int WinScore = 50;
    public const int MaxScore = 60;

    public HippoCom? HippoCom;
    public HippoPlayer? HippoPlayer2;
    /// <summary>The blue player's tap area, shown only for two players.</summary>
    public GameObject? Player2Input;
    public int redHippoScore;
    public int blueHippoScore;

    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    protected override void Awake()
    {
        Kit.SetUpPlayers(Player2Input, _ =>
        {
            if (HippoCom != null) HippoCom.enabled = true;
            if (HippoPlayer2 != null) HippoPlayer2.enabled = false;
            HippoCom?.SetCom(Kit.LevelIndex);
        });
        if (Kit.IsPvP)
        {
            if (HippoPlayer2 != null) HippoPlayer2.enabled = true;
            if (HippoCom != null) HippoCom.enabled = false;
        }
        // The bot's loop begins with the countdown's end; the balls are thrown in from the spawner's first frame.
        Kit.RequestCountdown(() => { if (!Kit.IsPvP) HippoCom?.SetStart(); });
    }

    public void UpdateScore(bool isRedHippo, int score)
    {
        // A ball swallowed by a snap that was under way when the match ended changes nothing any more.
        if (Kit.Ended) return;
        if (isRedHippo)
        {
            redHippoScore = Math.Clamp(redHippoScore + score, 0, MaxScore);
            Kit.SetScore(GamePlayer.P1, redHippoScore);
        }
        else
        {
            blueHippoScore = Math.Clamp(blueHippoScore + score, 0, MaxScore);
            Kit.SetScore(GamePlayer.P2, blueHippoScore);
        }
        CheckWinLose();
    }

    public void CheckWinLose()
    {
        if (redHippoScore >= WinScore) Kit.End(GamePlayer.P1);
        else if (blueHippoScore >= WinScore) Kit.End(GamePlayer.P2);
    }
}
