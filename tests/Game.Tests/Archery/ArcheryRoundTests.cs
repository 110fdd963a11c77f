/*
 * Checks when an archery round ends, what the next one starts with, and when the match is won. A
 * round ends once both archers are out of arrows or the balls are cleared, and the next begins
 * after a pause of under 1.6 seconds. Some tests shoot real arrows; others call the archers'
 * callbacks or AddScore directly to reach a state without flight time.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.Archery;

public sealed class ArcheryRoundTests
{
    /// <summary>Turns both bows away from every ball, so their arrows hit nothing.</summary>
    static void AimWide(ArcheryRig a)
    {
        a.Red.transform.localEulerAngles = new Vector3(0, 0, 40);
        a.Blue.transform.localEulerAngles = new Vector3(0, 0, 40);
        // Hiding the shown layout as well leaves no ball in the way of a stray arrow, so the round
        // can end by empty quivers alone.
        a.Controller.spawnTarget!.Shown!.gameObject.SetActive(false);
    }

    [Fact]
    public void A_round_ends_when_both_archers_are_out_of_arrows_and_the_next_counts_from_nought()
    {
        using var a = new ArcheryRig();
        AimWide(a);
        // Three shots each empty both quivers; ShootAndWait leaves 0.4 seconds after a shot for
        // the next arrow to come up.
        for (int i = 0; i < 3; i++) { a.ShootAndWait(a.Red); a.ShootAndWait(a.Blue); }
        Assert.True(a.Controller.roundOver);
        Assert.Equal(1, a.Controller.roundNumber);

        a.Seconds(1.6f);
        Assert.Equal(2, a.Controller.roundNumber);
        Assert.Equal(3, a.Red.arrowCount);
        Assert.Equal(3, a.Blue.arrowCount);
        Assert.Equal(0, a.Controller.ballCounts);
        Assert.NotNull(a.Controller.spawnTarget!.Shown);
    }

    [Fact]
    public void Clearing_every_ball_ends_the_round_with_arrows_left()
    {
        using var a = new ArcheryRig();
        var shown = a.Controller.spawnTarget!.Shown!;
        // Raising the callback counts as a hit without an arrow leaving the bow, which is why the
        // quiver is still full at 3 below.
        for (int i = 0; i < a.Controller.ballTargetCounts; i++) a.Red.onBallTargeted!(a.Red);
        Assert.True(a.Controller.roundOver);
        Assert.False(shown.gameObject.activeSelf);
        Assert.Equal(shown.ballCount(), a.Controller.scoreP1);
        Assert.Equal(3, a.Red.arrowCount);

        a.Seconds(1.6f);
        Assert.Equal(2, a.Controller.roundNumber);
    }

    [Fact]
    public void A_round_cleared_and_then_run_out_of_arrows_in_the_pause_starts_one_round_only()
    {
        using var a = new ArcheryRig();
        for (int i = 0; i < a.Controller.ballTargetCounts; i++) a.Blue.onBallTargeted!(a.Blue);
        a.Seconds(0.5f);
        // The round is already over and the next one pending when both archers report empty
        // quivers. The 3.2 seconds that follow are twice the wait used elsewhere, so a second
        // pending start would show up as round 3.
        a.Red.onEndRound!();
        a.Blue.onEndRound!();
        a.Seconds(3.2f);
        Assert.Equal(2, a.Controller.roundNumber);
        Assert.Single(a.Controller.spawnTarget!.Targets, t => t.gameObject.activeSelf);
        Assert.Empty(a.Rig.Exceptions);
    }

    [Fact]
    public void An_arrow_shot_just_before_the_refill_takes_nothing_from_the_new_quiver()
    {
        using var a = new ArcheryRig();
        for (int i = 0; i < a.Controller.ballTargetCounts; i++) a.Red.onBallTargeted!(a.Red);
        // 1.35 seconds is just short of the change of round. The shot goes off in the old round
        // and the next 0.6 seconds carry it past the refill, where a late deduction would leave 2
        // arrows.
        a.Seconds(1.35f);
        a.Red.Shot();
        a.Seconds(0.6f);
        Assert.Equal(2, a.Controller.roundNumber);
        Assert.Equal(3, a.Red.arrowCount);
    }

    [Fact]
    public void An_archer_with_no_arrows_left_cannot_shoot()
    {
        using var a = new ArcheryRig();
        AimWide(a);
        for (int i = 0; i < 3; i++) a.ShootAndWait(a.Red);
        a.Seconds(1f);
        Assert.Equal(0, a.Red.arrowCount);
        a.Red.Shot();
        Assert.All(a.Red.arrowPrefabs, arrow => Assert.False(arrow.isFlying));
    }

    [Fact]
    public void Seventy_ends_the_match_for_the_leader_once()
    {
        using var a = new ArcheryRig();
        a.Controller.scoreP2 = 69;
        a.Controller.scoreP1 = 40;
        // P1 goes from 40 to 41, which must not end the match although P2 stands at 69; P2's next
        // point makes 70 and does.
        a.Controller.AddScore(GamePlayer.P1);
        Assert.Empty(a.Rig.Ends);
        a.Controller.AddScore(GamePlayer.P2);
        Assert.Equal([GamePlayer.P2], a.Rig.Ends);
        // A point after the end is ignored: the score stays at 70 and no second end is reported.
        a.Controller.AddScore(GamePlayer.P2);
        Assert.Equal(70, a.Controller.scoreP2);
        Assert.Single(a.Rig.Ends);
    }

    [Fact]
    public void An_arrow_through_balls_scores_one_point_for_each()
    {
        using var a = new ArcheryRig();
        a.Controller.spawnTarget!.Shown!.gameObject.SetActive(false);
        var row = a.Controller.spawnTarget.Targets.First(t => t.name == "Diamond");
        row.SetActive();
        // The layout is swapped by hand, so the number of balls that clears the round has to be
        // set to match it.
        a.Controller.ballTargetCounts = row.ballCount();
        a.Red.transform.localEulerAngles = Vector3.Zero;
        a.Red.Shot();
        a.Seconds(1f);
        Assert.Equal(2, a.Controller.scoreP1);
        Assert.Equal(2, row.balls.Count(b => !b.activeSelf));
    }
}
