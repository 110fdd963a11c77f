/*
 * Checks what a snap eats, how scores are bounded and when a hippo-pool match ends. Tests set the
 * score fields directly to start near a limit, then act through UpdateScore or a key press, so
 * that the change under test goes through the game's own rules. Results are read from the
 * controller, its kit, the labels in the scene and the list of ends kept by the rig.
 */
using Engine;
using QVR;

namespace Game.Tests.HappyHippos;

public class HappyHipposRulesTests
{
    // Ball colour × the mouth that eats it: own colour +2 for the eater, the other colour -1 for the eater.
    [Theory]
    [InlineData(true, true, 7, 5, "+2", "#FF3B4E")]
    [InlineData(false, false, 5, 7, "+2", "#2F6BFF")]
    [InlineData(false, true, 4, 5, "-1", "#4A4A5A")]
    [InlineData(true, false, 5, 4, "-1", "#4A4A5A")]
    public void A_snap_eats_the_ball_before_the_mouth(bool redBall, bool redHippo, int red, int blue, string label, string colour)
    {
        using var rig = new HappyHipposRig();
        // Starting at 5 keeps the -1 visible; from 0 the lower bound would hide it.
        rig.Controller.redHippoScore = 5;
        rig.Controller.blueHippoScore = 5;
        var ball = rig.PlaceBall(redBall, redHippo);
        // Counted after PlaceBall and before the snap, so the ball about to be eaten is included.
        int before = rig.Spawner.HappyHippoBalls.Count(b => b != null && b.IsRedBall == redBall);

        rig.Press(redHippo ? 1 : 2);
        // With the press this makes 13 frames, about 0.22 s: long enough for the bite, too short
        // for the ball's return at 0.3 s.
        rig.Match.Step(12);

        // A destroyed engine object compares equal to null, which is how an eaten ball is
        // recognised.
        Assert.True(ball == null, $"the ball was not eaten: {ball?.transform.position} {rig.Red.isTap} {rig.Blue.isTap} {rig.Red.transform.Find("HippoRossa")!.position}");
        Assert.Equal((red, blue), (rig.Controller.redHippoScore, rig.Controller.blueHippoScore));
        var shown = Assert.Single(rig.Match.Root!.GetComponentsInChildren<HappyHippoLabel>());
        Assert.Equal(label, shown.text!.text);
        // Alpha is set to 1 on both sides so that only the colour itself is compared, whatever the
        // label's opacity at this moment.
        Assert.Equal(Color.Hex(colour).WithAlpha(1), shown.text.color.WithAlpha(1));
        // Labels face the eater: the blue hippo's are turned to the top edge.
        Assert.Equal(redHippo ? 0 : 180, shown.transform.eulerAngles.Z, 1);

        // The eaten ball comes back in its own colour 0.3 s later.
        rig.Match.Seconds(0.4f);
        Assert.Equal(before, rig.Spawner.HappyHippoBalls.Count(b => b != null && b.IsRedBall == redBall));
    }

    [Theory]
    [InlineData(true, 0, -1, 0, false)]
    [InlineData(false, 0, -1, 0, false)]
    [InlineData(true, 59, 2, 60, true)]
    [InlineData(false, 59, 2, 60, true)]
    [InlineData(true, 48, 2, 50, true)]
    [InlineData(false, 47, 2, 49, false)]
    public void Scores_stay_within_0_and_60_and_50_ends_the_match(bool red, int start, int change, int after, bool ends)
    {
        using var rig = new HappyHipposRig();
        // Writing the field bypasses UpdateScore, so a start of 59 does not end the match by
        // itself; the change to 61, held at 60, does.
        if (red) rig.Controller.redHippoScore = start; else rig.Controller.blueHippoScore = start;

        rig.Controller.UpdateScore(red, change);
        rig.Match.Step();

        Assert.Equal(after, red ? rig.Controller.redHippoScore : rig.Controller.blueHippoScore);
        Assert.Equal(after, rig.Controller.Kit.Score(red ? GamePlayer.P1 : GamePlayer.P2));
        Assert.Equal(ends ? [red ? GamePlayer.P1 : GamePlayer.P2] : new List<GamePlayer>(), rig.Match.Ends);
    }

    [Fact]
    public void A_tap_during_a_snap_is_ignored_and_the_next_one_after_it_counts()
    {
        using var rig = new HappyHipposRig();
        int snaps = 0;
        Debug.AddListener((_, text) => { if (text == "RedHippo") snaps++; });

        rig.Press(1);
        Assert.True(rig.Red.isTap);
        rig.Match.Step(3);
        rig.Press(1);
        rig.Match.Step(3);
        rig.Press(1);
        // Still the first snap: 0.28 s after it began the hippo is ready again.
        Assert.True(rig.Red.isTap);
        Assert.True(rig.Match.RunUntil(() => !rig.Red.isTap, 0.3f));
        rig.Press(1);

        Assert.True(rig.Red.isTap);
        // Four equals the number of presses, two of them made during the first snap, so this log
        // line follows taps received; isTap is what tells that a snap is under way.
        Assert.Equal(4, snaps);
    }

    [Fact]
    public void Nothing_is_eaten_or_scored_once_the_match_has_ended()
    {
        using var rig = new HappyHipposRig();
        rig.Controller.redHippoScore = 49;
        // 49 + 2 passes 50 and ends the match, so blue's points and red's press right after it
        // must change nothing.
        rig.Controller.UpdateScore(true, 2);
        rig.Controller.UpdateScore(false, 2);
        rig.Press(1);

        Assert.False(rig.Red.isTap);
        Assert.Equal(0, rig.Controller.blueHippoScore);
        Assert.Equal([GamePlayer.P1], rig.Match.Ends);
    }
}
