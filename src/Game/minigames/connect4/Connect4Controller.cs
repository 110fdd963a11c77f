namespace QVR;

/// <summary>Starts a connect-four match: asks for the countdown and sets up the bot when there is one.</summary>
public class Connect4Controller : MonoBehaviour
{
    protected override void Awake() => QVRManager.Instance.OnStartCountdown?.Invoke();

    protected override void Start()
    {
        var system = Connect4System.Instance!;
        if (QVRManager.Instance.PvsP)
        {
            system.IsPvP = true;
            return;
        }
        system.IsPvP = false;
        Wyn4InRowBrain.Instance!.depth = Wyn4InRowBrain.DepthFor((int)QVRManager.Instance.botState);
    }
}
