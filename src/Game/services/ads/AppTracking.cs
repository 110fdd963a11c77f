/// <summary>Start-up hook for a tracking-consent prompt; no such prompt exists on the desktop.</summary>
public class AppTracking : MonoBehaviour
{
    protected override void Start() { }
}
