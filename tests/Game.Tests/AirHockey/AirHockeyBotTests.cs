/*
 * Checks the computer-driven paddle in a one-player air-hockey match: how it is set up for each
 * level, where it waits, and that it gets a still puck moving. The tests build a fresh
 * AirHockeyRig, which starts a match and runs the countdown through to play, then step the host
 * and read positions back.
 */
using System.Numerics;
using Engine;
using Engine.Physics2D;
using QVR;

namespace Game.Tests.AirHockey;

public sealed class AirHockeyBotTests
{
    [Theory]
    [InlineData(BotState.Easy, 0.7f)]
    [InlineData(BotState.Normal, 0.6f)]
    [InlineData(BotState.Hard, 0.5f)]
    public void The_bot_plays_the_blue_paddle_with_its_level_weight(BotState level, float weight)
    {
        using var rig = new AirHockeyRig(pvp: false, bot: level);
        Assert.False(rig.Blue.enabled);
        Assert.True(rig.Bot.enabled);
        Assert.Equal(weight, rig.Bot.speedState);
        Assert.Same(rig.Puck.transform, rig.Bot.puck);
    }

    [Fact]
    public void The_bot_waits_two_units_off_its_box_top_while_the_puck_is_in_the_red_half()
    {
        using var rig = new AirHockeyRig(pvp: false);
        rig.Host.RunSeconds(2f);
        Assert.InRange(rig.Bot.transform.position.Y, AirHockeyTemplate.BlueMax.Y - 2.05f, AirHockeyTemplate.BlueMax.Y - 1.95f);
    }

    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(1.5f, 5.85f)]
    [InlineData(-3.1f, 0.4f)]
    public void The_bot_knocks_away_a_puck_lying_still_in_its_half(float x, float y)
    {
        using var rig = new AirHockeyRig(pvp: false, bot: BotState.Hard);
        var puck = rig.Puck.GetComponent<Rigidbody2D>()!;
        // The puck is placed through its body and left with no speed, so moving more than half a
        // unit from this spot takes a push.
        puck.position = new Vector2(x, y);
        puck.velocity = Vector2.Zero;
        rig.Step();

        Assert.True(rig.Host.RunUntil(() => Vector2.Distance(puck.position, new Vector2(x, y)) > 0.5f, 4),
            "the puck still lies where it was put");
    }
}
