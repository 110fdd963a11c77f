/*
 * Gives game code static calls for attribution events and hands each one to a single shared
 * ILogAnalytic. Calls go through the property A, which builds an AttributionLogAnalytic when no
 * sender is held, so no set-up call is needed first. Arguments pass through unchanged except the
 * where text of the two ad-show events, which TSDKServices.ValidateEventName normalises on the
 * way.
 */
namespace TSDK;

/// <summary>The kit's door to attribution events; the sender is created on first use.</summary>
public static class LogAnalytic
{
    /// <summary>
    /// Null until the first event or a call to Use; passing null to Use drops the held sender, so
    /// the next event builds a fresh one.
    /// </summary>
    private static ILogAnalytic? _analytic;

    private static ILogAnalytic A => _analytic ??= new AttributionLogAnalytic();

    /// <summary>Replaces the sender (tests record events through it).</summary>
    internal static void Use(ILogAnalytic? analytic) => _analytic = analytic;

    public static void LogLoginEvent() => A.SendLoginEvent();
    public static void LogCompleteSignUpEvent(string methodSignUp) => A.SendCompleteSignUpEvent(methodSignUp);
    public static void LogCompleteTutorialEvent(int tutorialID, bool success) => A.SendCompleteTutorialEvent(tutorialID, success);
    public static void LogInterstitialAdCallEvent() => A.SendInterstitialAdCallEvent();
    public static void LogInterstitialAdApiCalledEvent() => A.SendInterstitialAdApiCalledEvent();
    public static void LogInterstitialAdDisplayedEvent() => A.SendInterstitialAdDisplayedEvent();
    public static void LogRewardedAdCallEvent() => A.SendRewardedAdCallEvent();
    public static void LogRewardedAdApiCalledEvent() => A.SendRewardedAdApiCalledEvent();
    public static void LogRewardedAdDisplayedEvent() => A.SendRewardedAdDisplayedEvent();
    public static void LogRewardedAdCompleteEvent() => A.SendRewardedAdCompleteEvent();
    public static void LogLevelAchievedEvent(int level, int score) => A.SendLevelAchievedEvent(level, score);
    public static void LogAchievementUnlockedEvent(int contentID, int level) => A.SendAchievementUnlockedEvent(contentID, level);
    public static void LogBonusClaimedEvent(string bonusType) => A.SendBonusClaimedEvent(bonusType);

    /// <summary>
    /// The where text is cleaned here rather than in the sender, so a replacement set through Use
    /// sees the cleaned text too: null or empty gives "not_specified", "Shop-1" gives
    /// "invalid_name".
    /// </summary>
    public static void LogAdShowMinorCustomEvent(string adType, string where) =>
        A.SendAdShowMinorCustomEvent(adType, TSDKServices.ValidateEventName(where));

    public static void LogAdShowCustomEvent(string adType, int level, LevelDifficulty difficulty, string where) =>
        A.SendAdShowCustomEvent(adType, level, difficulty, TSDKServices.ValidateEventName(where));

    public static void LogAdOpenCustomEvent(string adType) => A.SendAdOpenCustomEvent(adType);
    public static void LogAdCompleteCustomEvent(string adType) => A.SendAdCompleteCustomEvent(adType);
    public static void LogLevelPassCustomEvent(int level, LevelDifficulty difficulty) => A.SendLevelPassCustomEvent(level, difficulty);
    public static void LogLevelFailCustomEvent(int level, LevelDifficulty difficulty) => A.SendLevelFailCustomEvent(level, difficulty);
}
