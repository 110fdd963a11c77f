using System.Collections;
using Tools;

namespace QVR;

/// <summary>
/// The penalty shoot-out: red kicks first, the roles swap after every kick, and a ball that lies in the goal 1.5 s
/// after the kick scores for the kicker; the first to <see cref="WinScore"/> wins. Against the bot, the bot plays
/// blue in both roles. The game runs at time scale 1.5 while the controller is enabled.
/// </summary>
public class PenaltyKicksController : Singleton<PenaltyKicksController>
{
    public const int WinScore = 5;
    /// <summary>The goal line and the half-width of the mouth between the posts.</summary>
    public const float GoalLineY = 20f, GoalHalfWidth = 9.7f;
    public const float JudgeDelay = 1.5f;
    public const float GameTimeScale = 1.5f;

    public GameObject? Player2Input;
    public PenaltyKicksCom? ComInput;
    public PenaltyKicksInput? Player1Input;
    public PenaltyKicksBall? ball;
    public PenaltyKicksCameraTurn? cameraTurn;
    public AudioInGame? audioInGame;
    public int redPlayerScore;
    public int bluePlayerScore;
    public int difficulty;

    MatchKit? _kit;
    public MatchKit Kit => _kit ??= new MatchKit(this);

    Coroutine? _check;

    protected override void OnEnable() => Time.timeScale = GameTimeScale;

    protected override void OnDisable() => Time.timeScale = 1f;

    protected override void OnDestroy() => Time.timeScale = 1f;

    protected override void Start()
    {
        SetPvPOrCom();
        Kit.RequestCountdown(() =>
        {
            Player1Input?.SetStart();
            if (Kit.IsPvP) Player2Input?.GetComponent<PenaltyKicksInput>()?.SetStart();
            else ComInput?.SetStart();
        });
    }

    public void SetPvPOrCom()
    {
        if (Kit.IsPvP) SetPvP();
        else SetCom();
    }

    public void SetPvP() => SetPvPEnviroment();

    public void SetPvPEnviroment()
    {
        Player2Input?.SetActive(true);
        ComInput?.gameObject.SetActive(false);
    }

    public void SetCom()
    {
        difficulty = Kit.LevelIndex;
        SetComEnviroment();
    }

    public void SetComEnviroment()
    {
        Player2Input?.SetActive(false);
        if (ComInput == null) return;
        ComInput.valueBot = 6 - difficulty;
        ComInput.gameObject.SetActive(true);
        if (cameraTurn != null) cameraTurn.BluePlayerInput = ComInput;
    }

    /// <summary>Starts the judgement of the kick just taken.</summary>
    public void CheckScore()
    {
        if (_check != null) StopCoroutine(_check);
        _check = StartCoroutine(Check());
    }

    IEnumerator Check()
    {
        yield return new WaitForSeconds(JudgeDelay);
        _check = null;
        if (!Kit.Playing || ball == null || cameraTurn == null) yield break;
        if (IsGoal(ball.transform.localPosition.XY()))
        {
            audioInGame?.Play("FollaBig");
            UpdateScore(cameraTurn.IsRedPlayerKickBallTurn, 1);
        }
        else cameraTurn.ChangeTurn();
    }

    /// <summary>A ball over the line and between the posts.</summary>
    public static bool IsGoal(Vector2 ballPosition) => ballPosition.Y >= GoalLineY && MathF.Abs(ballPosition.X) <= GoalHalfWidth;

    public void UpdateScore(bool isRedPlayer, int score)
    {
        if (isRedPlayer)
        {
            redPlayerScore = Math.Clamp(redPlayerScore + score, 0, WinScore);
            Kit.SetScore(GamePlayer.P1, redPlayerScore);
        }
        else
        {
            bluePlayerScore = Math.Clamp(bluePlayerScore + score, 0, WinScore);
            Kit.SetScore(GamePlayer.P2, bluePlayerScore);
        }
        CheckWinLose();
    }

    public void CheckWinLose()
    {
        if (redPlayerScore >= WinScore) Kit.End(GamePlayer.P1);
        else if (bluePlayerScore >= WinScore) Kit.End(GamePlayer.P2);
        else cameraTurn?.ChangeTurn();
    }
}
