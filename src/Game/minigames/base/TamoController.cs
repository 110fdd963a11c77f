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

    QVRManager? _manager;

    /// <summary>The core manager when one exists; the controller plays on without it but reports nothing.</summary>
    protected QVRManager? Manager => _manager != null ? _manager : _manager = FindObjectOfType<QVRManager>();

    public abstract void SetWinScoreAndStart();
    public abstract void SetPvPEnviroment();
    public abstract void SetComEnviroment();
    public abstract void SetRestart(bool winPlayer);

    protected override void Start()
    {
        Manager?.OnStartCountdown?.Invoke();
        StartCoroutine(IEnumAfterCountDown());
    }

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
        var manager = Manager;
        if (manager == null) return;
        if ((int)manager.botState is >= 0 and <= 2) difficulty = (int)manager.botState;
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
        Manager?.SetScoreInModeGame(GamePlayer.P1, redPlayerScore);
        Manager?.SetScoreInModeGame(GamePlayer.P2, bluePlayerScore);
    }

    /// <summary>Counting up gives <paramref name="score"/> points to the named player; counting down takes them.</summary>
    public virtual void UpdateScore(bool isRedPlayer, int score)
    {
        if (isRedPlayer)
        {
            redPlayerScore += score * point;
            Debug.Log("Red = " + redPlayerScore.ToString(System.Globalization.CultureInfo.InvariantCulture));
            redPlayerScore = Math.Clamp(redPlayerScore, 0, winScore);
            Manager?.SetScoreInModeGame(GamePlayer.P1, redPlayerScore);
        }
        else
        {
            bluePlayerScore += score * point;
            Debug.Log("Blue = " + bluePlayerScore.ToString(System.Globalization.CultureInfo.InvariantCulture));
            bluePlayerScore = Math.Clamp(bluePlayerScore, 0, winScore);
            Manager?.SetScoreInModeGame(GamePlayer.P2, bluePlayerScore);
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
        var manager = Manager;
        if (manager == null) return;
        isWin = true;
        manager.OnEndModeGame(winner);
    }
}
