/*
 * Holds the mediation adapter's settings, filled from the settings text as soon as an object is
 * constructed. MediationAds reads most of them by property name through GetPropertyValue, and its
 * default SDK factory takes AdSource directly.
 */
using TSDK.Ads;

using System.Reflection;

namespace TSDK;

/// <summary>
/// The mediation adapter's settings from "mediation_conf". Keys and ids live only in that text and
/// are never written to the log.
/// </summary>
public class MediationConfigureData : IConfigureData
{
    public string SDKKey { get; set; } = "";
    public string BannerAdUnitId { get; set; } = "";
    public string InterstitialAdUnitId { get; set; } = "";
    public string RewardedAdUnitId { get; set; } = "";
    public string AndroidQorraAppID { get; set; } = "";
    public string IOSQorraAppID { get; set; } = "";
    public bool UseBanner { get; set; } = true;
    public BannerPosition BannerPosition { get; set; } = BannerPosition.Bottom;
    public string AdSource { get; set; } = LocalMediationSdk.Instant;

    public MediationConfigureData() => BindData();

    public void BindData()
    {
        var data = KitConfigText.Read("mediation_conf", KitSettingsJson.Default.MediationData);
        // With no data the current values stay; on construction those are the initializers above,
        // which run before the constructor body: banner on, at the bottom, source "instant".
        if (data == null) return;
        SDKKey = data.SDKKey ?? "";
        BannerAdUnitId = data.BannerAdUnitId ?? "";
        InterstitialAdUnitId = data.InterstitialAdUnitId ?? "";
        RewardedAdUnitId = data.RewardedAdUnitId ?? "";
        AndroidQorraAppID = data.AndroidQorraAppID ?? "";
        IOSQorraAppID = data.IOSQorraAppID ?? "";
        // Copied as it stands, so once data is read the initializer's true no longer counts;
        // MediationData's own field starts as false.
        UseBanner = data.UseBanner;
        BannerPosition = data.BannerPosition;
        // LocalMediationSdk compares the source exactly, so surrounding spaces are cut: " house "
        // becomes "house". A blank or absent value becomes "instant".
        AdSource = string.IsNullOrWhiteSpace(data.AdSource) ? LocalMediationSdk.Instant : data.AdSource.Trim();
    }

    public void StoreData() { }

    public PropertyInfo[] GetProperties() => ReflectionUtils.GetProperties<MediationConfigureData>();

    public object? GetPropertyValue(string propertyName) =>
        ReflectionUtils.GetPropertyValue<MediationConfigureData>(this, propertyName);
}
