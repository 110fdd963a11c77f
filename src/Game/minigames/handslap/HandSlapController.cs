namespace QVR;

/// <summary>Scores and the mode of the hand-slap duel: first to 5 wins; against the bot it plays the blue hand.</summary>
public class HandSlapController : MonoBehaviour
{
    public const int WinScore = 5;

    public int redHandScore;
    public int blueHandScore;
    public HandSlapPlayer? HandSlapPlayer2;
    public GameObject? Player2Input;

    /// <summary>The match has reported its end: no tap, slap or bot move counts from then on.</summary>
    public bool IsEnded { get; private set; }

    int _match;

    protected override void Awake()
    {
        _match = QVRManager.Instance.CurrentMatch;
        QVRManager.Instance.OnStartCountdown?.Invoke();
        SetPvPOrCom();
    }

    void SetPvPOrCom()
    {
        var manager = QVRManager.Instance;
        if (manager.PvsP)
        {
            Player2Input?.SetActive(true);
            return;
        }
        Player2Input?.SetActive(false);
        int level = manager.botState switch { BotState.Normal => 1, BotState.Hard => 2, _ => 0 };
        HandSlapPlayer2?.SetCom(level);
    }

    public void UpdateScore(bool isRedHand, int score)
    {
        if (IsEnded) return;
        if (isRedHand)
        {
            redHandScore += score;
            Debug.Log("Red = " + redHandScore);
            redHandScore = Math.Clamp(redHandScore, 0, WinScore);
            QVRManager.Instance.SetScoreInModeGame(GamePlayer.P1, redHandScore);
        }
        else
        {
            blueHandScore += score;
            Debug.Log("Blue = " + blueHandScore);
            blueHandScore = Math.Clamp(blueHandScore, 0, WinScore);
            QVRManager.Instance.SetScoreInModeGame(GamePlayer.P2, blueHandScore);
        }
        CheckWinLose();
    }

    public void CheckWinLose()
    {
        if (IsEnded) return;
        GamePlayer winner;
        if (redHandScore >= WinScore) winner = GamePlayer.P1;
        else if (blueHandScore >= WinScore) winner = GamePlayer.P2;
        else return;
        IsEnded = true;
        QVRManager.Instance.OnEndModeGame(winner, _match);
    }
}
