using Tools;

namespace QVR;

/// <summary>
/// Crown chase: the footballer wearing the crown scores a point for every second it keeps it; a bump hands the
/// crown to the other player and stuns the former wearer. Scores stay within 0..60 and the first to 50 wins.
/// The game runs at one and a half times normal speed.
/// </summary>
public class KingController : Singleton<KingController>
{
    public const int WinScore = 50;
    public const int MaxScore = 60;
    public const float GameSpeed = 1.5f;
    public const float SecondsPerPoint = 1f;
    public const string CrownName = "Corona";

    public GameObject? Player2Input;
    public GameObject? ComInput;
    public int redPlayerScore, bluePlayerScore;
    public int difficulty;
    public bool isCom;

    public KingPlayer? Red, Blue;

    MatchKit? _match;
    float _redWorn, _blueWorn;
    int _bumpStep = -1;

    public MatchKit Match => _match ??= new MatchKit(this);

    public bool Playing => Match.Playing;

    protected override void OnEnable() => Time.timeScale = GameSpeed;

    protected override void OnDisable() => Time.timeScale = 1;

    protected override void OnDestroy() => Time.timeScale = 1;

    protected override void Start()
    {
        Match.RequestCountdown();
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
        difficulty = Match.LevelIndex;
        Player2Input?.SetActive(false);
        ComInput?.GetComponent<BowlingBot>()?.SetBot(difficulty);
        ComInput?.GetComponent<KingBot>()?.SetLevel(difficulty);
        ComInput?.SetActive(true);
        isCom = true;
    }

    /// <summary>
    /// The two footballers bumped: the wearer hands the crown to the other and is stunned. Both sides report the
    /// same bump, so it is settled once per physics step; a bump with the crown on the floor changes nothing.
    /// </summary>
    public void Bump(KingPlayer a, KingPlayer b)
    {
        int step = (int)MathF.Round(Time.fixedTime / Time.fixedDeltaTime);
        if (step == _bumpStep) return;
        _bumpStep = step;
        var (wearer, taker) = a.RedHaveCorona ? (a, b) : b.RedHaveCorona ? (b, a) : (null, null);
        if (wearer == null || taker == null) return;
        wearer.Wear(false);
        taker.Wear(true);
        wearer.Stun();
    }

    protected override void Update()
    {
        if (!Playing) return;
        Tick(Red, ref _redWorn);
        Tick(Blue, ref _blueWorn);
    }

    // Each full second under the crown is a point.
    void Tick(KingPlayer? player, ref float worn)
    {
        if (player == null || !player.RedHaveCorona) return;
        worn += Time.deltaTime;
        while (worn >= SecondsPerPoint && Playing)
        {
            worn -= SecondsPerPoint;
            UpdateScore(player.isRedPlayer, 1);
        }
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
    }
}
