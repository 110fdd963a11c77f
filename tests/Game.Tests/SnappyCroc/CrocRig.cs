using System.Numerics;
using Engine;
using Game.Tests.Kit;
using Game.Tests.PirateBarrel;
using QVR;

namespace Game.Tests.SnappyCroc;

/// <summary>
/// A snappy-croc match in the test shell with the trap tooth chosen by the test, and fingers that reach a
/// tooth at its place on the screen, through the camera's ray.
/// </summary>
sealed class CrocRig : IDisposable
{
    public const int Id = 6;

    public MiniGameRig Rig { get; }
    public CrodileDentistSystem System { get; }
    public IReadOnlyList<TeethTrigger> Teeth => System.AllTeeth;
    long _finger = 700;

    public CrocRig(bool pvp, BotState bot = BotState.Easy, int trap = 5)
    {
        Rig = new MiniGameRig(Id, pvp, bot);
        System = Rig.Find<CrodileDentistSystem>();
        foreach (var t in Teeth) t.IsDead = false;
        Teeth[trap].IsDead = true;
    }

    /// <summary>Runs the opening wait; <paramref name="coin"/> is the bot match's draw of who begins (0 red, 1 the bot).</summary>
    public void RunToStart(int coin = 0, params int[] botDraws)
    {
        Rig.Seconds(CrodileDentistGameManager.StartDelay - 0.1f);
        Random.Source = new QueuedRandom([coin, .. botDraws]);
        Assert.True(Rig.RunUntil(() => System.Started, 1f));
    }

    public Vector2 ScreenOf(TeethTrigger tooth) => Camera.main!.WorldToScreenPoint(tooth.transform.TransformPoint(new Vector3(0f, 0f, -0.3f))).XY();

    /// <summary>A finger down on the tooth for a single frame.</summary>
    public void Tap(TeethTrigger tooth)
    {
        long id = Hold(tooth);
        Rig.Step();
        Lift(id);
        Rig.Step();
    }

    public long Hold(TeethTrigger tooth)
    {
        long id = _finger++;
        Rig.Host.Input.TouchDown(id, ScreenOf(tooth));
        return id;
    }

    public void Lift(long id) => Rig.Host.Input.TouchUp(id);

    public void Press(KeyCode key)
    {
        Rig.Host.Input.KeyDown(key);
        Rig.Host.Step();
        Rig.Host.Input.KeyUp(key);
        Rig.Host.Step();
    }

    public bool Pressed(TeethTrigger tooth) => !tooth.gameObject.activeSelf;

    public void WaitForTurn(int player) => Assert.True(Rig.RunUntil(() => System.IsTurnOf(player), 5f), $"player {player} never got the turn");

    public TeethTrigger SafeLeft(int skip = 0) => System.TeethTriggers.Where(t => !t.IsDead).Skip(skip).First();

    public TeethTrigger Trap => Teeth.First(t => t.IsDead);

    public void Dispose() => Rig.Dispose();
}
