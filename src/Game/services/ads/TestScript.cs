using Torvik;

/// <summary>The buttons of the data-warehouse test scene: each sends one fixed record.</summary>
public class TestScript : MonoBehaviour
{
    public void BtnResourceLog() =>
        DWHLog.Log.ResourceLog(1, FlowType.source, "campaign_dropingame", "startgame", "gold", 186);

    public void BtnLevelLog() => DWHLog.Log.LevelLog(1, 12, 154, 3, "normal", LevelStatus.fail);

    public void BtnAdsLog() => DWHLog.Log.AdsLog(1, AdType.reward, "Revive_Player");
}
