namespace QVR;

/// <summary>The note's tear flag, raised when its tearing picture has run out.</summary>
public class MoneyGrabberDollarBreak : MonoBehaviour
{
    public bool isBreak;

    protected override void OnDisable() => isBreak = false;
}
