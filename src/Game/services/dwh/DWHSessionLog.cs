using System.Text.Json;

namespace Torvik;

/// <summary>
/// Record of time spent, filled by DWHLog.SessionLog after its range check; TimeAppCounter uses
/// gameMode to tell total time from first time.
/// </summary>
public class DWHSessionLog : DWHMessage
{
    public int sessionTime;
    public string? gameMode;
    public int level;

    public override string GetAPI() => DHWConsts.API_SESION_LOG;

    protected override void WriteOwnFields(Utf8JsonWriter w)
    {
        w.WriteNumber("sessionTime", sessionTime);
        w.WriteString("gameMode", gameMode);
        w.WriteNumber("level", level);
    }
}
