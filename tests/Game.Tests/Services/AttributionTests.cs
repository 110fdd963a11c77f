/*
 * Pins the exact event name and parameter text that each analytics call hands to the attribution
 * SDK. A table of calls runs against AttributionLogAnalytic over a recording sink, which turns
 * every event into one comparable string. A second test goes through the static LogAnalytic facade
 * instead, because the placement name is checked on that path. The last test uses the constructor
 * without an SDK and reads the result from the log that KitFixture collects.
 */
using TSDK;

namespace Game.Tests.Services;

public class AttributionTests : KitFixture
{
    /// <summary>
    /// Flattens an event to its name, a space, and key=value pairs joined by semicolons in the
    /// order received, so one string comparison covers name, values and order. Null parameters give
    /// the bare name with no trailing space, which is how the table tells "no parameters" from an
    /// empty list.
    /// </summary>
    private sealed class RecordingSdk : IAttributionSdk
    {
        public readonly List<string> Events = [];

        public void SendEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>>? parameters) =>
            Events.Add(parameters == null ? eventName : eventName + " " + string.Join(";", parameters.Select(p => p.Key + "=" + p.Value)));
    }

    /// <summary>
    /// Closing parameter of the torvik_game_ events in the table. The value has to match the
    /// application version that the test world reports.
    /// </summary>
    private const string V = "app_version=1.0.0";

    /// <summary>
    /// Each row holds a label, the call and the flattened event expected from it. The label only
    /// names the case in test output. Values are compared as text, so a bool must arrive as "True"
    /// and a difficulty in lower case, as in torvik_game_level_pass_7_hard.
    /// </summary>
    public static TheoryData<string, Action<ILogAnalytic>, string> Operations => new()
    {
        { "login", a => a.SendLoginEvent(), "af_login" },
        { "sign-up", a => a.SendCompleteSignUpEvent("mail"), "af_login af_registration_method=mail" },
        { "tutorial", a => a.SendCompleteTutorialEvent(4, true), "af_tutorial_completion af_tutorial_id=4;af_success=True" },
        { "inters call", a => a.SendInterstitialAdCallEvent(), "af_inters_ad_eligible" },
        { "inters api", a => a.SendInterstitialAdApiCalledEvent(), "af_inters_api_called" },
        { "inters shown", a => a.SendInterstitialAdDisplayedEvent(), "af_inters_displayed" },
        { "rewarded call", a => a.SendRewardedAdCallEvent(), "af_rewarded_ad_eligible" },
        { "rewarded api", a => a.SendRewardedAdApiCalledEvent(), "af_rewarded_api_called" },
        { "rewarded shown", a => a.SendRewardedAdDisplayedEvent(), "af_rewarded_displayed" },
        { "rewarded done", a => a.SendRewardedAdCompleteEvent(), "af_rewarded_ad_completed" },
        { "level", a => a.SendLevelAchievedEvent(3, 1200), "af_level_achieved af_level=3;af_score=1200" },
        { "achievement", a => a.SendAchievementUnlockedEvent(8, 2), "af_achievement_unlocked content_id=8;af_level=2" },
        { "bonus", a => a.SendBonusClaimedEvent("daily"), "bonus_claimed bonus_type=daily" },
        { "show minor", a => a.SendAdShowMinorCustomEvent("interstitial", "sumo"),
            "torvik_game_ad_show_interstitial_sumo af_type=interstitial;af_where=sumo;" + V },
        { "show", a => a.SendAdShowCustomEvent("interstitial", 10, LevelDifficulty.Normal, "sumo"),
            "torvik_game_ad_show af_type=interstitial;af_level=10;af_difficulty=normal;af_where=sumo;" + V },
        { "opened", a => a.SendAdOpenCustomEvent("rewarded_video"), "torvik_game_ad_opened_rewarded_video af_type=rewarded_video;" + V },
        { "complete", a => a.SendAdCompleteCustomEvent("interstitial"), "torvik_game_ad_complete_interstitial af_type=interstitial;" + V },
        { "level pass", a => a.SendLevelPassCustomEvent(7, LevelDifficulty.Hard),
            "torvik_game_level_pass_7_hard af_level=7;af_difficulty=hard;" + V },
        { "level fail", a => a.SendLevelFailCustomEvent(2, LevelDifficulty.Easy),
            "torvik_game_level_fail_2_easy af_level=2;af_difficulty=easy;" + V },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_sends_its_event_and_parameters_in_order(string _, Action<ILogAnalytic> send, string expected)
    {
        // A new sink per row lets Assert.Single also prove that one call sends exactly one event,
        // not merely that the expected one is among them.
        var sdk = new RecordingSdk();
        send(new AttributionLogAnalytic(sdk));
        Assert.Equal(expected, Assert.Single(sdk.Events));
    }

    [Theory]
    [InlineData("Air Hockey", "air_hockey")]
    [InlineData("", "not_specified")]
    [InlineData("Tug-of-war", "invalid_name")]
    public void The_facade_checks_the_placement_of_both_show_events(string where, string placement)
    {
        var sdk = new RecordingSdk();
        // Use replaces the sink held by the static facade. KitFixture puts it back with Use(null),
        // so the recorder does not reach later tests.
        LogAnalytic.Use(new AttributionLogAnalytic(sdk));
        LogAnalytic.LogAdShowMinorCustomEvent("interstitial", where);
        LogAnalytic.LogAdShowCustomEvent("interstitial", 10, LevelDifficulty.Normal, where);
        // The minor event carries the placement in its name, the other only in a parameter. The
        // trailing space here and the semicolons below pin the whole value: "Air Hockey" must give
        // exactly air_hockey, with nothing after it.
        Assert.StartsWith("torvik_game_ad_show_interstitial_" + placement + " ", sdk.Events[0]);
        Assert.Contains(";af_where=" + placement + ";", sdk.Events[1]);
    }

    [Fact]
    public void The_local_layer_writes_each_event_to_the_log()
    {
        new AttributionLogAnalytic().SendBonusClaimedEvent("daily");
        Assert.Contains("[Attribution] bonus_claimed bonus_type=daily", LogLines());
    }
}
