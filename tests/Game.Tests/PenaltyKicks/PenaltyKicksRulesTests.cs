/*
 * Checks the rules of the shoot-out at two levels. The kick buckets and the goal test are static
 * functions called with plain numbers, while the other tests start a full match, act on the ball,
 * goal or controller, let time run and read the score, turn, view and clock.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.PenaltyKicks;

public sealed class PenaltyKicksRulesTests
{
    /// <summary>
    /// Below 20 in size a swipe passes through unchanged, from 20 to 45 it becomes 25, and the rows
    /// above 45 give 50, with the sign kept. So 19.9 stays 19.9 but 20 gives 25, and 45 gives 25
    /// but 46 gives 50.
    /// </summary>
    [Theory]
    [InlineData(-60f, -50f)]
    [InlineData(-45f, -25f)]
    [InlineData(-30f, -25f)]
    [InlineData(-20f, -25f)]
    [InlineData(-19.9f, -19.9f)]
    [InlineData(0f, 0f)]
    [InlineData(19.9f, 19.9f)]
    [InlineData(20f, 25f)]
    [InlineData(45f, 25f)]
    [InlineData(46f, 50f)]
    public void A_kick_is_bucketed_to_its_sideways_speed(float swipe, float speed) =>
        Assert.Equal(speed, PenaltyKicksBall.SetForce(swipe));

    /// <summary>
    /// The line itself counts, so y = 20 is a goal and 19.9 is not. Sideways the limit lies between
    /// 9.7 and 9.8 on the right.
    /// </summary>
    [Theory]
    [InlineData(20f, 0f, true)]
    [InlineData(20f, 9.7f, true)]
    [InlineData(22f, -9.7f, true)]
    [InlineData(19.9f, 0f, false)]
    [InlineData(21f, 9.8f, false)]
    [InlineData(40f, -12f, false)]
    public void A_ball_over_the_line_and_between_the_posts_is_a_goal(float y, float x, bool goal) =>
        Assert.Equal(goal, PenaltyKicksController.IsGoal(new Vector2(x, y)));

    /// <summary>Kicks as they fly on the pitch, with the keeper already on a spot (-1, 0 or 1).</summary>
    [Theory]
    [InlineData(10f, 0, false)]   // straight at a keeper in the middle
    [InlineData(18f, 0, true)]    // just past the middle keeper's reach
    [InlineData(18f, 1, true)]    // and short of a keeper on that side
    [InlineData(25f, 0, true)]
    [InlineData(25f, 1, false)]   // the keeper guessed right
    [InlineData(-25f, -1, false)]
    [InlineData(-25f, 1, true)]
    [InlineData(50f, 0, false)]   // blasted wide
    public void A_kick_scores_unless_the_keeper_or_the_frame_stops_it(float swipe, int keeper, bool goal)
    {
        using var pk = new PenaltyKicksRig();
        pk.Goal.MoveGoalie(keeper);
        // Gives the keeper time to reach its spot before the ball leaves.
        pk.Seconds(0.5f);
        pk.Ball.KickBall(swipe, PenaltyKicksBall.KickSpeed);
        pk.Seconds(2f);
        Assert.Equal(goal ? 1 : 0, pk.Controller.redPlayerScore);
        // The turn passes to blue in every row, goal or not.
        Assert.False(pk.Turn.IsRedPlayerKickBallTurn);
    }

    [Fact]
    public void Roles_swap_and_the_view_turns_after_every_kick_scored_or_not()
    {
        using var pk = new PenaltyKicksRig();
        // The keeper is back in the middle for each kick, so red's two kicks of 25 score and
        // blue's 0 is stopped, giving 2 to 0.
        float[] kicks = [25f, 0f, 25f];
        bool redKicks = true;
        foreach (var x in kicks)
        {
            Assert.Equal(redKicks, pk.Red.IsKickBallTurn);
            Assert.Equal(!redKicks, pk.Blue.IsKickBallTurn);
            pk.Ball.KickBall(x, PenaltyKicksBall.KickSpeed);
            pk.Seconds(2f);
            redKicks = !redKicks;
            Assert.Equal(redKicks, pk.Turn.IsRedPlayerKickBallTurn);
            Assert.Equal(redKicks ? 0f : 180f, pk.Turn.transform.localEulerAngles.Z, 1f);
            Assert.Equal(PenaltyKicksTemplate.Spot, pk.Ball.transform.localPosition.XY());
            Assert.False(pk.Ball.isKick);
            Assert.Equal(0, pk.Goal.GoaliePos);
        }
        Assert.Equal(2, pk.Controller.redPlayerScore);
        Assert.Equal(0, pk.Controller.bluePlayerScore);
    }

    [Fact]
    public void Five_goals_end_the_match_for_the_scorer_at_once_and_the_score_stays_at_five()
    {
        using var pk = new PenaltyKicksRig();
        for (int i = 0; i < 4; i++) pk.Controller.UpdateScore(true, 1);
        Assert.Empty(pk.Rig.Ends);
        pk.Controller.UpdateScore(true, 1);
        Assert.Equal([GamePlayer.P1], pk.Rig.Ends);
        // Even a call worth three points after the end leaves the score at 5 and reports no second
        // winner.
        pk.Controller.UpdateScore(true, 3);
        Assert.Equal(5, pk.Controller.redPlayerScore);
        Assert.Single(pk.Rig.Ends);
    }

    [Fact]
    public void The_game_runs_at_one_and_a_half_speed_and_puts_the_clock_back_when_it_goes()
    {
        var pk = new PenaltyKicksRig();
        Assert.Equal(1.5f, Time.timeScale);
        // Destroys the game's root while the rig still lives, so the clock must be restored by the
        // game's own teardown and not by the rig's Dispose.
        Object.Destroy(pk.Rig.Root!);
        pk.Step(2);
        Assert.Equal(1f, Time.timeScale);
        pk.Dispose();
    }
}
