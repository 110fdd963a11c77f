namespace TSDK;

/// <summary>The shape of the "stub_mediation_conf" settings text.</summary>
[Serializable]
public class StubMediationData
{
    public string? AndroidKey;
    public string? IOSKey;
    public string? AndroidQorraAppID;
    public string? IOSQorraAppID;
    public bool UseBanner;
    public BannerPosition BannerPosition;
}
