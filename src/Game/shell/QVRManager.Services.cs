namespace QVR;

/// <summary>The match's calls into the sound table, the lifetime wins, the gold balance and the ad and log kit.</summary>
public partial class QVRManager
{
    void StopClickStartSound() { }

    /// <summary>Asked at every match end, before the test for an ended match.</summary>
    void MatchEndInterstitial() { }

    void AddLifetimeWin(GamePlayer winner) { }

    void SendSessionRecord(int seconds, string mode) { }

    /// <summary>Outside a tournament, before the ratings test.</summary>
    void PayGoldReward(GamePlayer winner) { }

    void PlayBackgroundSound() { }

    /// <summary>An exit before the 31st second of the match.</summary>
    void ExitInterstitial() { }

    void PlayButtonSound() { }
}
