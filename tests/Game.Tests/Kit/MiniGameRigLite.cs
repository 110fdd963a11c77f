using QVR;

namespace Game.Tests.Kit;

/// <summary>The mini-game rig with every score the match reports to the bar, as "P1=3".</summary>
public sealed class MiniGameRigLite : IDisposable
{
    public MiniGameRig Rig { get; }
    public List<string> Scores { get; } = new();

    public MiniGameRigLite(int id, bool pvp = true, BotState bot = BotState.Easy)
    {
        Rig = new MiniGameRig(id, start: false);
        Rig.Shell.Hub.SetScoreInModeGame += (p, s) => Scores.Add($"{p}={s}");
        Rig.Start(pvp, bot);
    }

    public void Dispose() => Rig.Dispose();
}
