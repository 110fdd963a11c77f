/*
 * Runs table tennis matches in a test rig and checks how points, serves, paddle cooldowns, finger
 * drags and the global physics settings behave. Tests of live play get their match from Started,
 * then set ball, paddle or score state directly and step the rig until the game reacts. The match
 * runs at a time scale of 1.5, so a wait measured in game seconds is divided by 1.5 before it goes
 * to the rig.
 */
using System.Numerics;
using Engine;
using Engine.Physics3D;
using Game.Tests.Kit;
using QVR;
using QVR.TableTennis;

namespace Game.Tests.TableTennis;

public class TableTennisTests
{
    const int Id = 16;

    /// <summary>
    /// Returns only when the countdown is over and one further step has run, so a test starts with
    /// play under way. The limit of 8 turns a stuck countdown into a failure instead of an endless
    /// loop.
    /// </summary>
    static MiniGameRig Started(bool pvp = true, BotState bot = BotState.Easy)
    {
        var rig = new MiniGameRig(Id, pvp, bot);
        Assert.True(rig.RunUntil(() => rig.Find<PingPongController>().Kit.Playing, 8), "the countdown never ended");
        rig.Step();
        return rig;
    }

    /// <summary>
    /// On the positive half, no bounce gives the point to player 2 and one or more give it to
    /// player 1; on the negative half the result flips. So (15, 1) is player 1's point and (-15, 1)
    /// is player 2's.
    /// </summary>
    [Theory]
    [InlineData(15f, 0, false)]
    [InlineData(15f, 1, true)]
    [InlineData(15f, 2, true)]
    [InlineData(-15f, 0, true)]
    [InlineData(-15f, 1, false)]
    [InlineData(-0.5f, 2, false)]
    public void A_point_goes_by_the_half_the_ball_left_from_and_its_bounces_there(float z, int touches, bool player1)
    {
        // The bare rule is checked first, then the same case through a live match, so a failure
        // shows whether the rule or its wiring broke.
        Assert.Equal(player1, BallPingPong.Player1Wins(z, touches));
        using var rig = Started();
        var ball = rig.Find<BallPingPong>();
        ball.IsServing();
        ball.BallTouchTable = touches;
        // Only the sign of z is carried over: the -0.5 row is also judged live from -21.
        ball.transform.position = new Vector3(0, 3, z > 0 ? 21 : -21);
        Assert.True(rig.RunUntil(() => !ball.isInTable, 1), "the point was never judged");
        var c = rig.Find<PingPongController>();
        Assert.Equal(player1 ? (1, 0) : (0, 1), (c.player1Score, c.player2OrComScore));
        // The winner of the point becomes the server.
        Assert.Equal(player1, ball.isPlayer1Serving);
    }

    /// <summary>
    /// Both conditions must hold: 11-10 is past ten but only one clear, 10-8 is two clear but not
    /// past ten, and 12-10 meets both.
    /// </summary>
    [Theory]
    [InlineData(11, 10, GamePlayer.None)]
    [InlineData(12, 10, GamePlayer.P1)]
    [InlineData(13, 11, GamePlayer.P1)]
    [InlineData(11, 11, GamePlayer.None)]
    [InlineData(10, 12, GamePlayer.P2)]
    [InlineData(11, 9, GamePlayer.P1)]
    [InlineData(10, 8, GamePlayer.None)]
    public void A_game_goes_past_ten_and_needs_two_clear(int p1, int p2, GamePlayer winner) =>
        Assert.Equal(winner, PingPongController.Winner(p1, p2));

    [Fact]
    public void The_scorer_serves_the_next_point_four_seconds_later()
    {
        using var rig = Started(pvp: false);
        var ball = rig.Find<BallPingPong>();
        ball.SetScore(false);
        // The two waits add up to 3.8 and then 4.2 game seconds, one on each side of the
        // four-second pause.
        rig.Seconds(3.8f / 1.5f);
        Assert.False(ball.isInTable);
        rig.Seconds(0.4f / 1.5f);
        Assert.True(ball.isInTable);
        Assert.Equal(TableTennisTemplate.Serve2, ball.transform.position);
        Assert.False(ball.useGravity);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.125f)]
    public void A_paddle_cannot_strike_again_within_its_cooldown(bool computer, float cooldown)
    {
        using var rig = Started(pvp: false);
        var ball = rig.Find<BallPingPong>();
        // The two paddle classes are handled through MonoBehaviour, which is enough to reach the
        // transform; Ready casts back to read the flag.
        var paddle = computer ? (MonoBehaviour)rig.Find<PingPongComputer>() : rig.Find<PingPongPlayer>();
        bool Ready() => computer ? ((PingPongComputer)paddle).isAddForce : ((PingPongPlayer)paddle).isAddForce;
        // Put the ball in the paddle's reach for one step.
        ball.transform.position = paddle.transform.position;
        rig.Step(2);
        Assert.False(Ready());
        // Stops 0.1 s short of the cooldown; the next wait ends 0.05 s past it. For the computer
        // that is 0.025 s, then 0.175 s.
        rig.Seconds((cooldown - 0.1f) / 1.5f);
        Assert.False(Ready());
        rig.Seconds(0.15f / 1.5f);
        Assert.True(Ready());
    }

    [Fact]
    public void A_finger_that_starts_off_its_player_s_plane_leaves_the_paddle_where_it_is()
    {
        using var rig = Started();
        var red = rig.Root!.transform.Find("Player1Paddle")!;
        // Vector3 is a struct, so this keeps the starting position even if the paddle moves.
        var before = red.position;
        // Down beside the net, well short of the near end's plane, then a drag along the near half.
        rig.Host.Input.TouchDown(5, new Vector2(540, 780));
        rig.Step();
        rig.Host.Input.TouchMove(5, new Vector2(900, 600));
        rig.Step(3);
        Assert.Equal(before, red.position);
        rig.Host.Input.TouchUp(5);
        rig.Step();
        // The same drag starting on the plane takes the paddle along.
        rig.Host.Input.TouchDown(6, new Vector2(540, 300));
        rig.Step();
        rig.Host.Input.TouchMove(6, new Vector2(800, 260));
        rig.Step(3);
        Assert.True(red.position.X > 1f, $"the paddle is at {red.position}");
    }

    [Fact]
    public void Time_scale_and_gravity_are_the_rally_s_while_it_lasts_and_usual_after()
    {
        using var rig = Started();
        Assert.Equal(1.5f, Time.timeScale);
        Assert.Equal(new Vector3(0, -39.24f, 0), Physics.gravity);
        var c = rig.Find<PingPongController>();
        // From 10-0 the next point makes 11-0, which already wins the game.
        c.player1Score = 10;
        c.SetScore(true, 1);
        c.SetScore(true, 1);
        // The settings are read only after the game's root is gone, because they hold for as long
        // as the rally lasts.
        Assert.True(rig.RunUntil(() => rig.Root == null, 10));
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(new Vector3(0, -9.81f, 0), Physics.gravity);
    }

    [Fact]
    public void A_computer_serve_that_misses_is_tried_again()
    {
        using var rig = Started(pvp: false);
        var ball = rig.Find<BallPingPong>();
        var computer = rig.Find<PingPongComputer>();
        ball.SetScore(false);
        // Just past the four-second pause, so the ball is back on its serve spot.
        rig.Seconds(4.1f / 1.5f);
        // The computer's paddle is held away from the ball for its first serve.
        var start = ball.transform.position;
        for (int i = 0; i < 100; i++)
        {
            // Set again before every step, so any move the computer makes on its own is
            // overwritten.
            computer.transform.position = new Vector3(9, 2, 18);
            rig.Step();
        }
        Assert.Equal(start, ball.transform.position);
        Assert.False(ball.isServing);
        Assert.True(rig.RunUntil(() => ball.isServing, 10), "the computer never served again");
    }

    [Fact]
    public void A_ball_come_to_rest_on_the_table_settles_the_point()
    {
        using var rig = Started();
        var ball = rig.Find<BallPingPong>();
        ball.IsServing();
        ball.useGravity = true;
        ball.BallTouchTable = 1;
        // At a height of one radius the ball touches the table without falling, and z = 4 with one
        // bounce is player 1's point.
        ball.transform.position = new Vector3(1, BallPingPong.Radius, 4);
        ball.velocity = Vector3.Zero;
        Assert.True(rig.RunUntil(() => !ball.isInTable, BallPingPong.RestWait + 1), "the resting ball was never judged");
        Assert.Equal(1, rig.Find<PingPongController>().player1Score);
    }

    [Fact]
    public void A_serve_nobody_strikes_passes_to_the_other_side()
    {
        using var rig = Started(pvp: false);
        var ball = rig.Find<BallPingPong>();
        Assert.True(ball.isPlayer1Serving);
        // No touch is sent, so player 1's paddle never swings and only the serve timeout can
        // change the server.
        Assert.True(rig.RunUntil(() => !ball.isPlayer1Serving, BallPingPong.ServeWait + 1));
        Assert.Equal(TableTennisTemplate.Serve2, ball.transform.position);
    }
}
