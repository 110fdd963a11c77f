/*
 * Starts a billiards match in a MiniGameRig and runs it until the countdown has ended, so a test
 * begins with the table in play. Controller, Cue, Bot and Balls are looked up from the running rig
 * on each use, and Dispose ends the rig with the test.
 */
using Engine;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.Billiards;

/// <summary>A billiards match started from its card and run past the countdown.</summary>
public sealed class BilliardsRig : IDisposable
{
    public const int Id = 7;
    public MiniGameRig Rig { get; }
    public BidaController Controller => Rig.Find<BidaController>();
    public PlayerBallBida Cue => Controller.cue!;
    public BidaCom Bot => Controller.BidaCom!;
    public IEnumerable<OtherBallBida> Balls => Rig.Root!.GetComponentsInChildren<OtherBallBida>(true);

    public BilliardsRig(bool pvp = true, BotState bot = BotState.Easy)
    {
        Rig = new MiniGameRig(Id, pvp, bot);
        Assert.True(Rig.RunUntil(() => Controller.Kit.Playing, 10), "the countdown never ended");
        Step();
    }

    public ScriptedInput Input => Rig.Host.Input;
    public void Seconds(float s) => Rig.Seconds(s);
    public void Step(int frames = 1) => Rig.Step(frames);

    /// <summary>
    /// Throws when no ball of that colour is left on the table, as First finds none.
    /// </summary>
    public OtherBallBida Any(Ball colour) => Balls.First(b => b.Ball == colour && !b.isInHole);

    public void Dispose() => Rig.Dispose();
}
