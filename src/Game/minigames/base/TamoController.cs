using System.Collections;
using Tools;

namespace QVR;

/// <summary>
/// The match controller of the arena games: asks for the countdown at its first frame, sets the game up three
/// seconds later (win score, two players or the bot, starting scores) and keeps both scores, counting up to
/// <see cref="winScore"/> or down from it, reporting the end of the match once.
/// </summary>
public abstract class TamoController : Singleton<TamoController>
{
    public int winScore;
    public int redPlayerScore;
    public int bluePlayerScore;
    public int difficulty;
    public bool isIncreasePoint = true;
    public bool isPvP = true;
    public int point;
    public bool isWin;

    MatchKit? _match;

    /// <summary>The match's chores: the countdown, the scores in the bar and the end, reported once.</summary>
    public MatchKit Match => _match ??= new MatchKit(this);

    /// <summary>The core manager when one exists; the controller plays on without it but reports nothing.</summary>
    protected QVRManager? Manager => Match.Manager;

    public abstract void SetWinScoreAndStart();
    public abstract void SetPvPEnviroment();
    public abstract void SetComEnviroment();
    public abstract void SetRestart(bool winPlayer);

    /// <summary>Runs once, when the match has reported its end: the bot and the game's routines stop here.</summary>
    protected virtual void OnMatchEnded() { }

    protected override void Start()
    {
        Match.RequestCountdown(OnCountdownEnded);
        StartCoroutine(IEnumAfterCountDown());
    }

    /// <summary>Runs when the shell's countdown has ended.</summary>
    protected virtual void OnCountdownEnded() { }

    IEnumerator IEnumAfterCountDown()
    {
        yield return Waits.Seconds(3f);
        SetWinScoreAndStart();
        SetPvPOrCom();
    }

    public void SetPvPOrCom()
    {
        if (Manager is { PvsP: true }) SetPvP();
        else SetCom();
        SetPoint();
    }

    public void SetPvP()
    {
        isPvP = true;
        SetPvPEnviroment();
    }

    public void SetCom()
    {
        isPvP = false;
        if (Manager == null) return;
        difficulty = Match.LevelIndex;
        SetComEnviroment();
    }

    public void SetPoint()
    {
        if (isIncreasePoint) point = 1;
        else
        {
            point = -1;
            redPlayerScore = winScore;
            bluePlayerScore = winScore;
        }
        Match.SetScores(redPlayerScore, bluePlayerScore);
    }

    /// <summary>Counting up gives <paramref name="score"/> points to the named player; counting down takes them.</summary>
    public virtual void UpdateScore(bool isRedPlayer, int score)
    {
        if (isWin) return;
        if (isRedPlayer)
        {
            redPlayerScore = Math.Clamp(redPlayerScore + score * point, 0, winScore);
            Match.SetScore(GamePlayer.P1, redPlayerScore);
        }
        else
        {
            bluePlayerScore = Math.Clamp(bluePlayerScore + score * point, 0, winScore);
            Match.SetScore(GamePlayer.P2, bluePlayerScore);
        }
        CheckWinLose();
        SetRestart(isRedPlayer);
    }

    public void CheckWinLose()
    {
        if (isWin) return;
        GamePlayer winner;
        if (isIncreasePoint)
        {
            if (redPlayerScore >= winScore) winner = GamePlayer.P1;
            else if (bluePlayerScore >= winScore) winner = GamePlayer.P2;
            else return;
        }
        else
        {
            if (redPlayerScore <= 0) winner = GamePlayer.P2;
            else if (bluePlayerScore <= 0) winner = GamePlayer.P1;
            else return;
        }
        if (Manager == null) return;
        isWin = true;
        Match.End(winner);
        OnMatchEnded();
    }
}
