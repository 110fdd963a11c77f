/*
 * Drives bowling throws through the real input and physics: keys, fingers and the bot act on a
 * BowlingRig, and the tests then read the ball, the turn and the throw counter. isKick tells
 * whether the ball has been thrown, and turnCouter how many throws of the current turn have been
 * counted. Counting happens some time after a throw, so tests that depend on it run the rig for
 * seconds or until a condition holds.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.Bowling;

public sealed class BowlingThrowTests
{
    [Fact]
    public void A_straight_throw_fells_pins()
    {
        using var b = new BowlingRig();
        b.Press(KeyCode.F);
        Assert.True(b.Ball.isKick);
        // Two outcomes end the wait: pins left standing raise the counter to 1, while a strike
        // passes the turn on at once.
        Assert.True(b.Rig.RunUntil(() => b.Player.turnCouter == 1 || !b.Turn.IsRedPlayerThrowBallTurn, 6));
        Assert.True(b.Player.countDowPins >= 1, $"felled {b.Player.countDowPins}");
    }

    [Fact]
    public void Nothing_is_thrown_before_the_countdown_ends()
    {
        // The rig is left inside the countdown here, so the same key that throws in the other
        // tests must do nothing.
        using var b = new BowlingRig(throughCountdown: false);
        b.Press(KeyCode.F);
        Assert.False(b.Ball.isKick);
    }

    [Fact]
    public void Only_the_player_whose_turn_it_is_throws()
    {
        using var b = new BowlingRig();
        // Return belongs to player 2 and F to player 1. The wrong key goes first, because after a
        // valid throw isKick would already be true.
        b.Press(KeyCode.Return);
        Assert.False(b.Ball.isKick);
        b.Press(KeyCode.F);
        Assert.True(b.Ball.isKick);
    }

    [Fact]
    public void One_throw_starts_one_count()
    {
        using var b = new BowlingRig();
        b.Ball.MoveBall(new Vector3(5, 0.5f, 15)); // into the gutter: no pin falls
        // A second launch and a direct request to count arrive while the first throw is still
        // under way. Neither may start another count, or the counter would go past 1 and use up
        // the second throw.
        b.Ball.MoveBall(new Vector3(0, 0.5f, 15));
        b.Controller.CheckScore();
        b.Rig.Seconds(4.5f);
        Assert.Equal(1, b.Player.turnCouter);
        Assert.True(b.Turn.IsRedPlayerThrowBallTurn);
        // The extra six seconds would expose a second count that was merely delayed.
        b.Rig.Seconds(6);
        Assert.Equal(1, b.Player.turnCouter);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rolling_while_sliding_curves_the_ball_and_rolling_at_rest_sends_it_straight(bool sliding)
    {
        using var b = new BowlingRig();
        b.Rig.Host.Input.KeyDown(KeyCode.D);
        b.Rig.Seconds(0.2f);
        // In the resting case the key is released and the ball gets 0.3 s to lose its sideways
        // motion. In the sliding case D stays down until after the throw, so the slide is still
        // going when F is pressed.
        if (!sliding) { b.Rig.Host.Input.KeyUp(KeyCode.D); b.Rig.Seconds(0.3f); }
        b.Press(KeyCode.F);
        b.Rig.Host.Input.KeyUp(KeyCode.D);
        Assert.True(b.Ball.isKick);
        if (sliding) Assert.True(b.Ball.rb!.velocity.X > 0.1f, $"sideways {b.Ball.rb.velocity.X}");
        else Assert.Equal(0f, b.Ball.rb!.velocity.X, 2);
    }

    [Fact]
    public void The_slide_keys_move_the_ball_along_the_foul_line()
    {
        using var b = new BowlingRig();
        float x = b.Ball.transform.position.X;
        b.Rig.Host.Input.KeyDown(KeyCode.A);
        b.Rig.Seconds(0.3f);
        b.Rig.Host.Input.KeyUp(KeyCode.A);
        Assert.True(b.Ball.transform.position.X < x - 0.3f);
        Assert.False(b.Ball.isKick);
    }

    [Theory]
    [InlineData(true, -1.2f)]
    [InlineData(true, 1.5f)]
    [InlineData(false, -1.2f)]
    [InlineData(false, 0.7f)]
    public void A_screen_point_is_taken_onto_the_lane_plane(bool red, float x)
    {
        using var b = new BowlingRig();
        // Changing the turn rotates the camera by 180 degrees, so the blue rows check the mapping
        // through the flipped view as well.
        if (!red) b.Turn.ChangeTurn();
        var cam = b.Turn.GetComponent<Camera>()!;
        var world = new Vector3(x, 0.5f, -6f);
        // This is a round trip: a lane point at height 0.5 is projected to the screen, and
        // LanePoint must bring it back to the same X and Z on that plane.
        var screen = cam.WorldToScreenPoint(world);
        Assert.True(BowlingSlide.LanePoint(cam, new Vector2(screen.X, screen.Y), 0.5f, out var p));
        Assert.Equal(x, p.X, 2);
        Assert.Equal(-6f, p.Z, 2);
    }

    [Fact]
    public void The_bot_throws_both_balls_of_its_turn_and_the_turn_comes_back()
    {
        using var b = new BowlingRig(pvp: false, bot: BotState.Hard);
        b.Turn.ChangeTurn();
        Assert.True(b.Rig.RunUntil(() => b.Ball.isKick, 3.2f), "first throw");
        Assert.True(b.Rig.RunUntil(() => b.Turn.IsRedPlayerThrowBallTurn, 16), "the turn came back");
        // Two gutter balls would leave the bot at 0 points, so a throw counter back at 0 is
        // accepted as proof of a finished turn too.
        Assert.True(b.Score(GamePlayer.P2) > 0 || b.Player.turnCouter == 0);
        Assert.Empty(b.Rig.Exceptions);
    }

    [Fact]
    public void A_finger_slides_the_ball_and_flicks_it_away_on_release()
    {
        using var b = new BowlingRig();
        var cam = b.Turn.GetComponent<Camera>()!;
        // Converts a lane X at ball height into a screen point, so the finger's path can be
        // written in lane units.
        Vector2 At(float x)
        {
            var s = cam.WorldToScreenPoint(new Vector3(x, 0.5f, -7.5f));
            return new Vector2(s.X, s.Y);
        }
        var input = b.Rig.Host.Input;
        input.TouchDown(1, At(-1f));
        b.Rig.Host.Step(2);
        // Ten moves of 0.15 carry the finger from -1 to 0.5, with one frame per move so that the
        // ball can follow. Dragging alone must not throw.
        for (int i = 1; i <= 10; i++) { input.TouchMove(1, At(-1f + i * 0.15f)); b.Rig.Host.Step(); }
        Assert.False(b.Ball.isKick);
        Assert.Equal(0.5f, b.Ball.transform.position.X, 1);
        // The last move covers 0.3 in a single frame, and the release follows at once, so the
        // finger's sideways speed passes into the throw.
        input.TouchMove(1, At(0.8f));
        b.Rig.Host.Step();
        input.TouchUp(1);
        b.Rig.Host.Step(2);
        Assert.True(b.Ball.isKick);
        Assert.True(b.Ball.rb!.velocity.X > 0.5f, $"sideways {b.Ball.rb.velocity.X}");
    }

    [Fact]
    public void A_finger_on_the_other_players_half_moves_nothing()
    {
        using var b = new BowlingRig();
        var x = b.Ball.transform.position.X;
        var input = b.Rig.Host.Input;
        // It is player 1's turn, and a Y of 1500 lies in player 2's half of the screen. The drag
        // is long enough to move the ball if it were accepted.
        input.TouchDown(1, new Vector2(300, 1500));
        b.Rig.Host.Step(2);
        input.TouchMove(1, new Vector2(800, 1500));
        b.Rig.Host.Step(2);
        input.TouchUp(1);
        b.Rig.Host.Step(2);
        Assert.False(b.Ball.isKick);
        Assert.Equal(x, b.Ball.transform.position.X);
    }
}
