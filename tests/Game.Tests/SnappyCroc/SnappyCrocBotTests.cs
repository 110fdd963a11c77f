using Engine;
using Game.Tests.PirateBarrel;
using QVR;

namespace Game.Tests.SnappyCroc;

public sealed class SnappyCrocBotTests : IDisposable
{
    readonly IRandomSource _saved = Random.Source;

    public void Dispose() => Random.Source = _saved;

    // Twelve teeth; the trap at `dead`. Draws are taken in order; `used` is how many the choice took.
    [Theory]
    [InlineData(1, 3, new[] { 3, 5 }, 3, 1)]        // Easy: one draw, trap or not
    [InlineData(2, 3, new[] { 2, 5 }, 2, 1)]        // Normal: a safe first draw stands
    [InlineData(2, 3, new[] { 3, 5 }, 5, 2)]        // Normal: the trap is drawn again
    [InlineData(2, 3, new[] { 3, 3, 1 }, 3, 2)]     // Normal: the second draw stands, whatever it gives
    [InlineData(3, 3, new[] { 3, 3, 6 }, 6, 3)]     // Hard: up to a third draw
    [InlineData(3, 3, new[] { 3, 3, 3, 1 }, 3, 3)]  // Hard: the third draw stands
    [InlineData(3, 11, new[] { 11, 2 }, 2, 2)]      // Hard: the last entry has no exception here
    [InlineData(0, 3, new[] { 5 }, 0, 0)]           // a difficulty outside 1..3: the first tooth left
    public void The_bot_chooses_by_its_difficulty(int difficulty, int dead, int[] draws, int chosen, int used)
    {
        var isDead = Enumerable.Range(0, 12).Select(i => i == dead).ToArray();
        var queue = new Queue<int>(draws);
        int taken = 0;
        int pick = CrodileDentistCOM.Choose(difficulty, isDead, n =>
        {
            Assert.Equal(12, n);
            taken++;
            return queue.Dequeue();
        });
        Assert.Equal(chosen, pick);
        Assert.Equal(used, taken);
    }

    [Theory]
    [InlineData(BotState.Easy, 1)]
    [InlineData(BotState.Normal, 2)]
    [InlineData(BotState.Hard, 3)]
    public void The_bot_presses_after_a_second_and_a_half_and_no_finger_gets_in_before(BotState level, int difficulty)
    {
        using var rig = new CrocRig(pvp: false, bot: level, trap: 0);
        var com = rig.Rig.Find<CrodileDentistCOM>();
        Assert.Equal(difficulty, com.difficulty);
        Assert.Same(rig.System.TeethTriggers, com.TeethTriggers);

        rig.RunToStart(coin: 1, 4);
        // Red's finger on a tooth through the bot's whole turn, the banner's second included.
        long held = rig.Hold(rig.SafeLeft(6));
        rig.Rig.Seconds(CrodileDentistCOM.ThinkTime - 0.1f);
        Assert.DoesNotContain(rig.Teeth, rig.Pressed);
        rig.Lift(held);
        rig.Rig.Seconds(0.2f);
        var pressed = Assert.Single(rig.Teeth, rig.Pressed);
        Assert.False(pressed.IsDead);

        rig.WaitForTurn(1);
        rig.Tap(rig.SafeLeft());
        Assert.Equal(2, rig.Teeth.Count(rig.Pressed));
    }

    [Fact]
    public void With_one_tooth_left_it_is_the_trap_and_ends_the_match()
    {
        using var rig = new CrocRig(pvp: true, trap: 11);
        rig.RunToStart();
        for (int turn = 0; turn < SnappyCrocArt.TeethCount - 1; turn++)
        {
            rig.WaitForTurn(turn % 2 == 0 ? 1 : 2);
            rig.Tap(rig.SafeLeft());
        }
        Assert.Same(rig.Trap, Assert.Single(rig.System.TeethTriggers));
        // Eleven presses: red made the last safe one, so blue must press the trap.
        rig.WaitForTurn(2);
        rig.Tap(rig.Trap);
        Assert.True(rig.Rig.RunUntil(() => rig.Rig.Ends.Count > 0, 3f));
        Assert.Equal([GamePlayer.P1], rig.Rig.Ends);
    }
}
