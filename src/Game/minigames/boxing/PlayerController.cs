namespace QVR.Boxing;

/// <summary>
/// One boxer's input source: four events, each raised only while a round is being fought, so presses during the
/// countdown and the pauses do nothing.
/// </summary>
public class PlayerController : MonoBehaviour
{
    public event Action? onMoveLeft, onMoveRight, onFireLeft, onFireRight;

    protected static bool Fighting => PugilGameManager.instance is { gameState: GameState.PLAY };

    public void moveLeft() { if (Fighting) onMoveLeft?.Invoke(); }
    public void moveRight() { if (Fighting) onMoveRight?.Invoke(); }
    public void fireLeft() { if (Fighting) onFireLeft?.Invoke(); }
    public void fireRight() { if (Fighting) onFireRight?.Invoke(); }
}
