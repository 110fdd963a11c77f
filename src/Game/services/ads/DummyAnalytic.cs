/*
 * Logs each analytics event as one line with a "[Dummy]" prefix, the method's name and its
 * arguments. Messages with numbers go through Invariant and difficulties through Name, so the text
 * is the same on any machine; the rest are joined as plain strings.
 */
namespace TSDK;

/// <summary>An attribution back-end that writes each event to the log and sends nothing.</summary>
public class DummyAnalytic : ILogAnalytic
{
    /// <summary>
    /// Lower-cases the enum name without regard to culture, so Normal becomes "normal"; a value
    /// with no name comes out as its number.
    /// </summary>
    private static string Name(LevelDifficulty d) => d.ToString().ToLowerInvariant();

    public void SendLoginEvent() => Debug.Log("[Dummy] SendLoginEvent");
    public void SendCompleteSignUpEvent(string methodSignUp) =>
        Debug.Log("[Dummy] SendCompleteSignUpEvent - SignUpMethod: " + methodSignUp);
    /// <summary>
    /// For tutorial 3 passed, the line ends "TutorialID: 3, Success: True".
    /// </summary>
    public void SendCompleteTutorialEvent(int tutorialID, bool success) =>
        Debug.Log(Invariant($"[Dummy] SendCompleteTutorialEvent - TutorialID: {tutorialID}, Success: {success}"));
    public void SendInterstitialAdCallEvent() => Debug.Log("[Dummy] SendInterstitialAdCallEvent");
    public void SendInterstitialAdApiCalledEvent() => Debug.Log("[Dummy] SendInterstitialAdApiCalledEvent");
    public void SendInterstitialAdDisplayedEvent() => Debug.Log("[Dummy] SendInterstitialAdDisplayedEvent");
    public void SendRewardedAdCallEvent() => Debug.Log("[Dummy] SendRewardedAdCallEvent");
    public void SendRewardedAdApiCalledEvent() => Debug.Log("[Dummy] SendRewardedAdApiCalledEvent");
    public void SendRewardedAdDisplayedEvent() => Debug.Log("[Dummy] SendRewardedAdDisplayedEvent");
    public void SendRewardedAdCompleteEvent() => Debug.Log("[Dummy] SendRewardedAdCompleteEvent");
    /// <summary>
    /// Both numbers are formatted invariantly, so a negative score has the same minus sign under
    /// any culture.
    /// </summary>
    public void SendLevelAchievedEvent(int level, int score) =>
        Debug.Log(Invariant($"[Dummy] SendLevelAchievedEvent - Level: {level}, Score: {score}"));
    public void SendAchievementUnlockedEvent(int contentID, int level) =>
        Debug.Log(Invariant($"[Dummy] SendAchievementUnlockedEvent - ContentID: {contentID}, Level: {level}"));
    /// <summary>
    /// Plain joining is enough here because there is no number to format; a null argument simply
    /// adds nothing.
    /// </summary>
    public void SendBonusClaimedEvent(string bonusType) =>
        Debug.Log("[Dummy] SendBonusClaimedEvent - BonusType: " + bonusType);
    public void SendAdShowMinorCustomEvent(string adType, string where) =>
        Debug.Log("[Dummy] SendAdShowMinorCustomEvent - AdType: " + adType + ",  Where: " + where);
    /// <summary>
    /// For example "interstitial", 1, Normal and "home" give "AdType: interstitial, Level: 1,
    /// Difficulty: normal, Where: home" after the event name.
    /// </summary>
    public void SendAdShowCustomEvent(string adType, int level, LevelDifficulty difficulty, string where) =>
        Debug.Log(Invariant($"[Dummy] SendAdShowCustomEvent - AdType: {adType}, Level: {level}, Difficulty: {Name(difficulty)}, Where: {where}"));
    public void SendAdOpenCustomEvent(string adType) => Debug.Log("[Dummy] SendAdOpenCustomEvent - AdType: " + adType);
    public void SendAdCompleteCustomEvent(string adType) => Debug.Log("[Dummy] SendAdCompleteCustomEvent - AdType: " + adType);
    public void SendLevelPassCustomEvent(int level, LevelDifficulty difficulty) =>
        Debug.Log(Invariant($"[Dummy] SendLevelPassCustomEvent - Level {level}, Difficulty: {Name(difficulty)}"));
    public void SendLevelFailCustomEvent(int level, LevelDifficulty difficulty) =>
        Debug.Log(Invariant($"[Dummy] SendLevelFailCustomEvent - Level {level}, Difficulty: {Name(difficulty)}"));

    /// <summary>
    /// The FormattableString parameter keeps the interpolated text unformatted until it gets here;
    /// with a string parameter it would already have been built in the current culture.
    /// </summary>
    private static string Invariant(FormattableString s) => FormattableString.Invariant(s);
}
