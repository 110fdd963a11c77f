using System.Numerics;
using Engine;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.KnifeDuel;

/// <summary>A knife-duel match in the test shell, run past its countdown.</summary>
sealed class KnifeDuelRig : IDisposable
{
    public const int Id = 25;
    public MiniGameRig Rig { get; }

    public KnifeDuelRig(bool pvp = true, BotState bot = BotState.Easy)
    {
        Rig = new MiniGameRig(Id, pvp, bot);
        Assert.True(Rig.RunUntil(() => Controller.Kit.Playing, 8), "the countdown never ended");
    }

    public STController Controller => Rig.Find<STController>();
    public STKnife Red => Rig.Root!.transform.Find("RedKnife")!.GetComponent<STKnife>()!;
    public STKnife Blue => Rig.Root!.transform.Find("BlueKnife")!.GetComponent<STKnife>()!;
    public STBot Bot => Blue.GetComponent<STBot>()!;
    public Vector2 Velocity(STKnife k) => k.rb!.velocity;
    public Vector2 At(STKnife k) => k.transform.position.XY();

    /// <summary>The screen point over a world point (the camera shows 10 units of height on 1920 pixels).</summary>
    public static Vector2 Screen(Vector2 world) => new(540 + world.X * 192, 960 + world.Y * 192);

    public void Dispose() => Rig.Dispose();
}
