using Tools;

namespace QVR;

/// <summary>
/// Air hockey: the red paddle in the lower half, the blue one (or the bot) in the upper half, a puck and two
/// goals. A goal scores for the side it names, the round pauses for a second and restarts from the serve spot;
/// first to <see cref="maxScore"/> wins. Touches are read only in PLAY.
/// </summary>
public class AirHockeyController : HumbleSingleton<AirHockeyController>, InGameController
{
    public HockeyPaddle? player1;
    public HockeyPaddle? player2;
    public AIHockeyPaddle? aIHockeyPaddle;
    public Puck? puck;
    public GamePlayer turnOfPlayer = GamePlayer.P1;
    public float power = 12f;
    public Camera? camera;
    public bool isFirstRound = true;
    public int scoreP1;
    public int scoreP2;
    public int maxScore = 7;
    public bool isPvP = true;

    public MatchKit Match { get; private set; } = null!;

    protected override void Awake()
    {
        base.Awake();
        Match = new MatchKit(this);
    }

    protected override void Start()
    {
        camera = Camera.main;
        initGame();
        OnStartGame();
    }

    public virtual void initGame()
    {
        scoreP1 = 0;
        scoreP2 = 0;
        if (QVRManager.Instance.PvsP) return;
        if (player2) player2!.enabled = false;
        if (aIHockeyPaddle)
        {
            aIHockeyPaddle!.enabled = true;
            aIHockeyPaddle.Initialized();
        }
    }

    public virtual void OnStartGame()
    {
        puck?.SetPosition(turnOfPlayer);
        player1?.SetPosition();
        if (player2 && player2!.enabled) player2.SetPosition();
        else aIHockeyPaddle?.SetPosition();

        if (isFirstRound)
        {
            isFirstRound = false;
            Match.RequestCountdown(OnEndCountDown);
        }
        else
        {
            OnEndCountDown();
            SoundManager.Instance?.Play(SFX.EndCountdown);
        }
    }

    public virtual void OnEndCountDown() => QVRManager.Instance.gameState = GameState.PLAY;

    protected override void Update()
    {
        if (QVRManager.Instance.gameState != GameState.PLAY) return;
        foreach (var touch in Input.touches)
        {
            switch (touch.phase)
            {
                case TouchPhase.Began:
                    // A key-driven finger never presses the UI, so a button over the paddle does not stop it.
                    if (!touch.isVirtual && Zel.Bool.IsPointerOverUIObject(touch.position)) break;
                    if (WorldPoint(touch).Y < 0) player1?.StartMove(touch.fingerId);
                    else if (player2 && player2!.enabled) player2.StartMove(touch.fingerId);
                    break;
                case TouchPhase.Moved:
                    if (player1 && touch.fingerId == player1!.touchID) player1.DragMove(WorldPoint(touch));
                    else if (player2 && touch.fingerId == player2!.touchID) player2.DragMove(WorldPoint(touch));
                    break;
                case TouchPhase.Ended:
                    if (player1 && touch.fingerId == player1!.touchID) player1.EndMove();
                    else if (player2 && touch.fingerId == player2!.touchID) player2.EndMove();
                    break;
            }
        }
    }

    Vector3 WorldPoint(Touch touch) => camera ? camera!.ScreenToWorldPoint(touch.position.XY0()) : touch.position.XY0();

    public virtual void AddScore(GamePlayer player)
    {
        if (player == GamePlayer.P1) Match.SetScore(GamePlayer.P1, ++scoreP1);
        else if (player == GamePlayer.P2) Match.SetScore(GamePlayer.P2, ++scoreP2);
    }

    /// <summary>Air hockey has no timed rounds.</summary>
    public virtual void EndTimeRound() => throw new NotSupportedException("Air hockey has no timed rounds.");

    public virtual void OnEndRound(GamePlayer winner)
    {
        var manager = QVRManager.Instance;
        if (manager.gameState != GameState.PLAY) return;
        manager.gameState = GameState.PAUSE;
        AddScore(winner);
        if (scoreP1 == maxScore || scoreP2 == maxScore) EndGame();
        else Invoke(nameof(OnStartGame), 1f);
        player1?.EndMove();
        if (player2 && player2!.enabled) player2.EndMove();
    }

    public virtual void EndGame()
    {
        var winner = scoreP1 == scoreP2 ? GamePlayer.Peace : scoreP1 > scoreP2 ? GamePlayer.P1 : GamePlayer.P2;
        Match.End(winner);
    }
}
