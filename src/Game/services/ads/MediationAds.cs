/*
 * Connects the game's ad calls to a mediation SDK. Init must run first: it copies the banner
 * choice and ad unit ids out of the settings, and the later calls pass those ids to the SDK. Each
 * of the three Init methods for an ad kind then subscribes to the SDK's events and makes the first
 * request. Failed banner and interstitial loads go to Retry, which waits on a RetryBackoff and
 * asks again, while the other events are logged and passed to the AdsServices callbacks. OnDestroy
 * undoes the subscriptions.
 */
using System.Collections;
using Torvik;

namespace TSDK.Ads;

/// <summary>The mediation adapter: drives the mediation SDK and reports its events through <see cref="AdsServices"/>.</summary>
public class MediationAds : IAdvertisement
{
    /// <summary>Makes the SDK for the settings; tests put a scripted SDK here.</summary>
    internal static Func<MediationConfigureData, IMediationSdk> CreateSdk = DefaultSdk;

    private static IMediationSdk DefaultSdk(MediationConfigureData data) => new LocalMediationSdk(data.AdSource);

    private IConfigureData? _configureData;
    private IMediationSdk? _sdk;
    private bool _useBanner;
    private BannerPosition _position;
    private string _bannerAdId = "", _interstitialAdId = "", _rewardedAdId = "";

    /// <summary>
    /// Banner and interstitial keep separate back-offs, so a failing banner neither lengthens the
    /// interstitial's wait nor blocks its retry through Pending.
    /// </summary>
    private readonly RetryBackoff _interstitialRetry = new();
    private readonly RetryBackoff _bannerRetry = new();

    /// <summary>
    /// Created on first use, and creating it reads the settings text. Later reads return the same
    /// object, so Init does not pick up a changed text.
    /// </summary>
    public IConfigureData ConfigureData => _configureData ??= new MediationConfigureData();

    public bool UseBanner => _useBanner;

    /// <summary>
    /// Built on first use through CreateSdk, so a replacement factory has to be in place before
    /// anything here touches the SDK. The cast holds because ConfigureData only ever creates a
    /// MediationConfigureData.
    /// </summary>
    private IMediationSdk Sdk => _sdk ??= CreateSdk((MediationConfigureData)ConfigureData);

    public void Init()
    {
        // Values are fetched by property name, so these strings must match the properties of
        // MediationConfigureData. The type tests turn a null or differently typed value into the
        // fallback: no banner, Top, or an empty id.
        _useBanner = ConfigureData.GetPropertyValue("UseBanner") is true;
        _position = ConfigureData.GetPropertyValue("BannerPosition") is BannerPosition p ? p : BannerPosition.Top;
        _bannerAdId = ConfigureData.GetPropertyValue("BannerAdUnitId") as string ?? "";
        _interstitialAdId = ConfigureData.GetPropertyValue("InterstitialAdUnitId") as string ?? "";
        _rewardedAdId = ConfigureData.GetPropertyValue("RewardedAdUnitId") as string ?? "";
        Sdk.Initialize(ConfigureData.GetPropertyValue("SDKKey") as string ?? "");
    }

    public void InitBanner()
    {
        CreateBanner();
        // Subscribed here rather than in CreateBanner, because a retry runs CreateBanner again and
        // would otherwise add the handler once more per failure.
        Sdk.BannerLoadFailed += OnBannerLoadFailed;
        Sdk.ShowBanner(_bannerAdId);
    }

    private void CreateBanner()
    {
        Sdk.CreateBanner(_bannerAdId, _position == BannerPosition.Bottom ? BannerPosition.Bottom : BannerPosition.Top);
        Sdk.SetBannerWidth(_bannerAdId, BannerWidth);
        Sdk.SetBannerBackgroundColor(_bannerAdId, Color.clear);
    }

    /// <summary>
    /// Worked out anew on each banner creation: 728 for a tablet, 320 for anything else.
    /// </summary>
    public static float BannerWidth => TSDKServices.IsTablet() ? 728 : 320;

    private void OnBannerLoadFailed(string adUnitId) => Retry(_bannerRetry, "banner", CreateBanner);

    public void ShowBanner() => Sdk.ShowBanner(_bannerAdId);

    public void HideBanner() => Sdk.HideBanner(_bannerAdId);

    public void InitInterstitial()
    {
        // Handlers go on before the first load so that its result cannot be missed. Call this
        // once: a second call would deliver each event twice, and OnDestroy removes one
        // subscription per handler.
        Sdk.InterstitialDisplayed += OnInterstitialDisplayed;
        Sdk.InterstitialLoaded += OnInterstitialLoaded;
        Sdk.InterstitialLoadFailed += OnInterstitialLoadFailed;
        Sdk.InterstitialDisplayFailed += OnInterstitialDisplayFailed;
        Sdk.InterstitialHidden += OnInterstitialHidden;
        LoadInterstitial();
    }

    private void OnInterstitialDisplayed(string id)
    {
        Debug.Log("[MED] OnInterstitialAdOpenEvent");
        AdsServices.OnInterstitialAdOpenEvent?.Invoke();
    }

    private void OnInterstitialLoaded(string id)
    {
        Debug.Log("[MED] OnInterstitialAdReadyEvent");
        // A success ends the run of failures: after waits of 2 s and 4 s the next would have been
        // 8 s, but from here it is 2 s again.
        _interstitialRetry.Reset();
        AdsServices.OnInterstitialAdReadyEvent?.Invoke();
    }

    private void OnInterstitialLoadFailed(string id)
    {
        Debug.Log("[MED] OnInterstitialFailedEvent");
        // A failed load is not reported to AdsServices; it only schedules another attempt.
        Retry(_interstitialRetry, "interstitial", LoadInterstitial);
    }

    private void OnInterstitialDisplayFailed(string id)
    {
        Debug.Log("[MED] OnInterstitialFailedToDisplayEvent");
        // The next ad is requested before listeners hear of the failure, so the request is made
        // even if a listener throws.
        LoadInterstitial();
        AdsServices.OnInterstitialAdDisplayFailedEvent?.Invoke();
    }

    private void OnInterstitialHidden(string id)
    {
        Debug.Log("[MED] OnInterstitialAdCloseEvent");
        // A shown interstitial is used up, so its replacement is requested at once. With
        // LocalMediationSdk that load finishes a frame later, so a listener called below still
        // sees IsInterstitialReady as false.
        LoadInterstitial();
        AdsServices.OnInterstitialAdCloseEvent?.Invoke();
    }

    public bool IsInterstitialReady() => Sdk.IsInterstitialReady(_interstitialAdId);

    public void LoadInterstitial() => Sdk.LoadInterstitial(_interstitialAdId);

    public void ShowInterstitial() => Sdk.ShowInterstitial(_interstitialAdId);

    public void InitRewardedVideo()
    {
        Sdk.RewardedDisplayed += OnRewardedDisplayed;
        Sdk.RewardedLoadFailed += OnRewardedLoadFailed;
        Sdk.RewardedLoaded += OnRewardedLoaded;
        Sdk.RewardedDisplayFailed += OnRewardedDisplayFailed;
        Sdk.RewardedHidden += OnRewardedHidden;
        Sdk.RewardedReceived += OnRewardedReceived;
        LoadRewardedVideo();
    }

    private void OnRewardedDisplayed(string id)
    {
        Debug.Log("[MED] OnRewardedAdOpenEvent");
        AdsServices.OnRewardedAdOpenEvent?.Invoke();
    }

    private void OnRewardedHidden(string id)
    {
        Debug.Log("[MED] OnRewardedAdCloseEvent");
        AdsServices.OnRewardedAdCloseEvent?.Invoke();
    }

    private void OnRewardedLoadFailed(string id)
    {
        Debug.Log("[MED] OnRewardedAdLoadFailedEvent");
        // Unlike an interstitial, a failed rewarded load starts no retry here; listeners are told
        // and LoadRewardedVideo is there for them to call.
        AdsServices.OnRewardedAdLoadFailedEvent?.Invoke();
    }

    private void OnRewardedLoaded(string id)
    {
        Debug.Log("[MED] OnRewardedAdReadyEvent");
        AdsServices.OnRewardedAdReadyEvent?.Invoke();
    }

    private void OnRewardedDisplayFailed(string id)
    {
        Debug.Log("[MED] OnRewardedAdFailedToDisplayEvent");
        LoadRewardedVideo();
        AdsServices.OnRewardedAdDisplayFailedEvent?.Invoke();
    }

    private void OnRewardedReceived(string id)
    {
        Debug.Log("[MED] OnRewardedAdRewardedEvent");
        // LocalMediationSdk raises this before the hidden event, and only if the ad was watched,
        // so the reward reaches listeners ahead of the close callback.
        AdsServices.OnRewardedAdRewardedEvent?.Invoke();
    }

    public bool IsRewardedVideoReady() => Sdk.IsRewardedAdReady(_rewardedAdId);

    public void LoadRewardedVideo()
    {
        Debug.Log("[MED] RewardedAd load");
        Sdk.LoadRewardedAd(_rewardedAdId);
    }

    public void ShowRewardedVideo() => Sdk.ShowRewardedAd(_rewardedAdId);

    public void OnPause(bool pause) { }

    public void OnDestroy()
    {
        // Reads the field, not the Sdk property, which would create an SDK during teardown.
        // Removing a handler that was never added does nothing, so this works whichever ad kinds
        // were started. Any new subscription needs its matching line here.
        var sdk = _sdk;
        if (sdk == null) return;
        sdk.BannerLoadFailed -= OnBannerLoadFailed;
        sdk.InterstitialDisplayed -= OnInterstitialDisplayed;
        sdk.InterstitialLoaded -= OnInterstitialLoaded;
        sdk.InterstitialLoadFailed -= OnInterstitialLoadFailed;
        sdk.InterstitialDisplayFailed -= OnInterstitialDisplayFailed;
        sdk.InterstitialHidden -= OnInterstitialHidden;
        sdk.RewardedDisplayed -= OnRewardedDisplayed;
        sdk.RewardedLoadFailed -= OnRewardedLoadFailed;
        sdk.RewardedLoaded -= OnRewardedLoaded;
        sdk.RewardedDisplayFailed -= OnRewardedDisplayFailed;
        sdk.RewardedHidden -= OnRewardedHidden;
        sdk.RewardedReceived -= OnRewardedReceived;
    }

    /// <summary>Runs <paramref name="retry"/> after the back-off, in real time (ads show while game time is 0).</summary>
    internal static void Retry(RetryBackoff backoff, string what, Action retry)
    {
        // A failure during a wait is dropped without calling NextDelay, so it neither adds a
        // second coroutine nor lengthens the delay. Successive waits run 2, 4, 8, 16, 32 and then
        // 60 s, since 64 is capped.
        if (backoff.Pending) return;
        backoff.Pending = true;
        float delay = backoff.NextDelay();
        Debug.Log("[MED] Retrying " + what + " in " + delay.ToString(System.Globalization.CultureInfo.InvariantCulture) + " s");
        CoroutineThread.Instance.StartCoroutine(RetryLater(backoff, delay, retry));
    }

    private static IEnumerator RetryLater(RetryBackoff backoff, float delay, Action retry)
    {
        yield return new WaitForSecondsRealtime(delay);
        // Cleared before the retry runs; left true, the next failure would return early in Retry
        // and the chain of attempts would stop.
        backoff.Pending = false;
        retry();
    }
}
