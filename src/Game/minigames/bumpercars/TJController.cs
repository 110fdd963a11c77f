using System.Collections;

namespace QVR.BumperCars;

/// <summary>
/// The bumper-car match: each barrier that hits a car adds to that car's count and the first car at 4 loses; a
/// car that ends up in the water loses at once. Against the bot the blue car's stick is off and the bot drives it.
/// The match runs at a time scale of 1.5 while this controller is enabled.
/// </summary>
public class TJController : MonoBehaviour
{
    public const float MatchTimeScale = 1.5f;

    public static TJController? Instance { get; private set; }

    public TrafficJCar? Player2Input;
    public TrafficJamBot? ComInput;
    public int redPlayerScore, bluePlayerScore;
    public int maxscore = 4;
    public int difficulty;
    public bool isCom;
    /// <summary>The blue player's stick; hidden against the bot.</summary>
    public GameObject? joystick;
    public AudioSource? audioGame;
    /// <summary>The hit lamps along each end: lit one by one as barriers land.</summary>
    public SpriteRenderer[] redLamps = [], blueLamps = [];
    public Picture? lampOff, lampOn;

    public MatchKit Kit => _kit ??= new MatchKit(this);
    MatchKit? _kit;
    bool _ending;

    protected override void Awake() => Instance = this;

    protected override void OnEnable() => Time.timeScale = MatchTimeScale;

    protected override void OnDisable() => Time.timeScale = 1f;

    protected override void OnDestroy()
    {
        Time.timeScale = 1f;
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        Kit.RequestCountdown();
        SetPvPOrCom();
        audioGame = Player2Input?.GetComponent<AudioSource>();
        ShowCounts();
    }

    public void SetPvPOrCom()
    {
        if (Kit.IsPvP) SetPvP(); else SetCom();
    }

    public void SetPvP() => SetPvPEnviroment();

    public void SetPvPEnviroment()
    {
        if (Player2Input != null) Player2Input.enabled = true;
        if (ComInput != null) ComInput.enabled = false;
        joystick?.SetActive(true);
        isCom = false;
    }

    public void SetCom()
    {
        difficulty = Kit.LevelIndex + 1;
        SetComEnviroment();
    }

    public void SetComEnviroment()
    {
        if (Player2Input != null) Player2Input.enabled = false;
        ComInput?.SetBot(difficulty);
        if (ComInput != null) ComInput.enabled = true;
        joystick?.SetActive(false);
        isCom = true;
    }

    public void UpdateScore(bool isRedPlayer, int score)
    {
        if (isRedPlayer)
        {
            redPlayerScore = Math.Clamp(redPlayerScore + score, 0, 10);
            Kit.SetScore(GamePlayer.P1, redPlayerScore);
        }
        else
        {
            bluePlayerScore = Math.Clamp(bluePlayerScore + score, 0, 10);
            Kit.SetScore(GamePlayer.P2, bluePlayerScore);
        }
        ShowCounts();
        StartCoroutine(CheckWinLose());
    }

    /// <summary>The winner for two hit counts: the rival of the first car at <paramref name="max"/>; None before.</summary>
    public static GamePlayer Result(int red, int blue, int max) =>
        red >= max ? GamePlayer.P2 : blue >= max ? GamePlayer.P1 : GamePlayer.None;

    public IEnumerator CheckWinLose()
    {
        var winner = Result(redPlayerScore, bluePlayerScore, maxscore);
        if (winner == GamePlayer.None || _ending) yield break;
        _ending = true;
        EndGame();
        yield return WaitTime();
        Kit.End(winner);
    }

    public IEnumerator WaitTime()
    {
        yield return new WaitForSecondsRealtime(0.5f);
    }

    public void EndGame()
    {
        audioGame?.Stop();
        if (ComInput != null) ComInput.enabled = false;
        if (Player2Input != null) Player2Input.enabled = false;
    }

    void ShowCounts()
    {
        for (int i = 0; i < redLamps.Length; i++) redLamps[i].picture = i < redPlayerScore ? lampOn : lampOff;
        for (int i = 0; i < blueLamps.Length; i++) blueLamps[i].picture = i < bluePlayerScore ? lampOn : lampOff;
    }
}
