using System.Text.Json;

namespace Torvik;

/// <summary>
/// Property record with a name and a type, filled by DWHLog.PropertyLog and posted by the inherited
/// Send.
/// </summary>
public class DWHPropertyLog : DWHMessage
{
    public string? name;
    public string? type;

    public override string GetAPI() => DHWConsts.API_PROPRETY_LOG;

    protected override void WriteOwnFields(Utf8JsonWriter w)
    {
        w.WriteString("name", name);
        w.WriteString("type", type);
    }
}
