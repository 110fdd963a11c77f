using TSDK;

/// <summary>
/// Start-up of the analytics platform: checks its dependencies and, once the check is back, switches its
/// collection on on the main thread whatever the result.
/// </summary>
public class PlatformServicesInit : MonoBehaviour
{
    /// <summary>The platform SDK; tests put a scripted one here.</summary>
    internal static Func<IAnalyticsPlatform> CreatePlatform = () => new LocalAnalyticsPlatform();

    private IAnalyticsPlatform? _platform;
    private Task<bool>? _check;

    protected override void Start()
    {
        _platform = CreatePlatform();
        _check = _platform.CheckAndFixDependenciesAsync();
    }

    // The check completes on whatever thread the SDK likes; the switch is made from the frame loop.
    protected override void Update()
    {
        if (_check is not { IsCompleted: true }) return;
        _check = null;
        _platform!.SetAnalyticsCollectionEnabled(true);
    }
}
