using System.Collections;
using static ShotDuelStatesGame;

/// <summary>
/// The bot that fires for player 2. When a word is shown it decides whether to fire; a shot comes
/// <see cref="difficulty"/> seconds later and is judged against whatever word is on show by then.
/// </summary>
public class ShotDuelCOM : MonoBehaviour
{
    public static ShotDuelCOM? Instance { get; private set; }

    /// <summary>The delay before a shot, in seconds, which also sets the odds.</summary>
    public float difficulty;
    public ShotDuelPlayer? PlayerCom;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Easy waits 2.5 s, Normal 1.5 s, Hard 0.5 s.</summary>
    public static float Difficulty(BotState level) => level switch
    {
        BotState.Easy => 2.5f,
        BotState.Normal => 1.5f,
        BotState.Hard => 0.5f,
        _ => 0f,
    };

    public void ComPlay() => CheckStateAndShoot();

    /// <summary>On Shoot it fires when the delay is below a draw in [0, 3]; on a decoy when above a draw in [1, 3].</summary>
    public void CheckStateAndShoot()
    {
        if (!isActiveAndEnabled) return;
        var state = ShotDuelStatesGame.Instance?.ShotDuelStatesChoose ?? ShotDuelStates.Ready;
        if (state == ShotDuelStates.Ready) return;
        bool fire = state == ShotDuelStates.Shoot ? difficulty < Random.Range(0f, 3f) : difficulty > Random.Range(1f, 3f);
        if (fire) StartCoroutine(ShootLater());
    }

    IEnumerator ShootLater()
    {
        yield return new WaitForSeconds(difficulty);
        PlayerCom?.OnShoot();
    }
}
