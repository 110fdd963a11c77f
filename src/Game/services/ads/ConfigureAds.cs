using TSDK;

namespace Tools;

/// <summary>Ad settings as a data asset. Nothing reads it; its key and app ids start from "stub_mediation_conf".</summary>
public class ConfigureAds : ScriptableObject
{
    public string AndroidAppKey = "";
    public string IOSAppKey = "";
    public bool UseBanner = true;
    public bool EnableQorra;
    public string QorraAndroidAppId = "";
    public string QorraIOSAppId = "";

    public ConfigureAds()
    {
        var data = KitConfigText.Read("stub_mediation_conf", KitSettingsJson.Default.StubMediationData);
        if (data == null) return;
        AndroidAppKey = data.AndroidKey ?? "";
        QorraAndroidAppId = data.AndroidQorraAppID ?? "";
    }
}
