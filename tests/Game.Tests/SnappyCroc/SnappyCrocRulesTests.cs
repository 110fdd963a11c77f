/*
 * Plays whole croc matches through CrocRig and checks who loses, when the match ends and which
 * presses count. A test usually runs the opening wait, waits for a player's turn and then taps a
 * tooth, in that order, because touch is off during the opening and during turn notices. The rig
 * fixes which tooth is the trap and queues the random draws, so a bot match plays out the same way
 * each time. Outcomes are read from the system's tooth lists and the rig's list of ends.
 */
using Engine;
using Game.Tests.PirateBarrel;
using QVR;

namespace Game.Tests.SnappyCroc;

public sealed class SnappyCrocRulesTests : IDisposable
{
    /// <summary>
    /// Random.Source is static and RunToStart replaces it with a queue of fixed draws, so the
    /// source in place before the test is kept here and put back in Dispose.
    /// </summary>
    readonly IRandomSource _saved = Random.Source;

    public void Dispose() => Random.Source = _saved;

    [Theory]
    [InlineData(true, true, GamePlayer.P2)]
    [InlineData(true, false, GamePlayer.P1)]
    [InlineData(false, true, GamePlayer.P2)]
    [InlineData(false, false, GamePlayer.P1)]
    public void Whoever_presses_the_trap_loses(bool pvp, bool redPresses, GamePlayer winner)
    {
        using var rig = new CrocRig(pvp);
        // The draw is an index into the teeth still left, so the trap's position in that list
        // makes the easy bot press it with its single draw.
        if (pvp || redPresses) rig.RunToStart(coin: 0);
        else rig.RunToStart(coin: 1, rig.System.TeethTriggers.IndexOf(rig.Trap));   // the bot begins and draws the trap

        // When the bot is the one to lose, neither branch runs: it presses the trap by itself
        // while the test waits below. For blue to lose with two players, red must first use up a
        // turn on a safe tooth.
        if (pvp && !redPresses)
        {
            rig.WaitForTurn(1);
            rig.Tap(rig.SafeLeft());
            rig.WaitForTurn(2);
            rig.Tap(rig.Trap);
        }
        else if (redPresses)
        {
            rig.WaitForTurn(1);
            rig.Tap(rig.Trap);
        }

        Assert.True(rig.Rig.RunUntil(() => rig.Rig.Ends.Count > 0, 4f), "the match did not end");
        Assert.Equal([winner], rig.Rig.Ends);
    }

    [Fact]
    public void The_match_ends_a_second_after_the_trap_and_the_jaw_shuts()
    {
        using var rig = new CrocRig(pvp: true);
        rig.RunToStart();
        rig.WaitForTurn(1);
        rig.Tap(rig.Trap);
        // The two checks fall about 0.15 s either side of EndDelay, which leaves room for the two
        // frames that Tap itself runs.
        rig.Rig.Seconds(CrodileDentistSystem.EndDelay - 0.15f);
        Assert.Empty(rig.Rig.Ends);
        rig.Rig.Seconds(0.3f);
        Assert.Equal([GamePlayer.P2], rig.Rig.Ends);
        Assert.True(MathF.Abs(rig.System.transform.Find("Hinge")!.localEulerAngles.X) < 1f, "the jaw did not shut");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_is_accepted_while_the_jaw_closes(bool pvp)
    {
        using var rig = new CrocRig(pvp);
        rig.RunToStart(coin: 0);
        if (pvp)
        {
            rig.WaitForTurn(1);
            rig.Tap(rig.Trap);
        }
        else
        {
            // Red's press hands the turn to the bot, whose press 1.5 s later is the trap; touch is on again by then.
            rig.WaitForTurn(1);
            rig.Tap(rig.SafeLeft());
            // Queued after red's press, because that press takes a tooth out of the list and can
            // shift the trap's index.
            Random.Source = new QueuedRandom([rig.System.TeethTriggers.IndexOf(rig.Trap)]);
            Assert.True(rig.Rig.RunUntil(() => rig.System.IsGameOver, 3f));
        }
        // Counted once the trap is down, so any tooth lost from here on was accepted after the
        // game was over.
        int left = rig.System.TeethTriggers.Count(t => t.gameObject.activeSelf);

        long held = rig.Hold(rig.SafeLeft());
        for (int round = 0; round < 6 && rig.Rig.Ends.Count == 0; round++)
        {
            // Loops over a copy, since an accepted press would remove a tooth from the list during
            // the loop.
            foreach (var tooth in rig.System.TeethTriggers.ToList()) rig.Tap(tooth);
            rig.Press(KeyCode.F);
            rig.Press(KeyCode.Return);
        }
        rig.Lift(held);
        Assert.True(rig.Rig.RunUntil(() => rig.Rig.Ends.Count > 0, 3f));
        rig.Rig.Seconds(1f);

        Assert.Equal(left, rig.System.TeethTriggers.Count(t => t.gameObject.activeSelf));
        Assert.Equal([pvp ? GamePlayer.P2 : GamePlayer.P1], rig.Rig.Ends);
    }

    [Fact]
    public void A_pressed_tooth_never_takes_another_press()
    {
        using var rig = new CrocRig(pvp: true);
        rig.RunToStart();
        rig.WaitForTurn(1);
        var first = rig.SafeLeft();
        rig.Tap(first);
        Assert.True(rig.Pressed(first));

        rig.WaitForTurn(2);
        // The tooth is inactive but still has its place, so the finger lands on the spot where it
        // used to be.
        rig.Tap(first);
        rig.Rig.Seconds(0.2f);
        Assert.True(rig.System.IsTurnOf(2), "a press where the pressed tooth was handed the turn over");
        Assert.DoesNotContain(first, rig.System.TeethTriggers);
    }

    [Fact]
    public void A_finger_held_on_a_tooth_presses_it_once_touch_is_allowed_again()
    {
        using var rig = new CrocRig(pvp: true);
        rig.RunToStart();
        rig.WaitForTurn(1);
        var first = rig.SafeLeft();
        // Chosen before the first tap, while the first tooth is still in the list; skipping one
        // gives a different safe tooth.
        var second = rig.SafeLeft(1);
        rig.Tap(first);

        // Put down during blue's turn notice, while touch is off; not lifted again.
        rig.Rig.Seconds(0.2f);
        Assert.False(rig.System.CanTouch);
        rig.Hold(second);
        rig.Rig.Seconds(0.5f);
        Assert.False(rig.Pressed(second));
        // No new touch is sent here, so the press can only come from the finger that is already
        // down.
        Assert.True(rig.Rig.RunUntil(() => rig.Pressed(second), 1.5f), "the held finger never pressed the tooth");
        Assert.True(rig.System.IsRedPlayer, "blue's press did not hand the turn back to red");
    }

    [Fact]
    public void The_action_key_presses_the_tooth_under_the_players_marker_and_only_on_their_turn()
    {
        using var rig = new CrocRig(pvp: true, trap: 0);
        rig.RunToStart();
        rig.WaitForTurn(1);
        // Return is blue's action key and it is red's turn, so the full set of teeth must remain.
        rig.Press(KeyCode.Return);
        Assert.Equal(SnappyCrocArt.TeethCount, rig.System.TeethTriggers.Count);

        rig.Press(KeyCode.F);
        var pressed = Assert.Single(rig.Teeth, rig.Pressed);
        // Red's marker starts on the row lowest on the screen. The minimum covers the pressed
        // tooth too, because Teeth keeps those already gone, and rows are compared within one
        // pixel.
        Assert.Equal(rig.Teeth.Min(t => rig.ScreenOf(t).Y), rig.ScreenOf(pressed).Y, 1f);
    }

    [Fact]
    public void The_opening_wait_keeps_touch_off_and_the_banners_hidden()
    {
        using var rig = new CrocRig(pvp: true);
        // Stops six frames, or 0.1 s, before the end of the delay, so that rounding cannot carry
        // the loop into the first turn.
        for (int f = 0; f < (int)(CrodileDentistGameManager.StartDelay * 60) - 6; f++)
        {
            rig.Rig.Step();
            Assert.False(rig.System.CanTouch, $"touch was on at frame {f}");
            Assert.False(rig.System.RedTurnShow!.activeSelf || rig.System.BlueTurnShow!.activeSelf);
        }
    }

    [Fact]
    public void Changing_the_collider_size_scales_every_tooth_box()
    {
        using var rig = new CrocRig(pvp: true);
        var sizes = rig.Rig.Find<ChangeSizeCollider>();
        // ToArray reads the sizes now; a lazy query would read them after the change and compare
        // the new sizes with themselves.
        var before = sizes.Teeths.Select(b => b.size).ToArray();
        sizes.ChangeSize(1.5f);
        Assert.Equal(SnappyCrocArt.TeethCount, sizes.Teeths.Length);
        for (int i = 0; i < before.Length; i++) Assert.Equal(before[i] * 1.5f, sizes.Teeths[i].size);
    }
}
