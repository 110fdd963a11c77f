using System.Collections;
using Tools;

namespace QVR;

/// <summary>
/// Piranha rush: both fish start with 20 points; a piranha bite or a push against the left bank costs one, and
/// the first player at 0 loses. Scores keep falling after the end, but the end is reported once.
/// </summary>
public class PiranhaRushController : Singleton<PiranhaRushController>
{
    public const int StartScore = 20;
    public const float StartDelay = 3f;

    public PiranhaRushBot? PiranhaRushBot;
    public PiranhaRushPlayer? PiranhaRushPlayer2;
    public PiranhaRushPlayer? PiranhaRushPlayer1;
    public int redFishScore = StartScore, blueFishScore = StartScore;
    public GameObject? CanvasJoystick;

    /// <summary>Player 2's stick, shown only when two people play.</summary>
    public GameObject? Player2Stick;
    public bool isEnd;

    /// <summary>Set when the fish swim (3 s after the start, as the countdown ends).</summary>
    public bool isPlaying;

    MatchKit? _match;

    public MatchKit Match => _match ??= new MatchKit(this);

    protected override void Start() => StartCoroutine(EnumStartGame());

    IEnumerator EnumStartGame()
    {
        Match.RequestCountdown();
        yield return new WaitForSeconds(StartDelay);
        if (Match.IsPvP)
        {
            if (PiranhaRushPlayer2 != null) PiranhaRushPlayer2.enabled = true;
            if (PiranhaRushBot != null) PiranhaRushBot.enabled = false;
        }
        else
        {
            if (PiranhaRushBot != null)
            {
                PiranhaRushBot.enabled = true;
                PiranhaRushBot.SetBot(Match.LevelIndex + 1);
            }
            if (PiranhaRushPlayer2 != null) PiranhaRushPlayer2.enabled = false;
        }
        Match.SetScores(redFishScore, blueFishScore);
        isPlaying = true;
        foreach (var fish in new[] { PiranhaRushPlayer1, PiranhaRushPlayer2 }) if (fish != null) fish.isPlaying = true;
        if (PiranhaRushBot != null) PiranhaRushBot.isStart = true;
        Player2Stick?.SetActive(Match.IsPvP);
        CanvasJoystick?.SetActive(true);
    }

    /// <summary>Takes points from a fish; nothing counts before the fish swim.</summary>
    public void UpdateScore(bool isRedPiranha, int score)
    {
        if (!isPlaying) return;
        if (isRedPiranha) redFishScore -= score; else blueFishScore -= score;
        Match.SetScore(isRedPiranha ? GamePlayer.P1 : GamePlayer.P2, isRedPiranha ? redFishScore : blueFishScore);
        if (!isEnd) CheckWinLose();
    }

    void CheckWinLose()
    {
        var winner = redFishScore <= 0 ? GamePlayer.P2 : blueFishScore <= 0 ? GamePlayer.P1 : GamePlayer.None;
        if (winner == GamePlayer.None) return;
        isEnd = true;
        CanvasJoystick?.SetActive(false);
        Match.End(winner);
    }
}
