using QVR;

/// <summary>
/// Sets knife throw up: two players or the bot, the countdown, and the first board at once. Scores and the end go
/// through its match kit, so only the match the shell is playing reports them, once.
/// </summary>
public class KTGameManager : MonoBehaviour
{
    public const int WinScore = 20;

    public static KTGameManager? Instance { get; private set; }

    public KTPlayerCOM? KTPlayerCOM;
    public bool IsPvP = true;
    /// <summary>Player 2's tap area; hidden against the bot.</summary>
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
            KTPlayerCOM!.difficulty = KTPlayerCOM.Difficulty(level);
            KTPlayerCOM.gameObject.SetActive(true);
        });
        Kit.RequestCountdown();
        KTBoardController.Instance?.EnumStart();
    }

    /// <summary>Taps and bot throws count only while the match is on.</summary>
    public static bool Playing => Instance == null || Instance.Kit.Playing;
}
