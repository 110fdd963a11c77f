namespace QVR;

/// <summary>
/// Scores and mode of the pond: a fly gives 1, a dragonfly 3, a fall into the water costs 1 (never below 0);
/// the first frog to 10 wins. The bottom frog scores for player 1 and the top frog for player 2.
/// </summary>
public class FrogsController : MonoSingleton<FrogsController>
{
    public const int WinScore = 10;

    public FrogsCom? FrogsCom;
    public RanaFrogs? FrogsBlue;
    /// <summary>The top player's tap area, shown only for two players.</summary>
    public GameObject? Player2Input;
    /// <summary>The top frog's points (player 2).</summary>
    public int redFrogScore;
    /// <summary>The bottom frog's points (player 1).</summary>
    public int blueFrogScore;

    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    // Replaces the singleton's own registration: the pond's pieces find the controller in the scene.
    protected override void Awake()
    {
        Kit.RequestCountdown();
        Kit.SetUpPlayers(Player2Input, _ =>
        {
            if (FrogsBlue != null) FrogsBlue.enabled = false;
            if (FrogsCom != null) FrogsCom.enabled = true;
            FrogsCom?.SetDifficulty(Kit.LevelIndex);
        });
        if (Kit.IsPvP)
        {
            if (FrogsBlue != null) FrogsBlue.enabled = true;
            if (FrogsCom != null) FrogsCom.enabled = false;
        }
    }

    public void UpdateScore(bool isTopPlayer, int score)
    {
        // Only the match itself scores: not the countdown, not after the end.
        if (!Kit.Playing) return;
        if (isTopPlayer)
        {
            blueFrogScore = Math.Max(0, blueFrogScore + score);
            Kit.SetScore(GamePlayer.P1, blueFrogScore);
        }
        else
        {
            redFrogScore = Math.Max(0, redFrogScore + score);
            Kit.SetScore(GamePlayer.P2, redFrogScore);
        }
        CheckWin();
    }

    public void CheckWin()
    {
        if (blueFrogScore >= WinScore) Kit.End(GamePlayer.P1);
        else if (redFrogScore >= WinScore) Kit.End(GamePlayer.P2);
    }
}
