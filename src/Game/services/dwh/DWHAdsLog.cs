using System.Text.Json;

namespace Torvik;

/// <summary>
/// Advertisement record: DWHLog.AdsLog fills it, and the inherited Send writes its fields through
/// WriteOwnFields and posts them to the address from GetAPI.
/// </summary>
public class DWHAdsLog : DWHMessage
{
    public string? sessionId;
    public string? type;
    public string? adWhere;
    public int level;
    public string? status;

    public override string GetAPI() => DHWConsts.API_ADS_LOG;

    protected override void WriteOwnFields(Utf8JsonWriter w)
    {
        w.WriteString("sessionId", sessionId);
        w.WriteString("type", type);
        w.WriteString("adWhere", adWhere);
        w.WriteNumber("level", level);
        w.WriteString("status", status);
    }
}
