/*
 * Builds a penalty match on a MiniGameRig and holds the constructor until the controller reports
 * play, so a test can kick at once. The piece properties search the rig again on each access, and
 * disposal passes to the inner rig.
 */
using Engine;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.PenaltyKicks;

/// <summary>A penalty shoot-out started from its card, run past the countdown, with its pieces at hand.</summary>
public sealed class PenaltyKicksRig : IDisposable
{
    public const int Id = 17;
    public MiniGameRig Rig { get; }
    public PenaltyKicksController Controller => Rig.Find<PenaltyKicksController>();
    public PenaltyKicksBall Ball => Rig.Find<PenaltyKicksBall>();
    public PenaltyKicksGoal Goal => Rig.Find<PenaltyKicksGoal>();
    public PenaltyKicksCameraTurn Turn => Rig.Find<PenaltyKicksCameraTurn>();
    public PenaltyKicksCom Bot => Rig.Find<PenaltyKicksCom>();
    /// <summary>
    /// Found by path because both players' inputs share one component type, so a search by type
    /// could not tell red from blue.
    /// </summary>
    public PenaltyKicksInput Red => Rig.Root!.transform.Find("PenaltyKicksInput/Player1Input")!.GetComponent<PenaltyKicksInput>()!;
    public PenaltyKicksInput Blue => Rig.Root!.transform.Find("PenaltyKicksInput/Player2Input")!.GetComponent<PenaltyKicksInput>()!;

    public PenaltyKicksRig(bool pvp = true, BotState bot = BotState.Easy)
    {
        Rig = new MiniGameRig(Id, pvp, bot);
        Assert.True(Rig.RunUntil(() => Controller.Kit.Playing, 10), "the countdown never ended");
    }

    public ScriptedInput Input => Rig.Host.Input;
    public void Seconds(float s) => Rig.Seconds(s);
    public void Step(int frames = 1) => Rig.Step(frames);

    public void Dispose() => Rig.Dispose();
}
