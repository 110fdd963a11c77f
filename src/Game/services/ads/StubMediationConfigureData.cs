/*
 * Holds the stub adapter's settings, loaded during construction and read by StubMediationAds
 * through GetPropertyValue. The names passed there must match the properties here, so rename both
 * together.
 */
using System.Reflection;

namespace TSDK;

/// <summary>
/// The second mediation adapter's settings from "stub_mediation_conf". The app keys and ids live only in that
/// text; without it they stay empty.
/// </summary>
public class StubMediationConfigureData : IConfigureData
{
    public string AndroidKey { get; set; } = "";
    public string IOSKey { get; set; } = "";
    public string AndroidQorraAppID { get; set; } = "";
    public string IOSQorraAppID { get; set; } = "";
    /// <summary>
    /// Starts as false, unlike in MediationConfigureData, so without a settings text this adapter
    /// reports no banner.
    /// </summary>
    public bool UseBanner { get; set; }
    public BannerPosition BannerPosition { get; set; } = BannerPosition.Bottom;

    public StubMediationConfigureData() => BindData();

    public void BindData()
    {
        var data = KitConfigText.Read("stub_mediation_conf", KitSettingsJson.Default.StubMediationData);
        // Missing data leaves the present values alone, so calling BindData again cannot blank
        // settings that were read earlier. When data is there, null strings become empty ones.
        if (data == null) return;
        AndroidKey = data.AndroidKey ?? "";
        IOSKey = data.IOSKey ?? "";
        AndroidQorraAppID = data.AndroidQorraAppID ?? "";
        IOSQorraAppID = data.IOSQorraAppID ?? "";
        UseBanner = data.UseBanner;
        BannerPosition = data.BannerPosition;
    }

    public void StoreData() { }

    public PropertyInfo[] GetProperties() => ReflectionUtils.GetProperties<StubMediationConfigureData>();

    public object? GetPropertyValue(string propertyName) =>
        ReflectionUtils.GetPropertyValue<StubMediationConfigureData>(this, propertyName);
}
