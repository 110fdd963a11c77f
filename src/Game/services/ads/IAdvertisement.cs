/*
 * Sets what AdsManager needs from a back-end: Init first, then each format's set-up, then a
 * readiness check before each show, with outcomes arriving through AdsServices.
 */
namespace TSDK;

/// <summary>An ad back-end.</summary>
public interface IAdvertisement
{
    IConfigureData ConfigureData { get; }
    bool UseBanner { get; }
    void Init();
    void InitBanner();
    void ShowBanner();
    void HideBanner();
    void InitInterstitial();
    bool IsInterstitialReady();
    void LoadInterstitial();
    void ShowInterstitial();
    void InitRewardedVideo();
    bool IsRewardedVideoReady();
    void LoadRewardedVideo();
    void ShowRewardedVideo();
    void OnPause(bool pause);
    void OnDestroy();
}
