using QVR;
using static ShotDuelStatesGame;

/// <summary>
/// One gunslinger: points, the wrong shots since the last penalty, and whether a shot is allowed in the word
/// on show. Its fire button calls <see cref="OnShoot"/>; the bot calls it for player 2.
/// </summary>
public class ShotDuelPlayer : MonoBehaviour
{
    public PlayerType playerType;
    public ShotDuelSystem? ShotDuelSystem;
    public int mainScore;
    public int subScore;
    public bool Cantouch = true;
    public ShotDuelSubScoreUI? ShotDuelSubScoreUI;
    public ShotDuelGun? ShotDuelGun;
    public ObugaAnimWalkForward? Walk;

    protected override void Awake()
    {
        ShotDuelSystem ??= FindObjectOfType<ShotDuelSystem>();
        ShotDuelSystem?.Register(this);
    }

    public void OnShoot()
    {
        if (!Cantouch) return;
        // Taps while the shell's countdown still runs, or after the match has ended, fire nothing.
        var manager = ShotDuelGameManager.Instance;
        if (manager != null && !manager.Kit.Playing) return;
        ShotDuelGun?.Fire();
        var rival = ShotDuelSystem?.Rival(this);
        if (rival != null) rival.Cantouch = false;
        var state = ShotDuelStatesGame.Instance?.ShotDuelStatesChoose ?? ShotDuelStates.Ready;
        if (playerType == PlayerType.P2) Debug.Log("P2 shot");
        if (state == ShotDuelStates.Ready) return;

        // One word settles one exchange: both are locked until the next word, and the word stays up under the popup.
        Cantouch = false;
        ShotDuelStatesGame.Instance?.StopWordTimer();
        if (state == ShotDuelStates.Shoot) ExactShot(rival);
        else WrongShot(rival);
        if (manager != null && ShotDuelSystem != null)
            manager.CheckWin(ShotDuelSystem.Player1?.mainScore ?? 0, ShotDuelSystem.Player2?.mainScore ?? 0);
    }

    void ExactShot(ShotDuelPlayer? rival)
    {
        ShotDuetUICotroller.Instance?.ShowLose(rival?.playerType ?? Other(playerType));
        rival?.Fall();
        mainScore++;
        ShotDuelGameManager.Instance?.SetScore(playerType, mainScore);
    }

    void WrongShot(ShotDuelPlayer? rival)
    {
        ShotDuetUICotroller.Instance?.ShowLose(playerType);
        subScore++;
        if (subScore >= 2 && rival != null)
        {
            rival.mainScore++;
            ShotDuelGameManager.Instance?.SetScore(rival.playerType, rival.mainScore);
            subScore = 0;
        }
        ShotDuelSubScoreUI?.SetSubScore(subScore, playerType);
    }

    /// <summary>The character back on its mark, gun holstered, and the start notice.</summary>
    public void SetDefault()
    {
        Walk?.SetDefault();
        ShotDuelStatesGame.Instance?.SetState(ShotDuelStates.Ready);
    }

    /// <summary>The shot gunslinger reels; the walk's reset puts him back up.</summary>
    public void Fall() => Walk?.Hit();

    public static PlayerType Other(PlayerType p) => p == PlayerType.P1 ? PlayerType.P2 : PlayerType.P1;
}
