using Engine;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.Bowling;

/// <summary>A bowling match in the test shell, with handles on its pieces and a way to knock pins over by hand.</summary>
public sealed class BowlingRig : IDisposable
{
    public static readonly int Id = new BowlingMode().Id;

    public MiniGameRig Rig { get; }
    public BowlingController Controller => Rig.Find<BowlingController>();
    public BowlingPlayer Player => Rig.Find<BowlingPlayer>();
    public BowlingBall Ball => Rig.Find<BowlingBall>();
    public BowlingCameraTurn Turn => Rig.Find<BowlingCameraTurn>();
    public BowlingBot Bot => Rig.Find<BowlingBot>();

    public BowlingRig(bool pvp = true, BotState bot = BotState.Easy, bool throughCountdown = true)
    {
        Rig = new MiniGameRig(Id, pvp, bot);
        if (throughCountdown) Assert.True(Rig.RunUntil(() => Controller.Playing, 8));
    }

    public IReadOnlyList<BowlingPin> Standing => Player.pins.Where(p => p.gameObject.activeSelf).ToList();

    /// <summary>Leans <paramref name="count"/> of the standing pins over by <paramref name="degrees"/> about the x axis (along the lane).</summary>
    public void Tilt(int count, float degrees = 80)
    {
        foreach (var pin in Standing.Take(count)) pin.transform.rotation = Vec.Euler(degrees, 0, 0);
    }

    /// <summary>Holds a key for a few frames, as a quick press on the keyboard would.</summary>
    public void Press(KeyCode key)
    {
        Rig.Host.Input.KeyDown(key);
        Rig.Host.Step(3);
        Rig.Host.Input.KeyUp(key);
        Rig.Host.Step();
    }

    public int Score(GamePlayer p) => Controller.Match.Score(p);

    public void Dispose() => Rig.Dispose();
}
