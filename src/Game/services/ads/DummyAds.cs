/*
 * Stands in for an ad network by logging each call. It raises no AdsServices events, so a show
 * call here brings no open, reward or close.
 */
namespace TSDK.Ads;

/// <summary>An ad back-end that only writes what it was asked to the log; every ad is always ready.</summary>
public class DummyAds : IAdvertisement
{
    /// <summary>
    /// Null despite the non-nullable type, so callers must not dereference it.
    /// </summary>
    public IConfigureData ConfigureData => null!;
    /// <summary>
    /// With false, AdsManager skips both InitBanner and ShowBanner, so their log lines do not
    /// appear through it.
    /// </summary>
    public bool UseBanner => false;

    public void Init() => Debug.Log("[Dummy] Init");
    public void InitBanner() => Debug.Log("[Dummy] Init Banner");
    public void ShowBanner() => Debug.Log("[Dummy] Show Banner");
    public void HideBanner() => Debug.Log("[Dummy] Hide Banner");
    public void InitInterstitial() => Debug.Log("[Dummy] Init Interstitial");
    /// <summary>
    /// Constantly true, so AdsManager takes its show path and not the immediate failure.
    /// </summary>
    public bool IsInterstitialReady() => true;
    public void LoadInterstitial() => Debug.Log("[Dummy] Load Interstitial");
    public void ShowInterstitial() => Debug.Log("[Dummy] Show Interstitial");
    public void InitRewardedVideo() => Debug.Log("[Dummy] Init Rewarded Video");
    public bool IsRewardedVideoReady() => true;
    public void LoadRewardedVideo() => Debug.Log("[Dummy] Load Rewarded Video");
    public void ShowRewardedVideo() => Debug.Log("[Dummy] Show Rewarded Video");
    public void OnPause(bool pause) => Debug.Log("[Dummy] OnPause");
    public void OnDestroy() => Debug.Log("[Dummy] OnDestroy");
}
