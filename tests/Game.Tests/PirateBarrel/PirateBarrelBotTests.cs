using Engine;
using QVR;

namespace Game.Tests.PirateBarrel;

public sealed class PirateBarrelBotTests : IDisposable
{
    readonly IRandomSource _saved = Random.Source;

    public void Dispose() => Random.Source = _saved;

    // Ten free slots; the fatal one at `dead`. Draws are taken in order; `used` is how many the choice took.
    [Theory]
    [InlineData(1, 3, new[] { 3, 5 }, 3, 1)]       // Easy: one draw, fatal or not
    [InlineData(2, 3, new[] { 2, 5 }, 2, 1)]       // Normal: a safe first draw stands
    [InlineData(2, 3, new[] { 3, 5 }, 5, 2)]       // Normal: a fatal first draw is drawn again
    [InlineData(2, 3, new[] { 3, 3, 1 }, 3, 2)]    // Normal: the second draw stands, whatever it gives
    [InlineData(3, 3, new[] { 3, 3, 6 }, 6, 3)]    // Hard: up to a third draw
    [InlineData(3, 3, new[] { 3, 3, 3, 1 }, 3, 3)] // Hard: the third draw stands
    [InlineData(3, 9, new[] { 9, 2 }, 9, 1)]       // Hard: a fatal draw on the last entry is taken at once
    [InlineData(3, 9, new[] { 4, 2 }, 4, 1)]
    [InlineData(0, 3, new[] { 5 }, 0, 0)]          // a difficulty outside 1..3: the first free slot
    public void The_bot_chooses_by_its_difficulty(int difficulty, int dead, int[] draws, int chosen, int used)
    {
        var isDead = Enumerable.Range(0, 10).Select(i => i == dead).ToArray();
        var queue = new Queue<int>(draws);
        int taken = 0;
        int pick = PopupPirateCOM.Choose(difficulty, isDead, n =>
        {
            Assert.Equal(10, n);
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
    public void The_bot_takes_its_difficulty_from_the_shell_and_keeps_touch_off_for_its_turn(BotState level, int difficulty)
    {
        using var rig = new PirateRig(pvp: false, bot: level, fatal: 0);
        var com = rig.Rig.Find<PopupPirateCOM>();
        Assert.Equal(difficulty, com.difficulty);
        Assert.Same(rig.System.SwordsTriggers, com.SwordsTriggers);

        rig.RunToStart(coin: 1, 4);
        var pushed = Assert.Single(rig.Slots, rig.HasSword);
        Assert.True(pushed.SwordsAnim!.BlueSword!.activeSelf);

        // Red's finger during the bot's turn changes nothing.
        rig.Tap(rig.SafeFree());
        Assert.Single(rig.Slots, rig.HasSword);

        rig.WaitForTurn(1);
        rig.Tap(rig.SafeFree());
        Assert.Equal(2, rig.Slots.Count(rig.HasSword));
    }

    [Fact]
    public void With_one_free_slot_left_it_is_the_fatal_one_and_ends_the_match()
    {
        using var rig = new PirateRig(pvp: true, fatal: 19);
        rig.RunToStart();
        for (int turn = 0; turn < PirateBarrelArt.SlotCount - 1; turn++)
        {
            rig.WaitForTurn(turn % 2 == 0 ? 1 : 2);
            rig.Tap(rig.SafeFree());
        }
        Assert.Same(rig.Fatal, Assert.Single(rig.System.SwordsTriggers));
        // Nineteen swords: red pushed the last safe one, so blue must take the fatal slot.
        rig.WaitForTurn(2);
        rig.Tap(rig.Fatal);
        Assert.True(rig.Rig.RunUntil(() => rig.Rig.Ends.Count > 0, 6f));
        Assert.Equal([GamePlayer.P1], rig.Rig.Ends);
    }
}
