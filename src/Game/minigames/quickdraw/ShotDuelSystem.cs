namespace QVR;

/// <summary>Holds the two gunslingers, who register themselves when created, and opens each exchange.</summary>
public class ShotDuelSystem : MonoBehaviour
{
    public ShotDuelPlayer? Player1;
    public ShotDuelPlayer? Player2;

    public void Register(ShotDuelPlayer player)
    {
        if (player.playerType == ShotDuelStatesGame.PlayerType.P1) Player1 = player;
        else Player2 = player;
    }

    public ShotDuelPlayer? Rival(ShotDuelPlayer player) => player == Player1 ? Player2 : Player1;

    public void StartGame() => ShotDuelStatesGame.Instance?.SetState(ShotDuelStatesGame.ShotDuelStates.Ready);

    /// <summary>Called at a lose popup's end: both gunslingers back to their marks, then the start notice.</summary>
    public void Setstart()
    {
        Player1?.SetDefault();
        Player2?.SetDefault();
        ShotDuelStatesGame.Instance?.SetState(ShotDuelStatesGame.ShotDuelStates.Ready);
    }
}
