using System.Text.Json;

namespace Torvik;

/// <summary>
/// Record of a resource gained or spent, filled by DWHLog.ResourceLog and posted by the inherited
/// Send.
/// </summary>
public class DWHResourceLog : DWHMessage
{
    /// <summary>
    /// Text of a FlowType member, "source" or "sink"; the amount is passed on unchanged, with no
    /// sign added for the direction.
    /// </summary>
    public string? flowType;
    public string? itemType;
    public string? itemId;
    public string? currency;
    public int amount;
    public int level;

    public override string GetAPI() => DHWConsts.API_RESOURCE_LOG;

    protected override void WriteOwnFields(Utf8JsonWriter w)
    {
        w.WriteString("flowType", flowType);
        w.WriteString("itemType", itemType);
        w.WriteString("itemId", itemId);
        w.WriteString("currency", currency);
        w.WriteNumber("amount", amount);
        w.WriteNumber("level", level);
    }
}
