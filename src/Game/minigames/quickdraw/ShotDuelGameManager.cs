using QVR;

/// <summary>
/// Sets the duel up: two players or the bot, the countdown, and the first start notice at once. Scores and the
/// end go through its match kit, so only the match the shell is playing reports them, once.
/// </summary>
public class ShotDuelGameManager : MonoBehaviour
{
    public const int WinScore = 3;

    public static ShotDuelGameManager? Instance { get; private set; }

    public ShotDuelSystem? ShotDuelSystem;
    public ShotDuelCOM? ShotDuelCOM;
    public bool IsPvP = true;
    /// <summary>Player 2's fire button; hidden against the bot.</summary>
    public GameObject? Player2Input;

    public MatchKit Kit => _kit ??= new MatchKit(this);
    MatchKit? _kit;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        IsPvP = Kit.IsPvP;
        Kit.SetUpPlayers(Player2Input, level =>
        {
            ShotDuelCOM!.gameObject.SetActive(true);
            ShotDuelCOM.difficulty = ShotDuelCOM.Difficulty(level);
        });
        Kit.RequestCountdown();
        ShotDuelSystem?.StartGame();
    }

    /// <summary>Shows the player's points in the in-game bar.</summary>
    public void SetScore(ShotDuelStatesGame.PlayerType player, int mainScore) => Kit.SetScore(ToGame(player), mainScore);

    /// <summary>Three points win; player 1 is checked first.</summary>
    public void CheckWin(int p1Score, int p2Score)
    {
        if (p1Score >= WinScore) Kit.End(GamePlayer.P1);
        else if (p2Score >= WinScore) Kit.End(GamePlayer.P2);
    }

    public static GamePlayer ToGame(ShotDuelStatesGame.PlayerType p) => p == ShotDuelStatesGame.PlayerType.P1 ? GamePlayer.P1 : GamePlayer.P2;
}
