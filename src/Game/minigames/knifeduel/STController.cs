namespace QVR;

/// <summary>
/// Scores and the mode of the knife duel: first to 10 wins; against the bot the blue knife throws itself. The
/// duel runs at a time scale of 1.5 while this controller is enabled.
/// </summary>
public class STController : MonoBehaviour
{
    public const float DuelTimeScale = 1.5f;

    public static STController? Instance { get; private set; }

    public STKnife? Player2Input;
    public STBot? ComInput;
    public int redPlayerScore;
    public int bluePlayerScore;
    public int maxscore = 10;
    public int difficulty;
    public bool isCom;
    /// <summary>Player 2's drag surface and aim stick; hidden against the bot.</summary>
    public GameObject? Player2Controls;

    public MatchKit Kit => _kit ??= new MatchKit(this);
    MatchKit? _kit;

    protected override void Awake() => Instance = this;

    protected override void OnEnable() => Time.timeScale = DuelTimeScale;

    protected override void OnDisable() => Time.timeScale = 1f;

    protected override void OnDestroy()
    {
        Time.timeScale = 1f;
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        Kit.RequestCountdown();
        Kit.SetUpPlayers(Player2Controls, level =>
        {
            difficulty = Kit.LevelIndex;
            if (Player2Input != null) Player2Input.enabled = false;
            if (ComInput != null)
            {
                ComInput.SetBot(difficulty);
                ComInput.enabled = true;
            }
            isCom = true;
        });
        if (!isCom) SetPvP();
    }

    public void SetPvP()
    {
        if (Player2Input != null) Player2Input.enabled = true;
        if (ComInput != null) ComInput.enabled = false;
        isCom = false;
    }

    public void UpdateScore(bool isRedPlayer, int score)
    {
        if (isRedPlayer)
        {
            redPlayerScore = Math.Clamp(redPlayerScore + score, 0, maxscore);
            Kit.SetScore(GamePlayer.P1, redPlayerScore);
        }
        else
        {
            bluePlayerScore = Math.Clamp(bluePlayerScore + score, 0, maxscore);
            Kit.SetScore(GamePlayer.P2, bluePlayerScore);
        }
        CheckWinLose();
    }

    public void CheckWinLose()
    {
        if (redPlayerScore >= maxscore) Kit.End(GamePlayer.P1);
        else if (bluePlayerScore >= maxscore) Kit.End(GamePlayer.P2);
    }
}
