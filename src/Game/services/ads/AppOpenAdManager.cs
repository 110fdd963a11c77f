namespace TSDK.Ads;

/// <summary>The desktop's app-open ad layer: a load marks an ad available; showing it only logs.</summary>
public sealed class AppOpenAdManager
{
    private static AppOpenAdManager? _instance;

    public static AppOpenAdManager Instance => _instance ??= new AppOpenAdManager();

    public bool IsAdAvailable { get; private set; }

    public void LoadAd()
    {
        Debug.Log("[AppOpen] Load app-open ad");
        IsAdAvailable = true;
    }

    public void ShowAdIfAvailable()
    {
        if (!IsAdAvailable) return;
        IsAdAvailable = false;
        Debug.Log("[AppOpen] Show app-open ad");
        LoadAd();
    }

    internal static void ResetForTests() => _instance = null;
}
