/*
 * Tests pinball scoring, serving, the extra bumper, the bot zones and the flippers in a running
 * match. The nested Match starts the game and waits for the first serve, after which tests either
 * move the ball's body by hand or call the controller's scoring directly. Where a random draw
 * matters, a ScriptedSource replaces the engine's source until it is disposed.
 */
using System.Numerics;
using Engine;
using Engine.Physics2D;
using Game.Tests.Kit;
using QVR;

namespace Game.Tests.Pinball;

public class PinballTests
{
    const int Id = 8;

    sealed class Match : IDisposable
    {
        public readonly MiniGameRigLite Lite;
        public readonly PinBallController Controller;
        public PingBallBall Ball => Controller.Ball!;

        public Match(bool pvp = true, BotState bot = BotState.Easy)
        {
            Lite = new MiniGameRigLite(Id, pvp, bot);
            Controller = Lite.Rig.Find<PinBallController>();
            // A dynamic body is the sign that the ball has been served; between a point and the
            // next serve it is kinematic.
            Assert.True(Lite.Rig.RunUntil(() => Ball.rb!.bodyType == RigidbodyType2D.Dynamic, 8));
        }

        /// <summary>Puts the ball just past a point of the table's edge, so that the next step it has left the playfield.</summary>
        public void Out(Vector2 at)
        {
            // Clears the old speed so the ball cannot fly back into the playfield before its
            // position is checked.
            Ball.rb!.velocity = Vector2.Zero;
            Ball.transform.position = new Vector3(at, 0);
            Lite.Rig.Step(3);
        }

        public void Dispose() => Lite.Dispose();
    }

    /// <summary>
    /// The end at positive Y scores for red and the end at negative Y for blue. The last two rows
    /// leave by the sides, so nobody scores.
    /// </summary>
    [Theory]
    [InlineData(0f, 13f, 1, 0)]
    [InlineData(1f, -13f, 0, 1)]
    [InlineData(9f, 3f, 0, 0)]
    [InlineData(-9f, -11f, 0, 0)]
    public void A_ball_past_an_end_scores_for_the_other_player_and_a_sideways_one_scores_nothing(float x, float y, int red, int blue)
    {
        using var m = new Match();
        m.Out(new Vector2(x, y));
        Assert.Equal(red, m.Controller.redPlayerScore);
        Assert.Equal(blue, m.Controller.bluePlayerScore);
        // After a point the ball is frozen to wait for its serve, while a ball lost sideways is in
        // play again within the same three steps.
        Assert.Equal(red + blue > 0 ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic, m.Ball.rb!.bodyType);
    }

    [Fact]
    public void Two_seconds_after_a_point_the_ball_is_served_again_from_its_spot()
    {
        using var m = new Match();
        m.Out(new Vector2(0, -13));
        // Stops just short of the two-second wait; the 0.4 seconds allowed below then cover the
        // serve.
        m.Lite.Rig.Seconds(1.8f);
        Assert.Equal(RigidbodyType2D.Kinematic, m.Ball.rb!.bodyType);
        Assert.Equal(Vector2.Zero, m.Ball.rb.velocity);
        // Scripts the serve's draw as 1, which sends the ball toward positive Y, and restores the
        // random source once the serve has happened.
        using (new ScriptedSource(1))
            Assert.True(m.Lite.Rig.RunUntil(() => m.Ball.rb.bodyType == RigidbodyType2D.Dynamic, 0.4f));
        Assert.InRange(m.Ball.transform.position.Y, -0.5f, 0.5f);
        // Served toward the end the draw picked, not left lying on the crest.
        m.Lite.Rig.Step(3);
        Assert.True(m.Ball.rb.velocity.Y > 5f, $"velocity {m.Ball.rb.velocity}");
    }

    [Fact]
    public void The_extra_bumper_comes_out_at_the_first_score_of_two_and_stays()
    {
        using var m = new Match();
        var extra = m.Controller.Bumper!;
        m.Controller.UpdateScore(true, 1);
        m.Controller.UpdateScore(false, 1);
        // The score is 1 to 1 here: two points in total are not enough, one player must reach 2.
        Assert.False(extra.activeSelf);
        m.Controller.UpdateScore(true, 1);
        Assert.True(extra.activeSelf);
        m.Controller.UpdateScore(false, 1);
        Assert.True(extra.activeSelf);
    }

    [Fact]
    public void Five_points_end_the_match_once()
    {
        using var m = new Match();
        // The flag true credits P2, the opposite of the penalty game. The sixth call comes after
        // the end, so it must change neither the score nor the shown list.
        for (int i = 0; i < 6; i++) m.Controller.UpdateScore(true, 1);
        Assert.Equal([GamePlayer.P2], m.Lite.Rig.Ends);
        Assert.Equal(5, m.Controller.bluePlayerScore);
        Assert.Equal(["P2=1", "P2=2", "P2=3", "P2=4", "P2=5"], m.Lite.Scores);
    }

    /// <summary>
    /// The flips column counts how many of the possible draws make the bot act: 3 of 5 on Easy, 4
    /// of 6 on Normal and all 7 on Hard. The undefined level 9 gets Easy's numbers.
    /// </summary>
    [Theory]
    [InlineData(BotState.Easy, 5, 3)]
    [InlineData(BotState.Normal, 6, 4)]
    [InlineData(BotState.Hard, 7, 7)]
    [InlineData((BotState)9, 5, 3)]
    public void The_bot_zones_flip_as_often_as_their_level_says(BotState bot, int value, int flips)
    {
        using var lite = new MiniGameRigLite(Id, pvp: false, bot);
        var zones = lite.Rig.Root!.GetComponentsInChildren<PinBallCom>(true);
        Assert.Equal(2, zones.Length);
        Assert.All(zones, z => Assert.Equal(value, z.valueBot));
        // Feeding each value from 0 to value - 1 once makes the count exact instead of
        // statistical.
        var draws = Enumerable.Range(0, value).ToArray();
        using var script = new ScriptedSource(draws);
        Assert.Equal(flips, draws.Count(_ => zones[0].Decide()));
    }

    [Fact]
    public void On_hard_a_ball_coming_into_a_zone_flips_and_a_ball_lying_on_the_raised_flipper_is_flipped_again()
    {
        // On Hard every draw leads to a flip, so this test needs no scripted source.
        using var m = new Match(pvp: false, BotState.Hard);
        var zone = m.Lite.Rig.Root!.GetComponentsInChildren<PinBallCom>()[0];
        var flipper = zone.PinBallFireTap!;
        // Hold the ball still inside the zone, as if cradled.
        m.Ball.rb!.bodyType = RigidbodyType2D.Kinematic;
        m.Ball.rb.velocity = Vector2.Zero;
        m.Ball.transform.position = zone.transform.position;
        m.Lite.Rig.Step(3);
        Assert.True(flipper.IsPressed);
        // The ball has not moved, so only the hold limit can have released the flipper; after the
        // regrip pause the zone presses again.
        m.Lite.Rig.Seconds(PinBallCom.HoldLimit + 0.1f);
        Assert.False(flipper.IsPressed);
        m.Lite.Rig.Seconds(PinBallCom.Regrip + 0.1f);
        Assert.True(flipper.IsPressed);

        // Takes the ball out of the zone, which must release the flipper without waiting for the
        // hold limit.
        m.Ball.transform.position = Vector3.Zero;
        m.Lite.Rig.Step(3);
        Assert.False(flipper.IsPressed);
    }

    [Fact]
    public void A_flipper_swings_up_while_its_key_is_held_and_falls_back_when_let_go()
    {
        using var m = new Match();
        var flipper = m.Lite.Rig.Root!.GetComponentsInChildren<PinBallFireTap>()[0];
        float rest = flipper.transform.eulerAngles.Z;
        m.Lite.Rig.Host.Input.KeyDown(KeyCode.F);
        m.Lite.Rig.Step(20);
        // DeltaAngle gives the signed shortest turn, so a swing through 0 or 360 degrees still
        // measures correctly.
        float up = Mathf.DeltaAngle(rest, flipper.transform.eulerAngles.Z);
        Assert.InRange(up, PinballLayout.FlipperSwing - 3, PinballLayout.FlipperSwing + 3);
        m.Lite.Rig.Host.Input.KeyUp(KeyCode.F);
        m.Lite.Rig.Step(20);
        Assert.InRange(Mathf.DeltaAngle(rest, flipper.transform.eulerAngles.Z), -3f, 3f);
    }
}
