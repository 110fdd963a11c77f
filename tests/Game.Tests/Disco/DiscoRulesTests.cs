/*
 * Checks the dance floor's score rules: the limits at 0 and 100, the cost of idle presses and
 * missed pieces, and the gain for taken ones. Each test starts its own DiscoRig past the
 * countdown, sets the score fields directly, then acts through UpdateScore, held keys or sent
 * pieces. Tests that count exact points call QuietFloor first, since pieces from the spawners
 * would change the score too.
 */
using Engine;
using QVR;

namespace Game.Tests.Disco;

public class DiscoRulesTests
{
    [Theory]
    [InlineData(true, 0, -1, 0, false)]
    [InlineData(false, 0, -1, 0, false)]
    [InlineData(true, 1, -1, 0, false)]
    [InlineData(true, 99, 1, 100, true)]
    [InlineData(false, 99, 1, 100, true)]
    [InlineData(false, 98, 1, 99, false)]
    public void Scores_stop_at_zero_and_100_ends_the_match(bool red, int start, int change, int after, bool ends)
    {
        using var rig = new DiscoRig();
        // Writing the field ends nothing by itself; the end is checked in UpdateScore. From 99 a
        // change of 1 gives 100 and ends the match, while 98 gives 99 and does not.
        if (red) rig.Controller.redScore = start; else rig.Controller.blueScore = start;

        rig.Controller.UpdateScore(red, change);

        Assert.Equal(after, red ? rig.Controller.redScore : rig.Controller.blueScore);
        Assert.Equal(after, rig.Controller.Kit.Score(red ? GamePlayer.P1 : GamePlayer.P2));
        Assert.Equal(ends ? [red ? GamePlayer.P1 : GamePlayer.P2] : new List<GamePlayer>(), rig.Match.Ends);
    }

    [Fact]
    public void Both_at_100_is_a_draw()
    {
        using var rig = new DiscoRig();
        // Blue already stands at 100 when red's point arrives, so the check finds both sides full
        // and reports Peace rather than a winner.
        rig.Controller.blueScore = 100;
        rig.Controller.redScore = 99;
        rig.Controller.UpdateScore(true, 1);
        Assert.Equal([GamePlayer.Peace], rig.Match.Ends);
    }

    [Fact]
    public void Holding_a_zone_that_never_had_a_piece_costs_one_a_frame_until_zero()
    {
        using var rig = new DiscoRig();
        rig.QuietFloor();
        var zone = rig.Zone("RedZoneLeft");
        zone.isTrigger = false;
        rig.Controller.redScore = 4;
        var seen = new List<int>();

        rig.Hold(KeyCode.F);
        // Stops on the first frame that shows the tap, before any cost. That sample is the leading
        // 4; the six steps after it give 3, 2, 1, 0, 0, 0.
        Assert.True(rig.Match.RunUntil(() => zone.isTap, 0.1f));
        seen.Add(rig.Controller.redScore);
        for (int i = 0; i < 6; i++) { rig.Match.Step(); seen.Add(rig.Controller.redScore); }
        rig.Release(KeyCode.F);

        Assert.Equal([4, 3, 2, 1, 0, 0, 0], seen);
        // Once a piece has stayed in the zone, a held press costs nothing.
        rig.Controller.redScore = 4;
        zone.isTrigger = true;
        rig.Hold(KeyCode.F);
        rig.Match.Step(10);
        Assert.Equal(4, rig.Controller.redScore);
    }

    [Theory]
    [InlineData(true, true, "RedZoneLeft")]
    [InlineData(false, true, "RedZoneRight")]
    [InlineData(true, false, "BlueZoneLeft")]
    [InlineData(false, false, "BlueZoneRight")]
    public void A_piece_that_slides_into_the_limit_costs_exactly_one(bool left, bool towardRed, string zone)
    {
        using var rig = new DiscoRig();
        rig.QuietFloor();
        rig.Controller.redScore = 5;
        rig.Controller.blueScore = 5;
        var piece = rig.Send(left, towardRed);

        Assert.True(rig.Match.RunUntil(() => piece == null, 3));

        // Only the side the piece was heading for pays, 5 to 4. Its passage also leaves isTrigger
        // set on that zone.
        Assert.Equal(towardRed ? (4, 5) : (5, 4), (rig.Controller.redScore, rig.Controller.blueScore));
        Assert.True(rig.Zone(zone).isTrigger);
    }

    // Each zone is held by its own key: F and G for red, R-Shift (left) and Enter (right) for blue.
    [Theory]
    [InlineData(KeyCode.F, true, true)]
    [InlineData(KeyCode.G, false, true)]
    [InlineData(KeyCode.RightShift, true, false)]
    [InlineData(KeyCode.Return, false, false)]
    public void A_held_zone_takes_each_piece_that_reaches_it(KeyCode key, bool left, bool towardRed)
    {
        using var rig = new DiscoRig();
        rig.QuietFloor();
        var first = rig.Send(left, towardRed);
        // The pause puts the second piece behind the first, so one unbroken hold has to take two
        // separate arrivals.
        rig.Match.Seconds(0.15f);
        var second = rig.Send(left, towardRed);

        rig.Hold(key);
        Assert.True(rig.Match.RunUntil(() => !second.gameObject.activeSelf, 2));
        rig.Release(key);

        Assert.False(first.gameObject.activeSelf);
        Assert.Equal(towardRed ? (2, 0) : (0, 2), (rig.Controller.redScore, rig.Controller.blueScore));
    }

    [Fact]
    public void While_a_splash_shows_further_penalties_still_cost_but_do_not_restart_it()
    {
        using var rig = new DiscoRig();
        rig.QuietFloor();
        var zone = rig.Zone("RedZoneLeft");
        var wall = zone.discoPunish!.Walls[0];
        // Let a splash from the pieces of the countdown run out first.
        rig.Match.Seconds(1.1f);
        Assert.False(zone.discoPunish.isPunish);
        rig.Controller.redScore = 5;

        zone.CheckLiMit();
        var turn = wall.transform.localEulerAngles.Z;
        rig.Match.Seconds(0.5f);
        // This second penalty comes 0.5 seconds into the splash. It costs a point, 5 to 3 in all,
        // but the wall keeps its angle.
        zone.CheckLiMit();

        Assert.Equal(3, rig.Controller.redScore);
        Assert.Equal(turn, wall.transform.localEulerAngles.Z);
        Assert.True(wall.activeSelf);
        // Now 1.1 seconds have passed since the first penalty but only 0.6 since the second. A
        // restarted splash would still be showing.
        rig.Match.Seconds(0.6f);
        Assert.False(wall.activeSelf);
        Assert.False(zone.discoPunish.isPunish);
    }
}
