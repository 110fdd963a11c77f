using Tools;
using System.Collections;

namespace QVR;

/// <summary>
/// Bowling: the players take turns of up to two throws at ten pins; scores stay within 0..60 and the first to 50
/// wins. Against the bot, player 2's throws are the bot's. The game runs at one and a half times normal speed.
/// </summary>
public class BowlingController : Singleton<BowlingController>
{
    public const int WinScore = 50;
    public const int MaxScore = 60;
    public const float CountDelay = 4f;
    public const float GameSpeed = 1.5f;

    public GameObject? Player2Input;
    public GameObject? ComInput;
    public int redPlayerScore, bluePlayerScore;
    public int difficulty;
    public bool isCom;

    public BowlingPlayer? Player;
    public BowlingCameraTurn? CameraTurn;

    MatchKit? _match;
    bool _counting;

    public MatchKit Match => _match ??= new MatchKit(this);

    /// <summary>Play is on: the countdown is over and nobody has won.</summary>
    public bool Playing => Match.Playing;

    /// <summary>Raised when the countdown has ended: the players' inputs start listening.</summary>
    public event Action? Started;

    protected override void OnEnable() => Time.timeScale = GameSpeed;

    protected override void OnDisable() => Time.timeScale = 1;

    protected override void OnDestroy() => Time.timeScale = 1;

    protected override void Start()
    {
        Match.RequestCountdown(() => Started?.Invoke());
        if (Match.IsPvP) SetPvPEnviroment();
        else SetCom();
    }

    public void SetPvP() => SetPvPEnviroment();

    void SetPvPEnviroment()
    {
        Player2Input?.SetActive(true);
        ComInput?.SetActive(false);
        isCom = false;
    }

    void SetCom()
    {
        difficulty = 2 - Match.LevelIndex;
        Player2Input?.SetActive(false);
        var bot = ComInput?.GetComponent<BowlingBot>();
        if (bot != null)
        {
            bot.isBot = true;
            bot.valueBot = difficulty * 2 + 2;
        }
        ComInput?.SetActive(true);
        isCom = true;
    }

    /// <summary>Counts the pins 4 s after a throw; a second call while a count is waiting starts nothing.</summary>
    public void CheckScore()
    {
        if (_counting || !isActiveAndEnabled) return;
        _counting = true;
        StartCoroutine(CountLater());
    }

    IEnumerator CountLater()
    {
        yield return new WaitForSeconds(CountDelay);
        _counting = false;
        if (Match.Ended) yield break;
        Player?.CheckScore();
    }

    public void UpdateScore(bool isRedPlayer, int score)
    {
        var who = isRedPlayer ? GamePlayer.P1 : GamePlayer.P2;
        int value = Math.Clamp(Match.Score(who) + score, 0, MaxScore);
        if (isRedPlayer) redPlayerScore = value; else bluePlayerScore = value;
        Match.SetScore(who, value);
        CheckWinLose();
    }

    void CheckWinLose()
    {
        var winner = Match.Reached(WinScore);
        if (winner != GamePlayer.None) Match.End(winner);
        else CameraTurn?.ChangeTurn();
    }
}
