/*
 * Carries ad events to AdsManager through static callback slots, and names the places an ad can be
 * shown from. AdsManager fills the slots in its Start, except the availability one. Being static,
 * they keep their handlers until they are overwritten or ResetForTests clears them.
 */
namespace TSDK.Ads;

/// <summary>The back-end's ad events, each a single callback that the ads manager assigns.</summary>
public static class AdsServices
{
    /// <summary>
    /// Placement names in the form of the "where" text that the show calls pass on to the
    /// analytics.
    /// </summary>
    public const string AdWhereHome = "home";
    public const string AdWhereMenu = "menu";
    public const string AdWhereGacha = "gacha";
    public const string AdWhereGift = "gift";
    public const string AdWhereDailyReward = "daily_reward";
    public const string AdWhereLuckyWheel = "lucky_wheel";
    public const string AdWhereInGame = "in_game";
    public const string AdWhereEndGame = "end_game";
    public const string AdWhereRevive = "revive";

    public static Action? OnInterstitialAdOpenEvent;
    public static Action? OnInterstitialAdCloseEvent;
    public static Action? OnInterstitialAdReadyEvent;
    public static Action? OnRewardedAdOpenEvent;
    public static Action? OnRewardedAdCloseEvent;
    public static Action? OnRewardedAdReadyEvent;
    public static Action? OnRewardedAdLoadFailedEvent;
    /// <summary>
    /// Separate from the close event: this one marks the ad as earned, while closing triggers the
    /// answer to the caller.
    /// </summary>
    public static Action? OnRewardedAdRewardedEvent;
    public static Action<bool>? OnRewardedAdAvailabilityChangedEvent;

    // A shown ad that could not be displayed: the caller waiting on it must still hear back.
    public static Action? OnInterstitialAdDisplayFailedEvent;
    public static Action? OnRewardedAdDisplayFailedEvent;

    /// <summary>
    /// Clears each slot above; a new slot has to be added here too, or its handler carries over
    /// into the next test.
    /// </summary>
    internal static void ResetForTests()
    {
        OnInterstitialAdOpenEvent = OnInterstitialAdCloseEvent = OnInterstitialAdReadyEvent = null;
        OnRewardedAdOpenEvent = OnRewardedAdCloseEvent = OnRewardedAdReadyEvent = null;
        OnRewardedAdLoadFailedEvent = OnRewardedAdRewardedEvent = null;
        OnInterstitialAdDisplayFailedEvent = OnRewardedAdDisplayFailedEvent = null;
        OnRewardedAdAvailabilityChangedEvent = null;
    }
}
