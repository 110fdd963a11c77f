namespace TSDK;

/// <summary>The shape of the "mediation_conf" settings text.</summary>
[Serializable]
public class MediationData
{
    public string? SDKKey;
    public string? BannerAdUnitId;
    public string? InterstitialAdUnitId;
    public string? RewardedAdUnitId;
    public string? AndroidQorraAppID;
    public string? IOSQorraAppID;
    public bool UseBanner;
    public BannerPosition BannerPosition;

    /// <summary>Which local ad source serves the requests: "instant", "house" or "none".</summary>
    public string? AdSource;
}
