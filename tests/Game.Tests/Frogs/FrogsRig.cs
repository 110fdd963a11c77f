using System.Numerics;
using Engine;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.Frogs;

/// <summary>A pond match in the test shell, past its countdown, with helpers to aim a frog and tap.</summary>
sealed class FrogsRig : IDisposable
{
    public const int Id = 31;
    public MiniGameRig Match { get; }
    public FrogsController Controller => Match.Find<FrogsController>();
    public RanaFrogs Bottom => Frog(false);
    public RanaFrogs Top => Frog(true);
    public FrogsCom Com => Match.Find<FrogsCom>();

    public FrogsRig(bool pvp = true, BotState bot = BotState.Easy)
    {
        Match = new MiniGameRig(Id, pvp, bot);
        Assert.True(Match.RunUntil(() => Controller.Kit.Playing, 6));
        // No insect arrives unless a test brings one.
        Match.Find<LibellulaRandom>().cooldownTimer = 1e6f;
    }

    RanaFrogs Frog(bool top) => Match.Root!.GetComponentsInChildren<RanaFrogs>(true).First(f => f.isTopPlayer == top);

    public MeshLayer PadAt(Vector2 p) => MeshLayer.At(p)!;

    /// <summary>Stops the frog's pad and turns the frog to face the point (or a heading in degrees).</summary>
    public void Aim(Transform frog, float heading)
    {
        var pad = MeshLayer.At(frog.position.XY())!;
        pad.degrees = 0;
        frog.eulerAngles = new Vector3(0, 0, heading);
        pad.Land(frog);
    }

    public static float HeadingTo(Vector2 from, Vector2 to) => MathF.Atan2(-(to.X - from.X), to.Y - from.Y) * 180 / MathF.PI;

    public void Tap(int player)
    {
        var key = player == 1 ? KeyCode.F : KeyCode.Return;
        Match.Host.Input.KeyDown(key);
        Match.Host.Step();
        Match.Host.Input.KeyUp(key);
    }

    /// <summary>An insect of the template (0 a fly, 1 a dragonfly) at the point.</summary>
    public GameObject Insect(int kind, Vector2 at)
    {
        var spawner = Match.Find<LibellulaRandom>();
        var go = EngineObject.Instantiate(spawner.targetLibellula[kind], spawner.transform);
        go.transform.position = at.XY0();
        return go;
    }

    public void Dispose() => Match.Dispose();
}
