namespace QVR;

/// <summary>Starts a tic-tac-toe match: asks for the countdown and sets up the bot when there is one.</summary>
public class TicTacToeController : MonoBehaviour
{
    protected override void Awake() => QVRManager.Instance.OnStartCountdown?.Invoke();

    protected override void Start()
    {
        var system = TicTacToeSystem.Instance!;
        if (QVRManager.Instance.PvsP)
        {
            system.IsPvP = true;
            return;
        }
        system.IsPvP = false;
        WynTicTacToeBrain.Instance!.depth = WynTicTacToeBrain.DepthFor((int)QVRManager.Instance.botState);
    }
}
