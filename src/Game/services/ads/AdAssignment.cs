using Torvik;
using TSDK;
using TSDK.Ads;

/// <summary>
/// The game's door to ads: game time is frozen and audio paused while an ad is on screen, both are
/// restored afterwards, a watched ad is recorded, and a missed one shows the ad error popup.
/// </summary>
public class AdAssignment : PersistentSingleton<AdAssignment>
{
    // Set from a show request until its callback has run; a second request in between is refused so
    // it can neither replace the first one's callbacks nor remember a time scale of 0.
    private bool _requestOpen;
    private bool _watchingAppState;

    protected override void Start()
    {
        if (PlayerPrefs.HasKey("gdpr")) PlayerPrefs.GetInt("gdpr", -1);
        ShowBanner();
        MobileAds.SetSameAppKeyEnabled(true);
        MobileAds.Initialize(null);
        AppOpenAdManager.Instance.LoadAd();
        AppStateEventNotifier.AppStateChanged += OnAppStateChanged;
        _watchingAppState = true;
    }

    protected override void OnDestroy()
    {
        if (_watchingAppState) AppStateEventNotifier.AppStateChanged -= OnAppStateChanged;
    }

    private static void OnAppStateChanged(AppState state)
    {
        Debug.Log("App State is " + state);
        if (state == AppState.Foreground) AppOpenAdManager.Instance.ShowAdIfAvailable();
    }

    public void ShowInterstitial(string where, int level)
    {
        Debug.Log("Show interstitial");
        if (RefuseWhileOpen()) return;
        float timeScale = Time.timeScale;
        KitAudio.SetPaused(true);
        Time.timeScale = 0;
        _requestOpen = true;
        AdsManager.Instance.ShowInterstitialAd(
            () =>
            {
                Restore(timeScale);
                DWHLog.Log.AdsLog(level, AdType.interstitial, where);
            },
            () =>
            {
                Restore(timeScale);
                ShowErrorPopup();
            },
            level, LevelDifficulty.Normal, where);
    }

    public void ShowRewardedVideo(Action? onComplete, Action? onFail, string where, int level)
    {
        Debug.Log("Show rewardedVideo");
        if (RefuseWhileOpen()) return;
        float timeScale = Time.timeScale;
        Time.timeScale = 0;
        KitAudio.SetPaused(true);
        _requestOpen = true;
        AdsManager.Instance.ShowRewardedAd(
            () =>
            {
                Restore(timeScale);
                DWHLog.Log.AdsLog(level, AdType.reward, where);
                onComplete?.Invoke();
            },
            () =>
            {
                Restore(timeScale);
                ShowErrorPopup();
                onFail?.Invoke();
            },
            level, LevelDifficulty.Hard, where);
    }

    private bool RefuseWhileOpen()
    {
        if (!_requestOpen) return false;
        Debug.Log("An ad is already on screen, request refused");
        return true;
    }

    private void Restore(float timeScale)
    {
        _requestOpen = false;
        Time.timeScale = timeScale;
        KitAudio.SetPaused(false);
    }

    private static void ShowErrorPopup()
    {
        if (AdsErrorPopup.Instance == null)
        {
            Debug.LogWarning("No ad error popup registered");
            return;
        }
        AdsErrorPopup.Instance.ShowPopup();
    }

    public void ShowBanner()
    {
        AdsManager.Instance.ShowBanner();
        DWHLog.Log.AdsLog(0, AdType.banner, "banner");
        Debug.Log("Show banner");
    }

    public void HideBanner()
    {
        Debug.Log("Hide banner");
        _ = AdsManager.Instance;
    }

    /// <summary>The player's answer to personalised ads; it is only logged, the SDKs are not told.</summary>
    public void SetConsent(bool gdpr) => Debug.Log("Consent for personalised ads: " + (gdpr ? "given" : "refused"));

    public void LoadRewardedVideo() { }

    public void Init() => Debug.Log("Init AdsManager");
}
