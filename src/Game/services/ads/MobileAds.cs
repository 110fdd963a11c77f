namespace TSDK.Ads;

public enum AppState { Background = 0, Foreground = 1 }

/// <summary>The desktop's mobile-ads start-up layer: there is no mobile-ads service here, so it only logs.</summary>
public static class MobileAds
{
    private static bool _watching;

    public static void SetSameAppKeyEnabled(bool enabled) => Debug.Log("[MobileAds] Same app key " + (enabled ? "on" : "off"));

    public static void Initialize(Action? onComplete)
    {
        Debug.Log("[MobileAds] Initialise");
        if (!_watching)
        {
            _watching = true;
            Torvik.CoroutineThread.Instance.gameObject.AddComponent<AppStateWatcher>();
        }
        onComplete?.Invoke();
    }

    internal static void ResetForTests()
    {
        _watching = false;
        AppStateEventNotifier.ResetForTests();
    }
}

/// <summary>The mobile-ads layer's application-state notifications (foreground and background).</summary>
public static class AppStateEventNotifier
{
    public static event Action<AppState>? AppStateChanged;

    internal static void Notify(AppState state) => AppStateChanged?.Invoke(state);

    internal static void ResetForTests() => AppStateChanged = null;
}

/// <summary>Turns the application's pause and resume into the mobile-ads layer's state notifications.</summary>
public class AppStateWatcher : MonoBehaviour
{
    protected override void OnApplicationPause(bool paused) =>
        AppStateEventNotifier.Notify(paused ? AppState.Background : AppState.Foreground);
}
