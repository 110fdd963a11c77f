/*
 * Stands in for a real ad adapter: Init reads the banner settings, the ready checks answer true,
 * and the load and show calls start no ad. Showing an ad therefore raises no open, close or reward
 * callback by itself. Those callbacks fire only when one of the internal event methods is called,
 * which logs the event and then invokes the matching AdsServices delegate.
 */
namespace TSDK.Ads;

/// <summary>
/// A mediation adapter with no SDK behind it: ads are always ready and showing does nothing. Its event
/// handlers are what an SDK would call; they pass each event on through <see cref="AdsServices"/>.
/// </summary>
public class StubMediationAds : IAdvertisement
{
    private const string Tag = "[StubMediation] ";

    private IConfigureData? _configureData;
    private bool _useBanner;
    private BannerPosition _position;

    /// <summary>
    /// Created on first use and then kept, so the settings text is read once for this adapter.
    /// </summary>
    public IConfigureData ConfigureData => _configureData ??= new StubMediationConfigureData();
    public bool UseBanner => _useBanner;
    internal BannerPosition Position => _position;

    public void Init()
    {
        // A null or a value of another type fails these tests, which leaves the banner off and its
        // position at Bottom, where MediationAds falls back to Top.
        _useBanner = ConfigureData.GetPropertyValue("UseBanner") is true;
        _position = ConfigureData.GetPropertyValue("BannerPosition") is BannerPosition p ? p : BannerPosition.Bottom;
    }

    public void InitBanner() { }
    public void ShowBanner() { }
    public void HideBanner() { }
    public void InitInterstitial() { }
    /// <summary>
    /// True without any load, so a caller that waits for readiness goes straight on to
    /// ShowInterstitial, which returns at once.
    /// </summary>
    public bool IsInterstitialReady() => true;
    public void LoadInterstitial() { }
    public void ShowInterstitial() { }
    public void InitRewardedVideo() { }
    public bool IsRewardedVideoReady() => true;
    public void LoadRewardedVideo() => Debug.Log(Tag + "Rewarded video loads automatically");
    public void ShowRewardedVideo() { }
    public void OnPause(bool pause) { }
    public void OnDestroy() { }

    internal void InterstitialAdOpenedEvent()
    {
        Debug.Log(Tag + "InterstitialAdOpenedEvent");
        // The delegate may have no listener, hence the null-conditional call; the event is then
        // only logged.
        AdsServices.OnInterstitialAdOpenEvent?.Invoke();
    }

    internal void InterstitialAdClosedEvent()
    {
        Debug.Log(Tag + "InterstitialAdClosedEvent");
        AdsServices.OnInterstitialAdCloseEvent?.Invoke();
    }

    internal void InterstitialAdReadyEvent()
    {
        Debug.Log(Tag + "InterstitialAdReadyEvent");
        AdsServices.OnInterstitialAdReadyEvent?.Invoke();
    }

    internal void RewardedVideoAdOpenedEvent()
    {
        Debug.Log(Tag + "RewardedVideoAdOpenedEvent");
        AdsServices.OnRewardedAdOpenEvent?.Invoke();
    }

    internal void RewardedVideoAdClosedEvent()
    {
        Debug.Log(Tag + "RewardedVideoAdClosedEvent");
        AdsServices.OnRewardedAdCloseEvent?.Invoke();
    }

    internal void RewardedVideoAdReadyEvent()
    {
        Debug.Log(Tag + "RewardedVideoAdReadyEvent");
        AdsServices.OnRewardedAdReadyEvent?.Invoke();
    }

    internal void RewardedVideoAvailabilityChangedEvent(bool available)
    {
        Debug.Log(Tag + "RewardedVideoAvailabilityChangedEvent");
        // Passes the flag on unchanged, so listeners hear of ads becoming unavailable too,
        // although IsRewardedVideoReady keeps answering true.
        AdsServices.OnRewardedAdAvailabilityChangedEvent?.Invoke(available);
    }
}
