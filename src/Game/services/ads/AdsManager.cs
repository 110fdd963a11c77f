/*
 * Passes ad requests to the back-end and turns its events into one answer for the requester. A
 * show call stores two callbacks and asks the back-end to show; later AdsServices events set
 * _isFinishWatchAds and start a coroutine that runs the success or failure callback a frame on.
 * Awake creates the back-end, then Start initialises it and wires the events, without which a
 * shown ad cannot answer. Both ad formats share one pair of callbacks, so a new show overwrites a
 * pair still waiting.
 */
using System.Collections;

namespace TSDK.Ads;

/// <summary>
/// The kit's single entry to advertising: shows ads through the back-end, reports the ad funnel and
/// calls back the caller of the last shown ad one frame after it closes.
/// </summary>
public class AdsManager : PersistentSingleton<AdsManager>
{
    public const string BannerAdType = "banner";
    public const string RewardedAdType = "rewarded_video";
    public const string InterstitialAdType = "interstitial";

    private IAdvertisement? _ads;
    /// <summary>
    /// Handed to the retry after a failed rewarded load and reset once an ad is ready, so a success
    /// ends the run of failures.
    /// </summary>
    private readonly RetryBackoff _rewardedRetry = new();

    /// <summary>
    /// Set together with OnFail just before an ad is shown, and both are cleared when the answer is
    /// given; null in both means nobody is waiting.
    /// </summary>
    public Action? OnReward;
    public Action? OnFail;
    /// <summary>
    /// Decides which callback runs: cleared when a show begins, set by an interstitial closing or a
    /// reward being granted.
    /// </summary>
    private bool _isFinishWatchAds;

    internal IAdvertisement? Ads => _ads;

    protected override void Awake()
    {
        _ads = new MediationAds();
        base.Awake();
    }

    protected override void Start()
    {
        if (_ads == null) return;
        _ads.Init();
        if (_ads.UseBanner) _ads.InitBanner();
        _ads.InitInterstitial();
        _ads.InitRewardedVideo();
        // Plain assignment, not +=, so each slot has one handler and whatever was there is
        // replaced.
        AdsServices.OnInterstitialAdOpenEvent = OnInterstitialOpen;
        AdsServices.OnInterstitialAdCloseEvent = OnInterstitialClose;
        AdsServices.OnInterstitialAdReadyEvent = LogAnalytic.LogInterstitialAdApiCalledEvent;
        AdsServices.OnRewardedAdOpenEvent = OnRewardedOpen;
        // Closing a rewarded ad does not count as watching it; only OnRewarded sets the flag, so
        // closing early ends in OnFail.
        AdsServices.OnRewardedAdCloseEvent = RewardCheck;
        AdsServices.OnRewardedAdReadyEvent = OnRewardedReady;
        AdsServices.OnRewardedAdLoadFailedEvent = OnRewardedLoadFailed;
        AdsServices.OnRewardedAdRewardedEvent = OnRewarded;
        AdsServices.OnInterstitialAdDisplayFailedEvent = OnDisplayFailed;
        AdsServices.OnRewardedAdDisplayFailedEvent = OnDisplayFailed;
    }

    private void OnInterstitialOpen()
    {
        LogAnalytic.LogInterstitialAdDisplayedEvent();
        LogAnalytic.LogAdOpenCustomEvent(InterstitialAdType);
    }

    private void OnInterstitialClose()
    {
        // An interstitial has no reward event, so its closing alone counts as success.
        _isFinishWatchAds = true;
        LogAnalytic.LogAdCompleteCustomEvent(InterstitialAdType);
        RewardCheck();
        _ads?.LoadInterstitial();
        Debug.LogWarning("Watched Interstitial Ad and Load Interstitial Ad");
    }

    private void OnRewardedOpen()
    {
        LogAnalytic.LogRewardedAdDisplayedEvent();
        LogAnalytic.LogAdOpenCustomEvent(RewardedAdType);
    }

    private void OnRewardedReady()
    {
        _rewardedRetry.Reset();
        LogAnalytic.LogRewardedAdApiCalledEvent();
    }

    private void OnRewardedLoadFailed()
    {
        if (_ads != null) MediationAds.Retry(_rewardedRetry, "rewarded ad", _ads.LoadRewardedVideo);
    }

    private void OnRewarded()
    {
        _isFinishWatchAds = true;
        LogAnalytic.LogRewardedAdCompleteEvent();
        LogAnalytic.LogAdCompleteCustomEvent(RewardedAdType);
        Debug.LogWarning("Watched Rewarded Ad and reload it");
        _ads?.LoadRewardedVideo();
    }

    private void OnDisplayFailed()
    {
        // The ad never appeared, so no close event can be relied on; the check is started here to
        // give the waiting caller its failure.
        _isFinishWatchAds = false;
        RewardCheck();
    }

    private void RewardCheck() => StartCoroutine(RewardCheckNextFrame());

    /// <summary>
    /// Runs after the event handler has returned. The callbacks are taken, so a shown ad answers its
    /// caller exactly once.
    /// </summary>
    private IEnumerator RewardCheckNextFrame()
    {
        // The flag is read a frame later, so a reward event that arrives after the close event in
        // the same frame still counts.
        yield return null;
        var reward = OnReward;
        var fail = OnFail;
        // A second check for the same ad finds both callbacks gone and stops here.
        if (reward == null && fail == null) yield break;
        // Cleared before the call, because a callback may show another ad and store a new pair
        // that must survive.
        OnReward = OnFail = null;
        if (_isFinishWatchAds) reward?.Invoke();
        else fail?.Invoke();
    }

    public void ShowInterstitialAd(Action? onReward, Action? onFail, int level, LevelDifficulty difficulty, string where)
    {
        LogAnalytic.LogInterstitialAdCallEvent();
        _isFinishWatchAds = false;
        if (_ads != null && _ads.IsInterstitialReady())
        {
            // Stored before the show call, so they are in place even if the back-end raises an
            // event from inside it.
            OnReward = onReward;
            OnFail = onFail;
            Debug.LogWarning("ShowInterstitialAd");
            _ads.ShowInterstitial();
            LogAnalytic.LogAdShowMinorCustomEvent(InterstitialAdType, where);
            LogAnalytic.LogAdShowCustomEvent(InterstitialAdType, level, difficulty, where);
        }
        else
        {
            // Nothing was shown, so no event will follow; the caller hears at once, inside this
            // call, not a frame later.
            onFail?.Invoke();
        }
        // Reached whether or not an ad was shown, to ask for the next one.
        _ads?.LoadInterstitial();
    }

    public void ShowRewardedAd(Action? onReward, Action? onFail, int level, LevelDifficulty difficulty, string where)
    {
        LogAnalytic.LogRewardedAdCallEvent();
        if (_ads != null && _ads.IsRewardedVideoReady())
        {
            _isFinishWatchAds = false;
            OnReward = onReward;
            OnFail = onFail;
            Debug.LogWarning("ShowRewardedAd");
            _ads.ShowRewardedVideo();
            LogAnalytic.LogAdShowMinorCustomEvent(RewardedAdType, where);
            LogAnalytic.LogAdShowCustomEvent(RewardedAdType, level, difficulty, where);
            return;
        }
        Debug.LogWarning("RewardedAd is not ready, show InterstitialAd instead");
        _ads?.LoadRewardedVideo();
        // The fallback takes the same callbacks, so an interstitial that closes normally runs
        // onReward; onFail runs at once only if neither format is ready.
        ShowInterstitialAd(onReward, onFail, level, difficulty, where);
    }

    public void ShowInterstitialAdCustom(Action? onReward, Action? onFail, int level, LevelDifficulty difficulty, string where) =>
        ShowInterstitialAd(onReward, onFail, level, difficulty, where);

    public void ShowBannerCustom() => ShowBanner();

    public void ShowBanner()
    {
        // Start creates the banner under this same UseBanner condition, so one that was not set up
        // is not shown.
        if (_ads != null && _ads.UseBanner) _ads.ShowBanner();
    }

    public void HideBanner() { }

    public bool IsInterstitialAdReady() => _ads != null && _ads.IsInterstitialReady();

    public bool IsRewardedAdReady() => _ads != null && _ads.IsRewardedVideoReady();

    protected override void OnApplicationPause(bool paused) => _ads?.OnPause(paused);

    protected override void OnDestroy()
    {
        _ads?.OnDestroy();
        // From here the readiness checks return false and show requests go straight to onFail.
        _ads = null;
    }
}
