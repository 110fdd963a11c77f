using System.Text.Json;

namespace Torvik;

/// <summary>
/// Record of one played level, filled by DWHLog.LevelLog and posted by the inherited Send.
/// </summary>
public class DWHLevelLog : DWHMessage
{
    public int levelPlay;
    /// <summary>
    /// Takes the caller's maxPassedLevel, while levelPlay is passed separately.
    /// </summary>
    public int level;
    /// <summary>
    /// LevelLog passes this through without the limits that SessionLog puts on its time.
    /// </summary>
    public int duration;
    public int wave;
    public string? difficulty;
    public string? status;

    public override string GetAPI() => DHWConsts.API_LEVEL_LOG;

    protected override void WriteOwnFields(Utf8JsonWriter w)
    {
        w.WriteNumber("levelPlay", levelPlay);
        w.WriteNumber("level", level);
        w.WriteNumber("duration", duration);
        w.WriteNumber("wave", wave);
        w.WriteString("difficulty", difficulty);
        w.WriteString("status", status);
    }
}
