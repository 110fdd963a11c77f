namespace QVR;

/// <summary>Scores and the mode of the hand-slap duel: first to 5 wins; against the bot it plays the blue hand.</summary>
public class HandSlapController : MonoBehaviour
{
    public const int WinScore = 5;

    public int redHandScore;
    public int blueHandScore;
    public HandSlapPlayer? HandSlapPlayer1;
    public HandSlapPlayer? HandSlapPlayer2;
    public GameObject? Player2Input;

    public MatchKit Match { get; private set; } = null!;

    protected override void Awake()
    {
        Match = new MatchKit(this);
        // Taps count only from the countdown's end: a match must not be won while the count still runs and the
        // bot has not begun.
        Match.RequestCountdown(() =>
        {
            HandSlapPlayer1?.SetStart();
            HandSlapPlayer2?.SetStart();
        });
        Match.OnEnded += _ =>
        {
            HandSlapPlayer1?.Stop();
            HandSlapPlayer2?.Stop();
        };
        SetPvPOrCom();
    }

    void SetPvPOrCom() => Match.SetUpPlayers(Player2Input, _ => HandSlapPlayer2?.SetCom(Match.LevelIndex));

    public void UpdateScore(bool isRedHand, int score)
    {
        if (Match.Ended) return;
        if (isRedHand)
        {
            redHandScore = Math.Clamp(redHandScore + score, 0, WinScore);
            Match.SetScore(GamePlayer.P1, redHandScore);
        }
        else
        {
            blueHandScore = Math.Clamp(blueHandScore + score, 0, WinScore);
            Match.SetScore(GamePlayer.P2, blueHandScore);
        }
        CheckWinLose();
    }

    public void CheckWinLose()
    {
        if (redHandScore >= WinScore) Match.End(GamePlayer.P1);
        else if (blueHandScore >= WinScore) Match.End(GamePlayer.P2);
    }
}
