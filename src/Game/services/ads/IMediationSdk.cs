namespace TSDK.Ads;

/// <summary>
/// The ads mediation SDK as the adapter drives it. Every event carries the ad unit id and is raised
/// on the main thread.
/// </summary>
public interface IMediationSdk
{
    void Initialize(string sdkKey);

    void CreateBanner(string adUnitId, BannerPosition position);
    void SetBannerWidth(string adUnitId, float width);
    void SetBannerBackgroundColor(string adUnitId, Color color);
    void ShowBanner(string adUnitId);
    void HideBanner(string adUnitId);

    void LoadInterstitial(string adUnitId);
    bool IsInterstitialReady(string adUnitId);
    void ShowInterstitial(string adUnitId);

    void LoadRewardedAd(string adUnitId);
    bool IsRewardedAdReady(string adUnitId);
    void ShowRewardedAd(string adUnitId);

    event Action<string>? BannerLoadFailed;

    event Action<string>? InterstitialDisplayed;
    event Action<string>? InterstitialLoaded;
    event Action<string>? InterstitialLoadFailed;
    event Action<string>? InterstitialDisplayFailed;
    event Action<string>? InterstitialHidden;

    event Action<string>? RewardedDisplayed;
    event Action<string>? RewardedLoadFailed;
    event Action<string>? RewardedLoaded;
    event Action<string>? RewardedDisplayFailed;
    event Action<string>? RewardedHidden;
    event Action<string>? RewardedReceived;
}
