using System.Text.Json;

namespace Torvik;

/// <summary>
/// Retention record, filled by DWHLog.RetentionLog with the day count and the first login date as
/// year-month-day text.
/// </summary>
public class DWHRetentionLog : DWHMessage
{
    public int day;
    public string? localDate;

    public override string GetAPI() => DHWConsts.API_RETENTION_LOG;

    protected override void WriteOwnFields(Utf8JsonWriter w)
    {
        w.WriteNumber("day", day);
        w.WriteString("localDate", localDate);
    }
}
