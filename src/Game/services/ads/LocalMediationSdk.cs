using System.Collections;
using Torvik;

namespace TSDK.Ads;

/// <summary>
/// The desktop's ad source, chosen by "AdSource" in "mediation_conf":
/// "instant" fills every request and completes a shown ad on the next frame without showing anything;
/// "house" shows the game's own full-screen card for 2 s of real time (it can be closed earlier);
/// "none" never fills, so every request ends on the error path.
/// Events come one frame after the call, on the main thread, as an SDK's would.
/// </summary>
public sealed class LocalMediationSdk : IMediationSdk
{
    public const string Instant = "instant";
    public const string House = "house";
    public const string None = "none";

    private readonly string _source;
    private readonly HashSet<string> _ready = [];
    private readonly HashSet<string> _loading = [];

    public LocalMediationSdk(string source)
    {
        _source = source is Instant or House or None ? source : Instant;
        if (_source != source) Debug.LogWarning("Unknown ad source " + source + ", using " + Instant);
    }

    public event Action<string>? BannerLoadFailed;
    public event Action<string>? InterstitialDisplayed;
    public event Action<string>? InterstitialLoaded;
    public event Action<string>? InterstitialLoadFailed;
    public event Action<string>? InterstitialDisplayFailed;
    public event Action<string>? InterstitialHidden;
    public event Action<string>? RewardedDisplayed;
    public event Action<string>? RewardedLoadFailed;
    public event Action<string>? RewardedLoaded;
    public event Action<string>? RewardedDisplayFailed;
    public event Action<string>? RewardedHidden;
    public event Action<string>? RewardedReceived;

    private bool Fills => _source != None;

    public void Initialize(string sdkKey) => Debug.Log("[Ads] Initialised, source " + _source);

    public void CreateBanner(string adUnitId, BannerPosition position)
    {
        // The desktop shows no banner; without a source the banner fails to load as it would offline.
        if (!Fills) NextFrame(() => BannerLoadFailed?.Invoke(adUnitId));
    }

    public void SetBannerWidth(string adUnitId, float width) { }

    public void SetBannerBackgroundColor(string adUnitId, Color color) { }

    public void ShowBanner(string adUnitId) { }

    public void HideBanner(string adUnitId) { }

    public void LoadInterstitial(string adUnitId) => Load("i:" + adUnitId, adUnitId,
        () => InterstitialLoaded?.Invoke(adUnitId), () => InterstitialLoadFailed?.Invoke(adUnitId));

    public bool IsInterstitialReady(string adUnitId) => _ready.Contains("i:" + adUnitId);

    public void ShowInterstitial(string adUnitId)
    {
        if (!_ready.Remove("i:" + adUnitId))
        {
            NextFrame(() => InterstitialDisplayFailed?.Invoke(adUnitId));
            return;
        }
        Present(adUnitId, rewarded: false, () => InterstitialDisplayed?.Invoke(adUnitId),
            watched => InterstitialHidden?.Invoke(adUnitId));
    }

    public void LoadRewardedAd(string adUnitId) => Load("r:" + adUnitId, adUnitId,
        () => RewardedLoaded?.Invoke(adUnitId), () => RewardedLoadFailed?.Invoke(adUnitId));

    public bool IsRewardedAdReady(string adUnitId) => _ready.Contains("r:" + adUnitId);

    public void ShowRewardedAd(string adUnitId)
    {
        if (!_ready.Remove("r:" + adUnitId))
        {
            NextFrame(() => RewardedDisplayFailed?.Invoke(adUnitId));
            return;
        }
        Present(adUnitId, rewarded: true, () => RewardedDisplayed?.Invoke(adUnitId), watched =>
        {
            if (watched) RewardedReceived?.Invoke(adUnitId);
            RewardedHidden?.Invoke(adUnitId);
        });
    }

    private void Load(string key, string adUnitId, Action loaded, Action failed)
    {
        if (_ready.Contains(key) || !_loading.Add(key)) return;
        NextFrame(() =>
        {
            _loading.Remove(key);
            if (Fills)
            {
                _ready.Add(key);
                loaded();
            }
            else
            {
                failed();
            }
        });
    }

    private void Present(string adUnitId, bool rewarded, Action displayed, Action<bool> hidden)
    {
        if (_source == House)
        {
            NextFrame(() =>
            {
                displayed();
                HouseAdCard.Show(rewarded, hidden);
            });
            return;
        }
        NextFrame(() =>
        {
            displayed();
            hidden(true);
        });
    }

    private static void NextFrame(Action action) => CoroutineThread.Instance.StartCoroutine(AfterOneFrame(action));

    private static IEnumerator AfterOneFrame(Action action)
    {
        yield return null;
        action();
    }
}
