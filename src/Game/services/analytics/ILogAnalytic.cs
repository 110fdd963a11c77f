/*
 * Defines the contract behind the static LogAnalytic class, which forwards each of its Log calls
 * to the matching Send method here. The implementation decides how an event is named and
 * delivered, and LogAnalytic.Use can swap one implementation for another.
 */
namespace TSDK;

/// <summary>The attribution funnel events.</summary>
public interface ILogAnalytic
{
    void SendLoginEvent();
    void SendCompleteSignUpEvent(string methodSignUp);
    void SendCompleteTutorialEvent(int tutorialID, bool success);
    void SendInterstitialAdCallEvent();
    void SendInterstitialAdApiCalledEvent();
    void SendInterstitialAdDisplayedEvent();
    void SendRewardedAdCallEvent();
    void SendRewardedAdApiCalledEvent();
    void SendRewardedAdDisplayedEvent();
    void SendRewardedAdCompleteEvent();
    void SendLevelAchievedEvent(int level, int score);
    void SendAchievementUnlockedEvent(int contentID, int level);
    void SendBonusClaimedEvent(string bonusType);
    /// <summary>
    /// Through LogAnalytic, the where text has already passed ValidateEventName, so "Main Menu"
    /// arrives as "main_menu".
    /// </summary>
    void SendAdShowMinorCustomEvent(string adType, string where);
    void SendAdShowCustomEvent(string adType, int level, LevelDifficulty difficulty, string where);
    void SendAdOpenCustomEvent(string adType);
    void SendAdCompleteCustomEvent(string adType);
    void SendLevelPassCustomEvent(int level, LevelDifficulty difficulty);
    void SendLevelFailCustomEvent(int level, LevelDifficulty difficulty);
}
