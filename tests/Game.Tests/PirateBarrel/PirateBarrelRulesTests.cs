/*
 * Tests turn order, sword slots and the losing push in the pirate barrel game, using a PirateRig
 * that taps slots and presses keys. SwordsTriggers holds the slots that are still free, so its
 * count and contents tell whether a push was accepted. Tests wait for a player's turn before
 * acting, and each one puts the engine's random source back when it ends.
 */
using Engine;
using QVR;

namespace Game.Tests.PirateBarrel;

public sealed class PirateBarrelRulesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the source is saved before the test body
    /// runs and Dispose restores it afterwards.
    /// </summary>
    readonly IRandomSource _saved = Random.Source;

    public void Dispose() => Random.Source = _saved;

    [Theory]
    [InlineData(true, true, GamePlayer.P2)]
    [InlineData(true, false, GamePlayer.P1)]
    [InlineData(false, true, GamePlayer.P2)]
    [InlineData(false, false, GamePlayer.P1)]
    public void Whoever_pushes_the_fatal_sword_loses(bool pvp, bool redPushes, GamePlayer winner)
    {
        using var rig = new PirateRig(pvp);
        // The bot's draw is an index into the free slots, so the fatal slot's position there is
        // the number it must draw.
        var fatalIndex = rig.System.SwordsTriggers.IndexOf(rig.Fatal);
        if (pvp || redPushes) rig.RunToStart(coin: 0);
        else rig.RunToStart(coin: 1, fatalIndex);   // the bot begins and its one draw lands on the fatal slot

        // Red begins, so for blue to be the one who pushes the fatal sword, red must first use up
        // a safe slot.
        if (pvp && !redPushes)
        {
            rig.WaitForTurn(1);
            rig.Tap(rig.SafeFree());
            rig.WaitForTurn(2);
        }
        // Skipped only when the bot is to lose, since its scripted draw makes the push without any
        // tap.
        if (redPushes || pvp)
        {
            if (redPushes) rig.WaitForTurn(1);
            rig.Tap(rig.Fatal);
        }

        Assert.True(rig.Rig.RunUntil(() => rig.Rig.Ends.Count > 0, 6f), "the match did not end");
        Assert.Equal([winner], rig.Rig.Ends);
        // The fatal slot shows a red sword only in the rows where red pushed it.
        Assert.Equal(redPushes, rig.Fatal.SwordsAnim!.RedSword!.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_is_accepted_during_the_pirates_jump(bool pvp)
    {
        using var rig = new PirateRig(pvp);
        if (pvp)
        {
            rig.RunToStart();
            rig.WaitForTurn(1);
            rig.Tap(rig.Fatal);
        }
        else
        {
            // Red's safe sword hands over to the bot, whose sword at once is the fatal one; red's turn still
            // reopens the slots half a second later, and the bot's turn ends before the pirate lands.
            rig.RunToStart(coin: 0);
            rig.WaitForTurn(1);
            rig.Tap(rig.SafeFree());
            // Set right after red's tap, before the bot chooses, so that its next draw is the
            // fatal slot.
            Random.Source = new QueuedRandom([rig.System.SwordsTriggers.IndexOf(rig.Fatal)]);
        }
        // The fatal slot leaves the free list when its sword goes in, which marks the start of the
        // jump. The count taken next is the one that must not change.
        Assert.True(rig.Rig.RunUntil(() => rig.System.SwordsTriggers.All(s => s != rig.Fatal), 2f));
        int free = rig.System.SwordsTriggers.Count;

        // Both players go at every free slot, with fingers and keys, until the match is over.
        for (int round = 0; round < 12 && rig.Rig.Ends.Count == 0; round++)
        {
            // Loops over a copy, because an accepted tap would remove a slot from the list during
            // the loop.
            foreach (var slot in rig.System.SwordsTriggers.ToList()) rig.Tap(slot);
            rig.Press(KeyCode.F);
            rig.Press(KeyCode.Return);
        }
        Assert.True(rig.Rig.RunUntil(() => rig.Rig.Ends.Count > 0, 6f));
        // One more second gives a late second ending time to show up.
        rig.Rig.Seconds(1f);

        Assert.Equal(free, rig.System.SwordsTriggers.Count);
        Assert.Equal([pvp ? GamePlayer.P2 : GamePlayer.P1], rig.Rig.Ends);
    }

    [Fact]
    public void A_slot_that_holds_a_sword_never_takes_another()
    {
        using var rig = new PirateRig(pvp: true);
        rig.RunToStart();
        rig.WaitForTurn(1);
        var first = rig.SafeFree();
        rig.Tap(first);
        Assert.True(rig.HasSword(first));

        rig.WaitForTurn(2);
        // Blue taps the slot red has just filled; the sword must stay red and the turn must stay
        // with blue.
        rig.Tap(first);
        rig.Rig.Seconds(0.2f);
        Assert.True(first.SwordsAnim!.RedSword!.activeSelf);
        Assert.False(first.SwordsAnim.BlueSword!.activeSelf);
        Assert.True(rig.System.IsTurnOf(2), "the tap on a used slot handed the turn over");

        var second = rig.SafeFree();
        rig.Tap(second);
        Assert.True(second.SwordsAnim!.BlueSword!.activeSelf);
    }

    [Fact]
    public void A_tap_lasting_a_single_frame_is_never_lost()
    {
        using var rig = new PirateRig(pvp: true);
        rig.RunToStart();
        for (int turn = 0; turn < 6; turn++)
        {
            int player = turn % 2 == 0 ? 1 : 2;
            rig.WaitForTurn(player);
            // Waits 0 to 5 extra frames, a different number each turn, so the one-frame tap lands
            // at different moments after the turn opens.
            rig.Rig.Step(turn);
            var slot = rig.SafeFree();
            rig.Tap(slot);
            Assert.True(rig.HasSword(slot), $"turn {turn}: the one-frame tap was lost");
        }
    }

    [Fact]
    public void The_action_key_pushes_the_sword_under_the_players_marker_and_only_on_their_turn()
    {
        using var rig = new PirateRig(pvp: true, fatal: 0);
        rig.RunToStart();
        rig.WaitForTurn(1);
        rig.Press(KeyCode.Return);   // not blue's turn
        // All slots are still free, so the key pressed by the waiting player pushed nothing.
        Assert.Equal(PirateBarrelArt.SlotCount, rig.System.SwordsTriggers.Count);

        rig.Press(KeyCode.F);
        var pushed = Assert.Single(rig.Slots, rig.HasSword);
        // The marker starts on the free slot nearest player 1's edge of the screen.
        Assert.Equal(rig.Slots.Min(s => rig.ScreenOf(s).Y), rig.ScreenOf(pushed).Y, 1f);
        Assert.True(pushed.SwordsAnim!.RedSword!.activeSelf);
    }

    [Fact]
    public void The_opening_wait_keeps_touch_off_and_the_banners_hidden()
    {
        using var rig = new PirateRig(pvp: true);
        // Counts the delay in frames at 60 a second and stops six short, so each check falls
        // inside the wait.
        for (int f = 0; f < (int)(PopupPirateGameManager.StartDelay * 60) - 6; f++)
        {
            rig.Rig.Step();
            Assert.False(rig.System.CanTouch, $"touch was on at frame {f}");
            Assert.False(rig.System.RedTurnShow!.activeSelf || rig.System.BlueTurnShow!.activeSelf);
        }
    }
}
