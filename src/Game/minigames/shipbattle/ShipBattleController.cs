namespace QVR.ShipBattle;

/// <summary>
/// The ship battle: both sides start with 20 points and lose one for every ball in their target; a side at 0
/// loses and both at 0 together is a draw. Fingers below the middle steer the red ship, above it the blue one;
/// against the bot the blue ship is the bot's.
/// </summary>
public class ShipBattleController : MonoBehaviour
{
    public const int StartScore = 20;

    public static ShipBattleController? Instance { get; private set; }

    public ShipBattlePlayer? redShip, blueShip;
    public ShipBattleBot? aIShip;
    public Vector2 posTouch;
    public int redScore = StartScore, blueScore = StartScore;
    public Camera? camera;
    public bool isPvP = true;
    public WorldText? redScoreText, blueScoreText;
    /// <summary>The blue ship's key finger; off against the bot.</summary>
    public WorldDragSurface? blueKeys;

    public MatchKit Kit => _kit ??= new MatchKit(this);
    MatchKit? _kit;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        camera = Camera.main;
        Kit.RequestCountdown();
        SetPvPOrCom();
        Kit.SetScores(redScore, blueScore);
        ShowScores();
    }

    public void SetPvPOrCom()
    {
        isPvP = Kit.IsPvP;
        if (isPvP) SetPvP(); else SetCom();
    }

    public void SetPvP()
    {
        if (blueShip != null) blueShip.enabled = true;
        if (aIShip != null) aIShip.enabled = false;
        if (blueKeys != null) blueKeys.enabled = true;
    }

    public void SetCom()
    {
        if (blueShip != null) blueShip.enabled = false;
        if (blueKeys != null) blueKeys.enabled = false;
        if (aIShip == null) return;
        aIShip.enabled = true;
        aIShip.SetBot(Kit.LevelIndex + 1);
    }

    bool _check;

    protected override void Update()
    {
        if (_check)
        {
            _check = false;
            CheckWinLose();
        }
        foreach (var touch in Input.touches)
        {
            switch (touch.phase)
            {
                case TouchPhase.Began:
                    if (WorldPoint(touch).Y < 0) redShip?.StartMove(touch.fingerId);
                    else if (blueShip != null && blueShip.enabled) blueShip.StartMove(touch.fingerId);
                    break;
                case TouchPhase.Moved:
                    posTouch = new Vector2(WorldPoint(touch).X, 8);
                    var ship = redShip != null && touch.fingerId == redShip.touchID ? redShip
                        : blueShip != null && blueShip.enabled && touch.fingerId == blueShip.touchID ? blueShip : null;
                    ship?.Rotate(posTouch);
                    ship?.DragMove(posTouch.XY0());
                    break;
                case TouchPhase.Ended:
                    if (redShip != null && touch.fingerId == redShip.touchID) redShip.EndMove();
                    else if (blueShip != null && touch.fingerId == blueShip.touchID) blueShip.EndMove();
                    break;
            }
        }
    }

    Vector3 WorldPoint(Touch touch) => camera != null ? camera.ScreenToWorldPoint(touch.position.XY0()) : touch.position.XY0();

    public void UpdateScore(bool isRedPlayer, int score)
    {
        if (isRedPlayer) Kit.SetScore(GamePlayer.P1, redScore -= score);
        else Kit.SetScore(GamePlayer.P2, blueScore -= score);
        ShowScores();
        // Judged once the step's other balls are in too, so two last balls landing together make one draw.
        _check = true;
    }

    /// <summary>The result for two scores: a draw when both have run out, else the side still afloat; None while both are.</summary>
    public static GamePlayer Result(int red, int blue) =>
        red <= 0 && blue <= 0 ? GamePlayer.Peace : red <= 0 ? GamePlayer.P2 : blue <= 0 ? GamePlayer.P1 : GamePlayer.None;

    public void CheckWinLose()
    {
        var result = Result(redScore, blueScore);
        if (result != GamePlayer.None) Kit.End(result);
    }

    void ShowScores()
    {
        if (redScoreText != null) redScoreText.text = Math.Max(0, redScore).ToString();
        if (blueScoreText != null) blueScoreText.text = Math.Max(0, blueScore).ToString();
    }
}
