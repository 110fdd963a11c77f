/*
 * Checks the knife duel's scoring, the clash of two knives, the end of the match and its speed.
 * Tests act directly on the knives and the controller instead of sending input, then step frames
 * wherever physics or a timed return has to happen. The red knife starts at RestAt and the blue
 * one at its mirror image, so the two ends of the field are symmetric.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.KnifeDuel;

public sealed class KnifeDuelRulesTests
{
    // The red knife scores in the blue end's targets, the blue knife in the red end's; a knife in its own target scores nothing.
    [Theory]
    [InlineData(true, "PortaBlue", 1, 0)]
    [InlineData(true, "Porta", 0, 0)]
    [InlineData(false, "Porta", 0, 1)]
    [InlineData(false, "PortaBlue", 0, 0)]
    public void A_knife_scores_only_in_the_rivals_target(bool red, string target, int redScore, int blueScore)
    {
        using var d = new KnifeDuelRig();
        var knife = red ? d.Red : d.Blue;
        var at = d.Rig.Root!.transform.Find(target)!.position.XY();

        // Moving the body straight onto the target leaves out the throw; the few frames that
        // follow let physics report the contact.
        knife.rb!.position = at;
        d.Rig.Step(3);

        Assert.Equal((redScore, blueScore), (d.Controller.redPlayerScore, d.Controller.bluePlayerScore));
    }

    [Fact]
    public void Knives_that_meet_break_score_nothing_and_go_back()
    {
        using var d = new KnifeDuelRig();
        // Both are thrown along the same vertical line, towards each other, so they must meet near
        // the middle before reaching a target.
        d.Red.MoveKnife(0, 1);
        d.Blue.MoveKnife(0, -1);
        Assert.True(d.Rig.RunUntil(() => d.Red.LamaRotta!.activeSelf, 1), "the knives never met");

        Assert.True(d.Blue.LamaRotta!.activeSelf);
        // A clash stops both knives at once; the wait after it covers their return to rest with
        // whole blades.
        Assert.Equal(Vector2.Zero, d.Velocity(d.Red));
        Assert.Equal(Vector2.Zero, d.Velocity(d.Blue));
        d.Rig.Seconds(1.2f);
        Assert.Equal((0, 0), (d.Controller.redPlayerScore, d.Controller.bluePlayerScore));
        Assert.True(d.Red.LamaIntera!.activeSelf);
        Assert.Equal(KnifeDuelTemplate.RestAt, d.At(d.Red));
        Assert.Equal(-KnifeDuelTemplate.RestAt, d.At(d.Blue));
    }

    [Fact]
    public void Scores_stay_within_ten_and_the_tenth_point_ends_the_match_once()
    {
        using var d = new KnifeDuelRig();
        d.Controller.UpdateScore(false, 9);
        Assert.Empty(d.Rig.Ends);
        // 9 + 4 would be 13 but is held at 10 and ends the match; the extra point after it must
        // neither raise the score nor report a second end.
        d.Controller.UpdateScore(false, 4);
        d.Controller.UpdateScore(false, 1);

        Assert.Equal(10, d.Controller.bluePlayerScore);
        Assert.Equal([GamePlayer.P2], d.Rig.Ends);
    }

    [Fact]
    public void The_duel_runs_at_one_and_a_half_times_speed()
    {
        using var d = new KnifeDuelRig();
        // The time scale is global engine state, so the duel changes the length of every scaled
        // wait while it runs.
        Assert.Equal(STController.DuelTimeScale, Time.timeScale);
    }
}
