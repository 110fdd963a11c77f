using System.Reflection;
using System.Text.Json;

namespace TSDK;

/// <summary>
/// The attribution SDK's settings. The developer key and store id live only in "attribution_conf";
/// they are never written to the log.
/// </summary>
public class AttributionConfigureData : IConfigureData
{
    public string DevKey { get; set; } = "";
    public string IOSAppID { get; set; } = "";
    public bool ApplyToPrefab { get; set; } = true;

    public AttributionConfigureData() => BindData();

    public void BindData()
    {
        var data = KitConfigText.Read("attribution_conf", KitSettingsJson.Default.AttributionData);
        if (data == null) return;
        DevKey = data.DevKey ?? "";
        IOSAppID = data.IOSAppID ?? "";
        ApplyToPrefab = data.ApplyToPrefab;
    }

    public void StoreData() { }

    public PropertyInfo[] GetProperties() => ReflectionUtils.GetProperties<AttributionConfigureData>();

    public object? GetPropertyValue(string propertyName) =>
        ReflectionUtils.GetPropertyValue<AttributionConfigureData>(this, propertyName);
}
