/*
 * Runs the computer opponent in matches started with pvp off, driving the ball directly and
 * reading the bot, goal and turn objects. The bot sits in blue's place, so it keeps goal for the
 * first kick and becomes the kicker on the second.
 */
using QVR;

namespace Game.Tests.PenaltyKicks;

public sealed class PenaltyKicksBotTests
{
    [Theory]
    [InlineData(BotState.Easy, 6f)]
    [InlineData(BotState.Normal, 5f)]
    [InlineData(BotState.Hard, 4f)]
    public void The_bot_takes_blues_place_with_its_level(BotState level, float value)
    {
        using var pk = new PenaltyKicksRig(pvp: false, bot: level);
        Assert.Equal(value, pk.Bot.valueBot);
        Assert.False(pk.Blue.gameObject.activeSelf);
        Assert.Same(pk.Bot, pk.Turn.BluePlayerInput);
    }

    [Theory]
    [InlineData(25f, 1)]
    [InlineData(-50f, -1)]
    [InlineData(10f, 0)]
    public void The_hard_keeper_follows_a_ball_heading_wide_and_stays_central_otherwise(float kick, int spot)
    {
        using var pk = new PenaltyKicksRig(pvp: false, bot: BotState.Hard);
        pk.Ball.KickBall(kick, PenaltyKicksBall.KickSpeed);
        pk.Seconds(0.95f);
        Assert.Equal(spot, pk.Goal.GoaliePos);
    }

    [Fact]
    public void The_bot_kicks_away_from_the_keeper_within_four_seconds()
    {
        using var pk = new PenaltyKicksRig(pvp: false, bot: BotState.Hard);
        pk.Ball.KickBall(0, PenaltyKicksBall.KickSpeed);
        // Two seconds let red's kick play out and the turn pass, which makes the bot the kicker.
        pk.Seconds(2f);
        Assert.False(pk.Turn.IsRedPlayerKickBallTurn);
        pk.Goal.MoveGoalie(1);
        Assert.True(pk.Rig.RunUntil(() => pk.Ball.isKick, 4.5f), "the bot never kicked");
        // With the keeper at spot 1, a kick away from it has zero or negative X.
        Assert.True(pk.Ball.rb!.velocity.X <= 0);
    }
}
