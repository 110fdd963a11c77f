namespace TSDK;

/// <summary>The shape of the "attribution_conf" settings text.</summary>
[Serializable]
public class AttributionData
{
    public string? DevKey;
    public string? IOSAppID;
    public bool ApplyToPrefab;
}
