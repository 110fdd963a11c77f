/*
 * Checks the bot that plays the blue knife: how often it throws at each level, where its throws
 * go, and that a finger cannot take the knife from it. Every test runs a match against the bot
 * past its countdown and watches the isThrow flag, the score or the knife's state.
 */
using System.Numerics;
using Engine;
using QVR;

namespace Game.Tests.KnifeDuel;

public sealed class KnifeDuelBotTests
{
    [Theory]
    [InlineData(BotState.Easy, 3.5f)]
    [InlineData(BotState.Normal, 2.85f)]
    [InlineData(BotState.Hard, 2.15f)]
    public void The_bot_throws_the_blue_knife_once_every_bot_time(BotState level, float botTime)
    {
        using var d = new KnifeDuelRig(pvp: false, bot: level);
        Assert.Equal(botTime, d.Bot.botTime);
        Assert.False(d.Blue.enabled);
        Assert.True(d.Rig.RunUntil(() => d.Bot.isThrow, 4), "the bot never threw");

        // Counting starts on the first throw, with the flag already up, so that throw is counted
        // here and not again in the loop.
        int throws = 1;
        bool was = true;
        // Game seconds: the duel's time scale makes each frame count one and a half.
        float end = Time.time + botTime * 3 + 0.1f;
        while (Time.time < end)
        {
            d.Rig.Step();
            // Only the change from false to true counts, as the flag stays up over many frames of
            // one flight.
            if (d.Bot.isThrow && !was) throws++;
            was = d.Bot.isThrow;
        }
        Assert.Equal(4, throws);
    }

    [Fact]
    public void The_bots_throws_land_on_the_red_targets_and_score_for_blue()
    {
        using var d = new KnifeDuelRig(pvp: false, bot: BotState.Hard);
        Assert.True(d.Rig.RunUntil(() => d.Controller.bluePlayerScore > 0, 6), "the bot's knife never scored");
        var v = d.Velocity(d.Blue);
        // The absolute ratio accepts a throw to either side, as long as it leans by about a
        // quarter of its forward speed.
        Assert.InRange(MathF.Abs(v.X / v.Y), 0.2f, 0.27f);
    }

    [Fact]
    public void Against_the_bot_the_blue_knife_takes_no_finger()
    {
        using var d = new KnifeDuelRig(pvp: false);
        // The point lies in blue's own half, and the direct call skips the input routing, so the
        // knife itself has to refuse.
        d.Blue.TouchBegan(4, new Vector2(0, 2));
        Assert.False(d.Blue.Held);
        Assert.False(d.Controller.Player2Controls!.activeSelf);
    }
}
