using System.Collections;

namespace QVR;

/// <summary>
/// The tug of war's rounds: a round won scores 1, the first to 3 wins the match, and otherwise the rope is reset
/// 2 s later behind a fresh countdown. Against the bot, the bot pulls for blue.
/// </summary>
public class PullTheRopeController : MonoBehaviour
{
    public const int WinScore = 3;
    public const float ResetDelay = 2f;

    public PullTheRopeMovingPart? PullTheRopeMovingPart;
    public PullTheRopePlayer? PullTheRopePlayer2;
    public PullTheRopeCom? PullTheRopeCom;
    /// <summary>The blue player's touch area, hidden against the bot.</summary>
    public GameObject? Player2Touch;
    public int redPlayerScore;
    public int bluePlayerScore;

    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    protected override void Awake()
    {
        PullTheRopeMovingPart = GetComponentInChildren<PullTheRopeMovingPart>();
        Kit.RequestCountdown();
        if (Kit.IsPvP)
        {
            if (PullTheRopePlayer2 != null) PullTheRopePlayer2.enabled = true;
            if (PullTheRopeCom != null) PullTheRopeCom.enabled = false;
        }
        else
        {
            if (PullTheRopeCom != null) PullTheRopeCom.enabled = true;
            if (PullTheRopePlayer2 != null) PullTheRopePlayer2.enabled = false;
        }
        Kit.SetUpPlayers(Player2Touch, _ => PullTheRopeCom?.SetCom(Kit.LevelIndex));
    }

    public void UpdateScore(bool isRedPlayer, int score)
    {
        var player = isRedPlayer ? GamePlayer.P1 : GamePlayer.P2;
        if (isRedPlayer) redPlayerScore = Math.Clamp(redPlayerScore + score, 0, WinScore);
        else bluePlayerScore = Math.Clamp(bluePlayerScore + score, 0, WinScore);
        Kit.SetScore(player, isRedPlayer ? redPlayerScore : bluePlayerScore);
        CheckWinLose();
    }

    public void CheckWinLose()
    {
        if (redPlayerScore >= WinScore) Kit.End(GamePlayer.P1);
        else if (bluePlayerScore >= WinScore) Kit.End(GamePlayer.P2);
        else ResetGamePullTheRope();
    }

    public void ResetGamePullTheRope() => StartCoroutine(delay(ResetGame, ResetDelay));

    /// <summary>A fresh countdown, and the rope back in the middle; pulls count again when the count ends.</summary>
    public void ResetGame()
    {
        if (Kit.Ended) return;
        Kit.Manager?.OnStartCountdown?.Invoke();
        PullTheRopeMovingPart?.ResetGame();
    }

    public IEnumerator delay(Action action, float time)
    {
        yield return new WaitForSeconds(time);
        action();
    }
}
