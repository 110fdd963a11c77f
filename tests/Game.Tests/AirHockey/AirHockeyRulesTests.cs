/*
 * Checks how air-hockey goals turn into points, pauses and a match end. A test drops the puck into
 * a named goal pocket through PuckInto, which also steps the physics, and then reads the ordered
 * messages in the hub log. GoalBlue gives P1 a point and GoalRed gives P2 one, provided the match
 * is in PLAY.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.AirHockey;

public sealed class AirHockeyRulesTests
{
    [Fact]
    public void A_goal_scores_for_the_side_the_goal_names_and_the_puck_is_served_again_after_a_second()
    {
        using var rig = new AirHockeyRig();
        rig.PuckInto("GoalBlue");

        Assert.Equal(["SetScoreInModeGame:P1=1"], rig.Scores);
        Assert.Equal(GameState.PAUSE, rig.State);
        Assert.Equal(Vector2.Zero, rig.Puck.GetComponent<Engine.Physics2D.Rigidbody2D>()!.velocity);

        rig.Host.RunSeconds(1.1f);
        Assert.Equal(GameState.PLAY, rig.State);
        Assert.Equal(new Vector3(0, -4, 0), rig.Puck.transform.localPosition);
    }

    [Fact]
    public void A_goal_during_the_countdown_scores_nothing()
    {
        using var rig = new AirHockeyRig(throughCountdown: false);
        Assert.NotEqual(GameState.PLAY, rig.State);
        rig.PuckInto("GoalRed");

        Assert.Empty(rig.Scores);
        Assert.Equal(0, rig.Controller.scoreP2);
    }

    [Fact]
    public void A_second_goal_during_the_pause_after_a_goal_scores_nothing()
    {
        using var rig = new AirHockeyRig();
        rig.PuckInto("GoalRed");
        // No time passes between the two calls beyond PuckInto's own three steps, so this goal
        // falls inside the pause opened by the first.
        rig.PuckInto("GoalBlue");

        Assert.Equal(["SetScoreInModeGame:P2=1"], rig.Scores);
        Assert.Equal((0, 1), (rig.Controller.scoreP1, rig.Controller.scoreP2));
    }

    [Theory]
    [InlineData("GoalBlue", "P1")]
    [InlineData("GoalRed", "P2")]
    public void The_first_side_to_seven_wins_and_not_before(string goal, string winner)
    {
        using var rig = new AirHockeyRig();
        for (int i = 0; i < 6; i++)
        {
            rig.PuckInto(goal);
            // Waiting 1.1 seconds outlasts the one-second pause; without it the next goal would
            // fall in the pause and not count.
            rig.Host.RunSeconds(1.1f);
        }
        Assert.Empty(rig.Ends);

        rig.PuckInto(goal);

        Assert.Equal(["OnEndModeGame:" + winner], rig.Ends);
        Assert.Equal("SetScoreInModeGame:" + winner + "=7", rig.Scores.Last());
        rig.Host.RunSeconds(1.5f);
        Assert.Equal(7, rig.Scores.Count());
    }
}
