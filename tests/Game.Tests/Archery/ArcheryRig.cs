using Engine;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.Archery;

/// <summary>An archery match started from its card and run into its first round.</summary>
public sealed class ArcheryRig : IDisposable
{
    public const int Id = 15;
    public MiniGameRig Rig { get; }
    public ArcheryController Controller => Rig.Find<ArcheryController>();
    public QVR.Archery Red => Controller.redArchery!;
    public QVR.Archery Blue => Controller.blueArchery!;
    public ArcheryBot Bot => Controller.aIArchery!;

    public ArcheryRig(bool pvp = true, BotState bot = BotState.Easy)
    {
        Rig = new MiniGameRig(Id, pvp, bot);
        Assert.True(Rig.RunUntil(() => Controller.roundNumber == 1 && Red.arrow2 != null, 10), "the first round never started");
    }

    public ScriptedInput Input => Rig.Host.Input;
    public void Seconds(float s) => Rig.Seconds(s);
    public void Step(int frames = 1) => Rig.Step(frames);

    /// <summary>Shoots the archer's arrow on the string and waits until the next one is up (or the quiver is empty).</summary>
    public void ShootAndWait(QVR.Archery archer)
    {
        archer.Shot();
        Seconds(0.4f);
    }

    public void Dispose() => Rig.Dispose();
}
