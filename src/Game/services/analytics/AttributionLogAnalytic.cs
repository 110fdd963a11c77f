/*
 * Translates the game's analytics calls into named events with text parameters for an attribution
 * SDK. Each public method picks an event name, builds its key and value pairs with the small
 * helpers, and passes them to Send, the one place that calls the SDK. Some names are fixed, while
 * the custom events start with TSDKServices.EVENT_PREFIX and may carry the ad type, place, level
 * or difficulty in the name itself. No state is kept between calls apart from the SDK.
 */
using System.Globalization;

namespace TSDK;

/// <summary>Builds each funnel event's name and parameters and hands them to the attribution SDK.</summary>
public class AttributionLogAnalytic(IAttributionSdk sdk) : ILogAnalytic
{
    /// <summary>
    /// Chains to the primary constructor with the local SDK; pass another IAttributionSdk there to
    /// send the events elsewhere.
    /// </summary>
    public AttributionLogAnalytic() : this(new LocalAttributionSdk()) { }

    private const string Login = "af_login";

    /// <summary>
    /// Invariant formatting keeps numbers identical whatever the player's locale, which matters
    /// because they also become part of event names.
    /// </summary>
    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The enum member's name in lower case ends up in event names and parameters, so renaming a
    /// member changes what is sent.
    /// </summary>
    private static string D(LevelDifficulty difficulty) => difficulty.ToString().ToLowerInvariant();

    private static KeyValuePair<string, string> P(string key, string value) => new(key, value);

    private static KeyValuePair<string, string> AppVersion() => P("app_version", Application.version);

    /// <summary>
    /// An event without parameters passes null rather than an empty array, so an IAttributionSdk
    /// has to accept null here.
    /// </summary>
    private void Send(string name, params KeyValuePair<string, string>[] parameters) =>
        sdk.SendEvent(name, parameters.Length == 0 ? null : parameters);

    public void SendLoginEvent() => Send(Login);

    public void SendCompleteSignUpEvent(string methodSignUp) => Send(Login, P("af_registration_method", methodSignUp));

    public void SendCompleteTutorialEvent(int tutorialID, bool success) =>
        Send("af_tutorial_completion", P("af_tutorial_id", N(tutorialID)), P("af_success", success ? "True" : "False"));

    public void SendInterstitialAdCallEvent() => Send("af_inters_ad_eligible");

    public void SendInterstitialAdApiCalledEvent() => Send("af_inters_api_called");

    public void SendInterstitialAdDisplayedEvent() => Send("af_inters_displayed");

    public void SendRewardedAdCallEvent() => Send("af_rewarded_ad_eligible");

    public void SendRewardedAdApiCalledEvent() => Send("af_rewarded_api_called");

    public void SendRewardedAdDisplayedEvent() => Send("af_rewarded_displayed");

    public void SendRewardedAdCompleteEvent() => Send("af_rewarded_ad_completed");

    public void SendLevelAchievedEvent(int level, int score) =>
        Send("af_level_achieved", P("af_level", N(level)), P("af_score", N(score)));

    public void SendAchievementUnlockedEvent(int contentID, int level) =>
        Send("af_achievement_unlocked", P("content_id", N(contentID)), P("af_level", N(level)));

    public void SendBonusClaimedEvent(string bonusType) => Send("bonus_claimed", P("bonus_type", bonusType));

    /// <summary>
    /// Type and place are part of the name, so each pair makes its own event: "reward" and "shop"
    /// give the prefix followed by "ad_show_reward_shop". Both are inserted unchanged, without
    /// lowering case or replacing spaces.
    /// </summary>
    public void SendAdShowMinorCustomEvent(string adType, string where) =>
        Send(TSDKServices.EVENT_PREFIX + "ad_show_" + adType + "_" + where,
            P("af_type", adType), P("af_where", where), AppVersion());

    /// <summary>
    /// Keeps one event name for all ads and puts type, level, difficulty and place in parameters
    /// only, unlike SendAdShowMinorCustomEvent.
    /// </summary>
    public void SendAdShowCustomEvent(string adType, int level, LevelDifficulty difficulty, string where) =>
        Send(TSDKServices.EVENT_PREFIX + "ad_show",
            P("af_type", adType), P("af_level", N(level)), P("af_difficulty", D(difficulty)), P("af_where", where),
            AppVersion());

    public void SendAdOpenCustomEvent(string adType) =>
        Send(TSDKServices.EVENT_PREFIX + "ad_opened_" + adType, P("af_type", adType), AppVersion());

    public void SendAdCompleteCustomEvent(string adType) =>
        Send(TSDKServices.EVENT_PREFIX + "ad_complete_" + adType, P("af_type", adType), AppVersion());

    /// <summary>
    /// Level and difficulty go into both the name and the parameters: level 12 gives the prefix,
    /// "level_pass_12_" and the difficulty in lower case. Every level and difficulty pair is thus a
    /// separate event.
    /// </summary>
    public void SendLevelPassCustomEvent(int level, LevelDifficulty difficulty) =>
        Send(TSDKServices.EVENT_PREFIX + "level_pass_" + N(level) + "_" + D(difficulty),
            P("af_level", N(level)), P("af_difficulty", D(difficulty)), AppVersion());

    public void SendLevelFailCustomEvent(int level, LevelDifficulty difficulty) =>
        Send(TSDKServices.EVENT_PREFIX + "level_fail_" + N(level) + "_" + D(difficulty),
            P("af_level", N(level)), P("af_difficulty", D(difficulty)), AppVersion());
}
