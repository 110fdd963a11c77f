/*
 * Tests the interstitial ads from the request to the return to play, above all that Time.timeScale
 * and the audio come back whatever the ad does. AdsTests puts ScriptedSdk in place of the real
 * mediation SDK and decides there whether an ad fills, fails to display or closes.
 * LocalAdSourceTests chooses one of the local ad sources by a registered configuration instead. In
 * both, the SDK or the source has to be set before Runner.Run starts the services.
 */
using Engine;
using TSDK;
using TSDK.Ads;

namespace Game.Tests.Services;

/// <summary>An SDK whose fill and display the test decides; events come at once, on the test's thread.</summary>
internal sealed class ScriptedSdk : IMediationSdk
{
    /// <summary>
    /// Read when an ad is loaded, not when it is shown: after changing it a test must call
    /// LoadInterstitial for it to count.
    /// </summary>
    public bool Fill = true;
    /// <summary>
    /// Read when an ad is shown, so it needs no new load.
    /// </summary>
    public bool FailDisplay;
    public int InterstitialLoads;
    private bool _ready;
    /// <summary>
    /// Unit of the last ad displayed, sent with the hidden event. Closing does not clear it.
    /// </summary>
    private string _shown = "";

    public void Initialize(string sdkKey) { }
    public void CreateBanner(string adUnitId, BannerPosition position) { }
    public void SetBannerWidth(string adUnitId, float width) { }
    public void SetBannerBackgroundColor(string adUnitId, Color color) { }
    public void ShowBanner(string adUnitId) { }
    public void HideBanner(string adUnitId) { }

    /// <summary>
    /// Raises no event for success or failure; the outcome can be seen only through
    /// IsInterstitialReady.
    /// </summary>
    public void LoadInterstitial(string adUnitId)
    {
        InterstitialLoads++;
        _ready = Fill;
    }

    public bool IsInterstitialReady(string adUnitId) => _ready;

    public void ShowInterstitial(string adUnitId)
    {
        // A show uses up the loaded ad even if its display fails, so the next one needs another
        // load.
        _ready = false;
        if (FailDisplay)
        {
            InterstitialDisplayFailed?.Invoke(adUnitId);
            return;
        }
        _shown = adUnitId;
        InterstitialDisplayed?.Invoke(adUnitId);
    }

    /// <summary>
    /// Raises the event on each call, even for an ad already closed, which lets a test send a
    /// second close.
    /// </summary>
    public void CloseShownAd() => InterstitialHidden?.Invoke(_shown);

    public void LoadRewardedAd(string adUnitId) { }
    public bool IsRewardedAdReady(string adUnitId) => false;
    public void ShowRewardedAd(string adUnitId) { }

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

    public void RaiseUnused()
    {
        BannerLoadFailed?.Invoke(""); InterstitialLoaded?.Invoke(""); InterstitialLoadFailed?.Invoke("");
        RewardedDisplayed?.Invoke(""); RewardedLoadFailed?.Invoke(""); RewardedLoaded?.Invoke("");
        RewardedDisplayFailed?.Invoke(""); RewardedHidden?.Invoke(""); RewardedReceived?.Invoke("");
    }
}

public class AdsTests : KitFixture
{
    private readonly ScriptedSdk _sdk = new();
    private AdsErrorPopup? _popup;

    /// <summary>
    /// Starts the services on the scripted SDK and steps two frames before the first request. The
    /// popup is created before AdAssignment is first asked for; without it _popup stays null.
    /// </summary>
    private AdAssignment StartAds(bool withPopup = true)
    {
        MediationAds.CreateSdk = _ => _sdk;
        Runner.Run();
        if (withPopup)
        {
            var go = new GameObject("[AdsErrorPopup]");
            _popup = go.AddComponent<AdsErrorPopup>();
            _popup.popup = new GameObject("Popup");
            _popup.popup.transform.SetParent(go.transform);
        }
        var ads = AdAssignment.Instance;
        Host.Step(2);
        return ads;
    }

    /// <summary>
    /// NotReady means that no ad was loaded; DisplayFails means that one was loaded but its show
    /// reports a failure.
    /// </summary>
    public enum Outcome { Ready, NotReady, DisplayFails }

    [Theory]
    [InlineData(1f, Outcome.Ready)]
    [InlineData(1.5f, Outcome.Ready)]
    [InlineData(1f, Outcome.NotReady)]
    [InlineData(1.5f, Outcome.NotReady)]
    [InlineData(1f, Outcome.DisplayFails)]
    [InlineData(1.5f, Outcome.DisplayFails)]
    public void Time_and_audio_are_restored_after_every_outcome(float scale, Outcome outcome)
    {
        var ads = StartAds();
        _sdk.Fill = outcome != Outcome.NotReady;
        _sdk.FailDisplay = outcome == Outcome.DisplayFails;
        // Loads again so that the Fill just chosen replaces the result of any load made at
        // startup.
        _sdk.LoadInterstitial("");
        Time.timeScale = scale;

        ads.ShowInterstitial("Sumo", 10);

        if (outcome == Outcome.Ready)
        {
            // A displayed ad stops time and pauses the audio inside the call. Closing it must
            // bring back the scale from before the request, so 1.5 returns as 1.5 and not as 1.
            Assert.Equal((0f, true), (Time.timeScale, KitAudio.Paused));
            _sdk.CloseShownAd();
            Host.Step(2);
            Assert.Equal((scale, false), (Time.timeScale, KitAudio.Paused));
            Assert.False(_popup!.popup!.activeSelf);
            Assert.Contains(LogLines(), l => l.StartsWith("data:") && l.Contains("\"type\":\"interstitial\",\"adWhere\":\"Sumo\",\"level\":10"));
            return;
        }
        Host.Step(2);
        // On failure the popup holds time at 0 but leaves the audio running. Its OK button sets
        // the scale to 1, even where it was 1.5 before.
        Assert.Equal((0f, false), (Time.timeScale, KitAudio.Paused));
        Assert.True(_popup!.popup!.activeSelf);
        Assert.DoesNotContain(LogLines(), l => l.Contains("\"type\":\"interstitial\""));
        _popup.OnOkButtonClicked();
        Assert.Equal(1f, Time.timeScale);
        Assert.False(_popup.popup.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_early_exit_double_request_never_leaves_time_frozen(bool ready)
    {
        var ads = StartAds();
        _sdk.Fill = ready;
        _sdk.LoadInterstitial("");
        Time.timeScale = 1.5f;

        ads.ShowInterstitial("Sumo", 10);
        // Time already stands at 0 here. If this request took that 0 as the scale to restore, the
        // game would stay frozen after the ad.
        ads.ShowInterstitial("Sumo", 10);

        if (ready)
        {
            Assert.Contains("An ad is already on screen, request refused", LogLines());
            _sdk.CloseShownAd();
            Host.Step(2);
            Assert.Equal(1.5f, Time.timeScale);
        }
        else
        {
            Assert.Equal(0f, Time.timeScale);
            // Both requests failed, yet one press of OK must be enough to set time going again.
            _popup!.OnOkButtonClicked();
            Assert.Equal(1f, Time.timeScale);
        }
        Assert.False(KitAudio.Paused);
    }

    [Fact]
    public void A_failure_with_no_popup_restores_time_and_logs()
    {
        var ads = StartAds(withPopup: false);
        _sdk.Fill = false;
        _sdk.LoadInterstitial("");
        Time.timeScale = 1.5f;

        ads.ShowInterstitial("Sumo", 10);

        // With no popup there is no button to release time, so the earlier scale must be back as
        // soon as the call returns.
        Assert.Equal(1.5f, Time.timeScale);
        Assert.Contains("No ad error popup registered", LogLines());
    }

    [Fact]
    public void An_interstitial_sends_its_funnel_and_calls_back_once()
    {
        StartAds();
        var events = new List<string>();
        // Records event names only, in the order sent; their parameters are dropped.
        LogAnalytic.Use(new AttributionLogAnalytic(new RecordingAttribution(events)));
        int rewards = 0, fails = 0;

        AdsManager.Instance.ShowInterstitialAd(() => rewards++, () => fails++, 10, LevelDifficulty.Normal, "Air Hockey");
        _sdk.CloseShownAd();
        Host.Step(3);
        // Closes the same ad a second time: the reward must stay at one call, though the complete
        // event stands twice in the expected list.
        _sdk.CloseShownAd();
        Host.Step(3);

        Assert.Equal((1, 0), (rewards, fails));
        Assert.Equal(["af_inters_ad_eligible", "af_inters_displayed", "torvik_game_ad_opened_interstitial",
            "torvik_game_ad_show_interstitial_air_hockey", "torvik_game_ad_show", "torvik_game_ad_complete_interstitial",
            "torvik_game_ad_complete_interstitial"], events);
    }

    [Fact]
    public void Not_ready_fails_inside_the_call_and_asks_for_a_new_load()
    {
        StartAds();
        _sdk.Fill = false;
        _sdk.LoadInterstitial("");
        // Counted after the test's own load, so the one extra load comes from the refused request.
        int loads = _sdk.InterstitialLoads, fails = 0;
        AdsManager.Instance.ShowInterstitialAd(null, () => fails++, 10, LevelDifficulty.Normal, "Sumo");
        Assert.Equal(1, fails);
        Assert.Equal(loads + 1, _sdk.InterstitialLoads);
    }

    [Fact]
    public void Retry_delays_double_up_to_a_minute()
    {
        var backoff = new RetryBackoff();
        // Doubling gives 2, 4, 8, 16 and 32; the next would be 64 and is held at 60, as is each
        // one after it. Reset starts again at 2.
        Assert.Equal([2f, 4f, 8f, 16f, 32f, 60f, 60f], Enumerable.Range(0, 7).Select(_ => backoff.NextDelay()));
        backoff.Reset();
        Assert.Equal(2f, backoff.NextDelay());
    }

    private sealed class RecordingAttribution(List<string> events) : IAttributionSdk
    {
        public void SendEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>>? parameters) => events.Add(eventName);
    }
}

public class LocalAdSourceTests : KitFixture
{
    /// <summary>
    /// Must run before Runner.Run, so that the services find this configuration when they start.
    /// </summary>
    private static void UseSource(string source) =>
        Resources.Register("mediation_conf", new TextAsset("mediation_conf", "{\"UseBanner\":true,\"BannerPosition\":1,\"AdSource\":\"" + source + "\"}"));

    public override void Dispose()
    {
        // Registered resources outlive the test, so the configuration is taken out before the next
        // one starts.
        Resources.Unregister("mediation_conf");
        base.Dispose();
    }

    [Fact]
    public void Instant_fills_and_completes_without_showing_anything()
    {
        UseSource("instant");
        Runner.Run();
        var ads = AdAssignment.Instance;
        Host.Step(3);
        Assert.True(AdsManager.Instance.IsInterstitialAdReady());

        ads.ShowInterstitial("Sumo", 10);
        // Even an ad that shows nothing stops time during the call; it takes the frames that
        // follow to close it and set time back to 1.
        Assert.Equal(0f, Time.timeScale);
        Host.Step(3);

        Assert.Equal(1f, Time.timeScale);
        Assert.Contains("[MED] OnInterstitialAdCloseEvent", LogLines());
        Assert.Null(GameObject.Find("[HouseAd]"));
    }

    [Fact]
    public void None_never_fills_and_retries_loads_after_a_back_off()
    {
        UseSource("none");
        Runner.Run();
        Host.Step(3);
        Assert.False(AdsManager.Instance.IsInterstitialAdReady());
        Assert.Equal(1, LogLines().Count(l => l == "[MED] OnInterstitialFailedEvent"));
        // The first retry comes 2 s after the failure: 1.5 s is too early, and the further second
        // passes it. The second failure then doubles the delay to the 4 s in the log.
        Host.RunSeconds(1.5f);
        Assert.Equal(1, LogLines().Count(l => l == "[MED] OnInterstitialFailedEvent"));
        Host.RunSeconds(1f);
        Assert.Equal(2, LogLines().Count(l => l == "[MED] OnInterstitialFailedEvent"));
        Assert.Contains("[MED] Retrying interstitial in 4 s", LogLines());
    }

    [Fact]
    public void House_shows_its_card_for_two_seconds_of_real_time()
    {
        UseSource("house");
        Runner.Run();
        var ads = AdAssignment.Instance;
        Host.Step(3);
        ads.ShowInterstitial("Sumo", 10);
        Host.Step(2);
        Assert.NotNull(GameObject.Find("[HouseAd]"));
        // The card has to count its two seconds while Time.timeScale is 0. It must still hold time
        // after 1.5 s and be gone, with time running, after 2.5 s.
        Host.RunSeconds(1.5f);
        Assert.Equal(0f, Time.timeScale);
        Host.RunSeconds(1f);
        Assert.Null(GameObject.Find("[HouseAd]"));
        Assert.Equal(1f, Time.timeScale);
    }
}
