using Torvik;

namespace QVR;

/// <summary>The match's calls into the sound table, the lifetime wins, the gold balance and the ad and log kit.</summary>
public partial class QVRManager
{
    const int InterstitialLevel = 10;

    void StopClickStartSound() => SoundManager.Instance.Stop(SFX.ClickStart);

    /// <summary>Asked at every match end, before the test for an ended match.</summary>
    void MatchEndInterstitial() => AdAssignment.Instance.ShowInterstitial(currentMode?.name ?? "", InterstitialLevel);

    void AddLifetimeWin(GamePlayer winner) => GameDataHandler.Instance.AddScore(winner);

    void SendSessionRecord(int seconds, string mode) => DWHLog.Log.SessionLog(seconds, mode);

    /// <summary>Outside a tournament, before the ratings test. A draw is paid too; an exit never.</summary>
    void PayGoldReward(GamePlayer winner)
    {
        var gold = GoldManager.Instance;
        if (gold == null || !gold.UseGold || winner == GamePlayer.None || currentMode == null) return;
        gold.AddGold(currentMode.goldReward);
    }

    void PlayBackgroundSound() => SoundManager.Instance.Play("BackgroundSound");

    /// <summary>An exit before the 31st second of the match.</summary>
    void ExitInterstitial() => AdAssignment.Instance.ShowInterstitial(currentMode?.name ?? "", InterstitialLevel);

    void PlayButtonSound() => SoundManager.Instance.Play(SFX.Button);
}
