using System.Numerics;
using Engine;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.PirateBarrel;

/// <summary>
/// A pirate-barrel match in the test shell with the fatal slot chosen by the test, and taps that reach a slot
/// the way a finger does: at the slot's place on the screen, through the camera's ray.
/// </summary>
sealed class PirateRig : IDisposable
{
    public const int Id = 5;

    public MiniGameRig Rig { get; }
    public PopupPirateSystem System { get; }
    public IReadOnlyList<SwordsTrigger> Slots => System.AllSlots;
    long _finger = 500;

    public PirateRig(bool pvp, BotState bot = BotState.Easy, int fatal = 7)
    {
        Rig = new MiniGameRig(Id, pvp, bot);
        System = Rig.Find<PopupPirateSystem>();
        foreach (var s in Slots) s.IsDead = false;
        Slots[fatal].IsDead = true;
    }

    /// <summary>Runs the opening wait; <paramref name="coin"/> is the bot match's draw of who begins (0 red, 1 the bot).</summary>
    public void RunToStart(int coin = 0, params int[] botDraws)
    {
        Rig.Seconds(PopupPirateGameManager.StartDelay - 0.1f);
        Random.Source = new QueuedRandom([coin, .. botDraws]);
        Assert.True(Rig.RunUntil(() => System.Started, 1f));
    }

    public Vector2 ScreenOf(SwordsTrigger slot) => Camera.main!.WorldToScreenPoint(slot.transform.position).XY();

    /// <summary>A finger down on the slot for a single frame.</summary>
    public void Tap(SwordsTrigger slot)
    {
        long id = _finger++;
        Rig.Host.Input.TouchDown(id, ScreenOf(slot));
        Rig.Step();
        Rig.Host.Input.TouchUp(id);
        Rig.Step();
    }

    /// <summary>Holds a key down for one frame.</summary>
    public void Press(KeyCode key)
    {
        Rig.Host.Input.KeyDown(key);
        Rig.Host.Step();
        Rig.Host.Input.KeyUp(key);
        Rig.Host.Step();
    }

    public bool HasSword(SwordsTrigger slot) => slot.SwordsAnim!.RedSword!.activeSelf || slot.SwordsAnim.BlueSword!.activeSelf;

    /// <summary>Waits until the player (1 or 2) may push a sword.</summary>
    public void WaitForTurn(int player) => Assert.True(Rig.RunUntil(() => System.IsTurnOf(player), 5f), $"player {player} never got the turn");

    public SwordsTrigger SafeFree(int skip = 0) => System.SwordsTriggers.Where(s => !s.IsDead).Skip(skip).First();

    public SwordsTrigger Fatal => Slots.First(s => s.IsDead);

    public void Dispose() => Rig.Dispose();
}

/// <summary>Hands out the given integer draws (as offsets from the range's start) in order, then zeros.</summary>
sealed class QueuedRandom(IEnumerable<int> draws) : IRandomSource
{
    readonly Queue<int> _draws = new(draws);

    public int NextInt(int min, int max) => min + (_draws.Count > 0 ? _draws.Dequeue() : 0);

    public float NextFloat() => 0f;
}
