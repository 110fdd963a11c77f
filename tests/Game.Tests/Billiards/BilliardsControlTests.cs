/*
 * Checks how the billiards cue ball is struck by finger, by key and by the bot. Tests start a
 * match through BilliardsRig, drive the scripted input and step the host, then judge by the
 * controller's shotNumber and the cue ball's velocity. A shot needs permission, given or withdrawn
 * through ShowCanTouch, and against the bot a finger also needs it to be red's turn.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.Billiards;

public sealed class BilliardsControlTests
{
    static Vector2 Screen(BilliardsRig b, Vector2 world) => b.Cue.Mode7Camera!.WorldToScreenPoint(world.XY0()).XY();

    [Fact]
    public void Dragging_back_from_the_cue_ball_and_letting_go_strikes_it_the_other_way_and_the_camera_draws_back_meanwhile()
    {
        using var b = new BilliardsRig();
        var at = b.Cue.transform.position.XY();
        b.Input.TouchDown(1, Screen(b, at));
        b.Step();
        // The finger is drawn 4 units straight down in ten steps, so the ball must leave upwards.
        for (int i = 1; i <= 10; i++) { b.Input.TouchMove(1, Screen(b, at - new Vector2(0, 0.4f * i))); b.Step(); }
        Assert.True(b.Cue.isTouch);
        // The view has widened to about 27 at full draw; 1.5 seconds after the strike it must be
        // back near 22.
        Assert.InRange(Camera.main!.orthographicSize, 26.5f, 27.5f);

        b.Input.TouchUp(1);
        b.Step(2);
        Assert.True(b.Cue.rb!.velocity.Y > 5);
        Assert.Equal(1, b.Controller.shotNumber);
        b.Seconds(1.5f);
        Assert.InRange(Camera.main!.orthographicSize, 21.9f, 22.2f);
    }

    [Fact]
    public void Only_the_finger_that_took_the_cue_ball_shoots()
    {
        using var b = new BilliardsRig();
        var at = b.Cue.transform.position.XY();
        b.Input.TouchDown(1, Screen(b, at));
        b.Input.TouchDown(2, Screen(b, at + new Vector2(5, 5)));
        b.Step();
        b.Input.TouchMove(1, Screen(b, at - new Vector2(0, 3)));
        b.Input.TouchMove(2, Screen(b, at + new Vector2(5, 3)));
        b.Step();
        // The second finger is lifted while the first still holds the ball, so this release must
        // not fire the shot.
        b.Input.TouchUp(2);
        b.Step(2);
        Assert.Equal(0, b.Controller.shotNumber);

        b.Input.TouchUp(1);
        b.Step(2);
        Assert.Equal(1, b.Controller.shotNumber);
    }

    [Fact]
    public void A_release_while_no_shot_may_be_taken_strikes_nothing()
    {
        using var b = new BilliardsRig();
        var at = b.Cue.transform.position.XY();
        b.Input.TouchDown(1, Screen(b, at));
        b.Step();
        b.Input.TouchMove(1, Screen(b, at - new Vector2(0, 3)));
        b.Step();
        // Permission is withdrawn in the middle of the drag, so it has to be looked at on release
        // and not just when the ball is taken.
        b.Cue.ShowCanTouch(false);
        b.Input.TouchUp(1);
        b.Step(2);
        Assert.Equal(0, b.Controller.shotNumber);
        Assert.Equal(Vector2.Zero, b.Cue.rb!.velocity);
    }

    [Fact]
    public void Against_the_bot_the_cue_ball_can_be_taken_only_on_reds_turn()
    {
        using var b = new BilliardsRig(pvp: false);
        b.Controller.CurrentPlayerBall = Ball.BlueBall;
        // Touching is allowed explicitly, leaving blue's turn as the reason for the refusal.
        b.Cue.ShowCanTouch(true);
        b.Input.TouchDown(1, Screen(b, b.Cue.transform.position.XY()));
        b.Step();
        Assert.False(b.Cue.isTouch);
    }

    [Fact]
    public void The_action_key_draws_along_the_aim_the_longer_the_harder_and_strikes_on_release()
    {
        // Builds a fresh match for each strike, so the two speeds come from the same starting
        // position and differ by how long the key was held. A strike that strays from straight up
        // fails here, before any speeds are compared.
        float Strike(int frames)
        {
            using var b = new BilliardsRig();
            b.Input.KeyDown(KeyCode.F);
            b.Step(frames);
            b.Input.KeyUp(KeyCode.F);
            b.Step(2);
            Assert.Equal(1, b.Controller.shotNumber);
            var v = b.Cue.rb!.velocity;
            Assert.True(v.Y > 0 && MathF.Abs(v.X) < 0.5f, $"struck off the aim: {v}");
            return v.Length();
        }
        Assert.True(Strike(40) > Strike(12) * 1.5f);
    }

    [Fact]
    public void The_bot_aims_at_the_eight_once_its_seven_are_down()
    {
        using var b = new BilliardsRig(pvp: false);
        b.Bot.SetStart();
        Assert.Equal(Ball.BlueBall, b.Bot.Choose()!.Ball);
        // Setting the count to 7 stands for the bot having potted all its own balls, which moves
        // its choice from blue to the eight.
        b.Bot.Balls = 7;
        Assert.Equal(Ball.EightBall, b.Bot.Choose()!.Ball);
    }

    [Theory]
    [InlineData(BotState.Easy, 2)]
    [InlineData(BotState.Normal, 3)]
    [InlineData(BotState.Hard, 4)]
    public void The_bot_plays_blue_and_shoots_after_its_levels_wait(BotState level, int stage)
    {
        using var b = new BilliardsRig(pvp: false, bot: level);
        Assert.Equal(stage, b.Bot.botStage);
        // Records a first shot and passes the turn without striking anything, so shotNumber is 1
        // and blue is next when touching is allowed again.
        b.Controller.OnShot();
        b.Controller.ChangePlayer();
        b.Cue.ShowCanTouch(true);
        // The bot's wait is its stage divided by 1.2: about 1.67 seconds for 2, 2.5 for 3 and 3.33
        // for 4. The count is read 0.2 seconds before that moment and again 0.2 after, so a shot
        // that comes too early or too late fails.
        b.Seconds(stage / 1.2f - 0.2f);
        Assert.Equal(1, b.Controller.shotNumber);
        b.Seconds(0.4f);
        Assert.Equal(2, b.Controller.shotNumber);
        Assert.Equal(Ball.BlueBall, b.Controller.Shooter);
    }
}
