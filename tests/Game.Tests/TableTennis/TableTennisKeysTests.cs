/*
 * Drives the table tennis mini-game through the keyboard and checks that each player's keys move
 * or swing only that player's paddle. Both tests wait for play to begin, hold a key down without
 * releasing it, and read positions or ball speed after some steps.
 */
using Engine;
using Game.Tests.Kit;
using QVR;
using QVR.TableTennis;

namespace Game.Tests.TableTennis;

public class TableTennisKeysTests
{
    /// <summary>
    /// The last value is the expected direction along X; multiplying the travel by it lets one
    /// check serve both ways.
    /// </summary>
    [Theory]
    [InlineData("Player1Paddle", KeyCode.D, 1)]
    [InlineData("Player1Paddle", KeyCode.A, -1)]
    [InlineData("Player2Paddle", KeyCode.RightArrow, 1)]
    [InlineData("Player2Paddle", KeyCode.LeftArrow, -1)]
    public void Each_player_s_direction_keys_carry_their_own_paddle_across_the_screen(string paddle, KeyCode key, int way)
    {
        using var rig = new MiniGameRig(16, pvp: true);
        Assert.True(rig.RunUntil(() => rig.Find<PingPongController>().Kit.Playing, 8));
        var t = rig.Root!.transform.Find(paddle)!;
        float before = t.position.X;
        rig.Host.Input.KeyDown(key);
        rig.Seconds(0.6f);
        Assert.True((t.position.X - before) * way > 1f, $"{paddle} went from {before} to {t.position.X}");
        // The other paddle stays put.
        var other = rig.Root!.transform.Find(paddle == "Player1Paddle" ? "Player2Paddle" : "Player1Paddle")!;
        // Exact equality works because an untouched paddle must still be at X 0, not merely near
        // it.
        Assert.Equal(0f, other.position.X);
    }

    [Theory]
    [InlineData(1, KeyCode.F)]
    [InlineData(2, KeyCode.Return)]
    public void The_action_key_swings_so_a_ball_in_reach_goes_back_hard(int player, KeyCode key)
    {
        using var rig = new MiniGameRig(16, pvp: true);
        Assert.True(rig.RunUntil(() => rig.Find<PingPongController>().Kit.Playing, 8));
        var paddle = rig.Root!.transform.Find(player == 1 ? "Player1Paddle" : "Player2Paddle")!.GetComponent<PingPongPlayer>()!;
        var ball = rig.Find<BallPingPong>();
        // The swing gets three steps to get going before the ball is put on the paddle; two more
        // let the contact happen.
        rig.Host.Input.KeyDown(key);
        rig.Step(3);
        ball.transform.position = paddle.transform.position;
        rig.Step(2);
        // A swung stroke carries the ball well over the net: about 3 units past it for the strongest.
        float push = ball.velocity.Z * (player == 1 ? 1 : -1);
        // Player 1 strikes toward positive Z and player 2 toward negative, so push is positive for
        // both. The bar rises with the paddle's distance from the centre: at a distance of 4 the
        // ball would need more than 10.
        Assert.True(push > 1.5f * MathF.Abs(paddle.transform.position.Z) + 4f, $"the stroke pushed {push}");
    }
}
