/*
 * Starts a round by setting IsStart on both players and each bot of the assigned manager; with no
 * manager assigned it does nothing.
 */
namespace QVR;

/// <summary>The starter: play begins for every character at once.</summary>
public class GhostAttackSystem : MonoBehaviour
{
    public bool IsPvP;
    public GhostAttackGameManager? GhostAttackGameManager;

    public void StartGame()
    {
        var m = GhostAttackGameManager;
        if (m == null) return;
        if (m.Player1 != null) m.Player1.IsStart = true;
        if (m.Player2 != null) m.Player2.IsStart = true;
        foreach (var b in m.BotPlayers) b.IsStart = true;
    }
}
