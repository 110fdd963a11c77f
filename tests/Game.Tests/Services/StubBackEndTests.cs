using Engine;
using Torvik;
using TSDK;
using TSDK.Ads;

namespace Game.Tests.Services;

public class StubBackEndTests : KitFixture
{
    /// <summary>
    /// Pairs a call with the exact line it must write. Spacing counts, including the two spaces
    /// before "Where" in the minor ad line, and difficulties appear in lower case.
    /// </summary>
    public static TheoryData<Action<ILogAnalytic>, string> AnalyticLines => new()
    {
        { a => a.SendLoginEvent(), "[Dummy] SendLoginEvent" },
        { a => a.SendCompleteSignUpEvent("mail"), "[Dummy] SendCompleteSignUpEvent - SignUpMethod: mail" },
        { a => a.SendCompleteTutorialEvent(3, true), "[Dummy] SendCompleteTutorialEvent - TutorialID: 3, Success: True" },
        { a => a.SendRewardedAdCompleteEvent(), "[Dummy] SendRewardedAdCompleteEvent" },
        { a => a.SendInterstitialAdApiCalledEvent(), "[Dummy] SendInterstitialAdApiCalledEvent" },
        { a => a.SendLevelAchievedEvent(4, 1200), "[Dummy] SendLevelAchievedEvent - Level: 4, Score: 1200" },
        { a => a.SendAchievementUnlockedEvent(7, 2), "[Dummy] SendAchievementUnlockedEvent - ContentID: 7, Level: 2" },
        { a => a.SendBonusClaimedEvent("daily"), "[Dummy] SendBonusClaimedEvent - BonusType: daily" },
        { a => a.SendAdShowMinorCustomEvent("banner", "home"), "[Dummy] SendAdShowMinorCustomEvent - AdType: banner,  Where: home" },
        { a => a.SendAdShowCustomEvent("interstitial", 5, LevelDifficulty.Hard, "end"),
            "[Dummy] SendAdShowCustomEvent - AdType: interstitial, Level: 5, Difficulty: hard, Where: end" },
        { a => a.SendAdOpenCustomEvent("rewarded_video"), "[Dummy] SendAdOpenCustomEvent - AdType: rewarded_video" },
        { a => a.SendAdCompleteCustomEvent("rewarded_video"), "[Dummy] SendAdCompleteCustomEvent - AdType: rewarded_video" },
        { a => a.SendLevelPassCustomEvent(9, LevelDifficulty.Normal), "[Dummy] SendLevelPassCustomEvent - Level 9, Difficulty: normal" },
        { a => a.SendLevelFailCustomEvent(1234, LevelDifficulty.Easy), "[Dummy] SendLevelFailCustomEvent - Level 1234, Difficulty: easy" },
    };

    [Theory]
    [MemberData(nameof(AnalyticLines))]
    public void The_dummy_analytic_writes_exactly_one_line_per_event(Action<ILogAnalytic> send, string line)
    {
        // A culture with its own number formats shows that the numbers in the lines do not follow
        // the device language.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("fa-IR");
        send(new DummyAnalytic());
        // Comparing the whole log, and not searching in it, also catches a second line or a stray
        // one.
        Assert.Equal([line], LogLines());
    }

    [Fact]
    public void The_dummy_ads_log_every_step_and_are_always_ready()
    {
        var ads = new DummyAds();
        ads.Init(); ads.ShowBanner(); ads.LoadRewardedVideo(); ads.ShowRewardedVideo(); ads.OnPause(true);
        // Both are ready although no interstitial was loaded. The exact log below also shows that
        // asking for readiness writes no line.
        Assert.True(ads.IsInterstitialReady() && ads.IsRewardedVideoReady());
        // ShowBanner logs its step even though the dummy reports that it uses no banner.
        Assert.False(ads.UseBanner);
        Assert.Equal(["[Dummy] Init", "[Dummy] Show Banner", "[Dummy] Load Rewarded Video",
            "[Dummy] Show Rewarded Video", "[Dummy] OnPause"], LogLines());
    }

    [Fact]
    public void The_stub_adapter_takes_its_keys_from_its_settings_text_and_passes_events_on()
    {
        var ads = new StubMediationAds();
        var data = (StubMediationConfigureData)ads.ConfigureData;
        // Checks the form of the key, nine lower-case letters or digits, so the test holds if the
        // settings text gets another key of that form.
        Assert.Matches("^[a-z0-9]{9}$", data.AndroidKey);
        Assert.StartsWith("qorra-app-", data.AndroidQorraAppID);
        ads.Init();
        Assert.False(ads.UseBanner);
        Assert.Equal(BannerPosition.Bottom, ads.Position);

        // Starts as null so that an event that was not raised can be told from one that reported
        // false.
        bool? available = null;
        int closed = 0;
        AdsServices.OnRewardedAdAvailabilityChangedEvent += b => available = b;
        AdsServices.OnInterstitialAdCloseEvent += () => closed++;
        // The callbacks are called directly, as the mediation side would, and must reach the
        // subscribers through AdsServices.
        ads.RewardedVideoAvailabilityChangedEvent(true);
        ads.InterstitialAdClosedEvent();
        Assert.True(available);
        Assert.Equal(1, closed);
        Assert.Contains("[StubMediation] InterstitialAdClosedEvent", LogLines());
    }

    [Fact]
    public void The_mediation_adapter_still_reads_its_own_settings_text()
    {
        Assert.Equal("torvik-sdk-key-placeholder", new MediationConfigureData().SDKKey);
        // The adapter and the configuration tool each offer the Android key, and both must give
        // the same one.
        Assert.Equal(new StubMediationConfigureData().AndroidKey, new Tools.ConfigureAds().AndroidAppKey);
    }

    [Fact]
    public void The_level_test_button_sends_its_fixed_record()
    {
        // The button handler is called directly; no frame is needed for the record to reach the
        // log.
        new GameObject("Test").AddComponent<TestScript>().BtnLevelLog();
        var data = Assert.Single(LogLines(), l => l.StartsWith("data:"));
        // Fragments are checked instead of the whole record, which has other fields too. The comma
        // after "level":1 keeps values such as 12 from matching.
        foreach (var part in new[] { "\"levelPlay\":12", "\"level\":1,", "\"duration\":154", "\"wave\":3", "\"difficulty\":\"normal\"", "\"status\":\"fail\"" })
            Assert.Contains(part, data);
    }

    [Fact]
    public void The_platform_start_up_switches_collection_on_once_the_check_is_back()
    {
        // Leaves the dependency check pending until the test sets its result, so the frames before
        // and after can be compared.
        var check = new TaskCompletionSource<bool>();
        var platform = new ScriptedPlatform(check.Task);
        PlatformServicesInit.CreatePlatform = () => platform;
        try
        {
            new GameObject("Platform").AddComponent<PlatformServicesInit>();
            // Three frames with the check still open: collection must not be switched on yet.
            for (int i = 0; i < 3; i++) Host.Step();
            Assert.Empty(platform.Switches);
            // The check comes back with false, and collection is still expected to be switched on:
            // the start-up waits for the answer but does not depend on its value.
            check.SetResult(false);
            for (int i = 0; i < 3; i++) Host.Step();
            // Platform creation is static, so the factory is put back in the finally block below
            // even when an assert fails; later tests would otherwise get the scripted platform.
            Assert.Equal([true], platform.Switches);
        }
        finally { PlatformServicesInit.CreatePlatform = () => new LocalAnalyticsPlatform(); }
    }

    /// <summary>
    /// Hands out the test's own task and records the switches in order, so that [true] means
    /// switched on exactly once.
    /// </summary>
    private sealed class ScriptedPlatform(Task<bool> check) : IAnalyticsPlatform
    {
        public readonly List<bool> Switches = [];
        public Task<bool> CheckAndFixDependenciesAsync() => check;
        public void SetAnalyticsCollectionEnabled(bool enabled) => Switches.Add(enabled);
    }
}
