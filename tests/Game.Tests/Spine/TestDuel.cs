using Engine;
using QVR;

namespace Game.Tests.Spine;

/// <summary>
/// A mini-game that follows the shell's contract and nothing more: it asks for the countdown when it starts
/// (or sets PLAY itself when it has none), starts play at the countdown's end, reports scores and ends.
/// </summary>
public sealed class TestDuel : MonoBehaviour
{
    public const string WithCountdown = "TestDuel";
    public const string WithoutCountdown = "TestRush";

    public bool useCountdown = true;
    public bool playing;
    public bool pvp;
    public BotState bot;
    readonly int[] _scores = new int[3];

    public static Template Template(string name, bool countdown) => new(name, () =>
    {
        var go = new GameObject(name);
        go.AddComponent<TestDuel>().useCountdown = countdown;
        return go;
    });

    protected override void Awake()
    {
        var manager = QVRManager.Instance;
        pvp = manager.PvsP;
        bot = manager.botState;
        if (useCountdown) manager.OnEndCountdown += BeginPlay;
    }

    protected override void Start()
    {
        if (useCountdown) QVRManager.Instance.OnStartCountdown?.Invoke();
        else BeginPlay();
    }

    void BeginPlay()
    {
        playing = true;
        QVRManager.Instance.gameState = GameState.PLAY;
    }

    public void Score(GamePlayer player) => QVRManager.Instance.SetScoreInModeGame(player, ++_scores[(int)player]);

    public void End(GamePlayer winner) => QVRManager.Instance.OnEndModeGame(winner);
}
