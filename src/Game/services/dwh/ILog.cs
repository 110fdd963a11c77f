namespace Torvik;

/// <summary>The data-warehouse log: each call builds one record and sends it in the background.</summary>
public interface ILog
{
    void AdsLog(int maxPassedLevel, AdType type, string adWhere);
    void LevelLog(int maxPassedLevel, int levelPlay, int duration, int wave, string difficulty, LevelStatus status);
    void SessionLog(int maxPassedLevel, int sessionTime, string gameMod);
    void SessionLog(int sessionTime, string gameMod);
    void ResourceLog(int maxPassedLevel, FlowType flowType, string itemType, string itemId, string currency, int amount);
    void PropertyLog(int levelCurrentMax, string name, string type);
    void RetentionLog(int retention, DateTime firstLoginDate);
}
