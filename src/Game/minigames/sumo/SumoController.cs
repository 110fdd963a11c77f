using System.Collections;

namespace QVR;

/// <summary>
/// The sumo bout's rounds: a round won scores 1, the first to 3 wins the match, and otherwise the wrestlers are
/// put back 2 s later behind a fresh countdown. Against the bot, the bot pushes for blue.
/// </summary>
public class SumoController : MonoBehaviour
{
    public const int WinScore = 3;
    public const float ResetDelay = 2f;

    public SumoMovingPart[] SumoMovingPart = [];
    public SumoPlayer? SumoPlayer2;
    public SumoCom? SumoCom;
    public int redPlayerScore;
    public int bluePlayerScore;
    public GameObject? PlayerTouch;

    /// <summary>
    /// The round is decided and taps are ignored. One flag for both wrestlers of this match; a new match starts
    /// with it clear, so a bout won earlier in the run never locks the next one.
    /// </summary>
    public bool isWin;

    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    /// <summary>Raised when a round is decided, with true for red.</summary>
    public event Action<bool>? RoundWon;

    protected override void Awake()
    {
        Time.timeScale = 1;
        isWin = false;
        SumoMovingPart = GetComponentsInChildren<SumoMovingPart>();
        Kit.RequestCountdown();
        if (Kit.IsPvP)
        {
            if (SumoPlayer2 != null) SumoPlayer2.enabled = true;
            if (SumoCom != null) SumoCom.enabled = false;
        }
        else
        {
            if (SumoCom != null) SumoCom.enabled = true;
            if (SumoPlayer2 != null) SumoPlayer2.enabled = false;
        }
        Kit.SetUpPlayers(PlayerTouch, _ => SumoCom?.SetCom(Kit.LevelIndex));
    }

    internal void DecideRound(bool isRedPlayer)
    {
        isWin = true;
        RoundWon?.Invoke(isRedPlayer);
        UpdateScore(isRedPlayer, 1);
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
        else ResetGameSumo();
    }

    public void ResetGameSumo() => StartCoroutine(delay(ResetGame, ResetDelay));

    /// <summary>A fresh countdown, and both wrestlers back on their marks; taps count again when the count ends.</summary>
    public void ResetGame()
    {
        if (Kit.Ended) return;
        Kit.Manager?.OnStartCountdown?.Invoke();
        for (int i = 0; i < Math.Min(2, SumoMovingPart.Length); i++) SumoMovingPart[i].ResetGame();
    }

    public IEnumerator delay(Action action, float time)
    {
        yield return new WaitForSeconds(time);
        action();
    }
}
