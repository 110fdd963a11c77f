/*
 * Checks the bot that plays blue in the sushi-table match: the settings each level gives it, when
 * it stabs, and that it is off with two players. The table is held at a fixed angle, which decides
 * whether a piece lies under the bot's ray, and a change in the blue score is the sign that a stab
 * took place.
 */
using Engine;
using QVR;

namespace Game.Tests.Sashimi;

public class SashimiBotTests
{
    [Theory]
    [InlineData(BotState.Easy, -0.85f, 0.04f, 0.6f, 0.8f)]
    [InlineData(BotState.Normal, -0.25f, 0.02f, 0.6f, 0.8f)]
    [InlineData(BotState.Hard, 0.75f, 0.01f, 0.4f, 0.6f)]
    public void The_level_sets_the_ray_origin_the_delay_and_the_waits(BotState level, float shift, float time, float min, float max)
    {
        using var rig = new SashimiRig(pvp: false, bot: level);
        var bot = rig.Bot;

        Assert.Equal((time, min, max), (bot.time, bot.minTime, bot.maxTime));
        Assert.Equal(-SashimiTemplate.RayOriginX + shift, bot.posRaycast!.localPosition.X, 3);
        Assert.Equal(-SashimiTemplate.RayOriginX, bot.x, 3);
    }

    [Fact]
    public void Against_the_bot_the_blue_keys_do_nothing_and_the_bot_stabs_only_what_its_ray_sees()
    {
        using var rig = new SashimiRig(pvp: false, bot: BotState.Hard);
        Assert.False(rig.Blue.enabled);
        Assert.True(rig.Bot.enabled);
        // No piece under the blue tips nor under the ray, which looks across the ring at about 64°.
        rig.HoldTable(20);
        // Starting above zero makes a miss visible too, as a score already at 0 would not fall.
        rig.Controller.blueScore = 5;

        rig.Press(2);
        rig.Match.Seconds(3);
        Assert.False(rig.Bot.Seen());
        Assert.Equal(5, rig.Controller.blueScore);

        // A piece right under the ray is stabbed at within the bot's longest wait.
        rig.Table.transform.localEulerAngles = new System.Numerics.Vector3(0, 0, 64);
        rig.Match.Step(2);
        Assert.True(rig.Bot.Seen());
        // One second leaves room for the Hard level's longest wait of 0.6 s and the stab after it.
        Assert.True(rig.Match.RunUntil(() => rig.Controller.blueScore != 5, 1f));
    }

    [Fact]
    public void For_two_players_the_bot_never_stabs()
    {
        using var rig = new SashimiRig(pvp: true);
        Assert.False(rig.Bot.enabled);
        // The angle that puts a piece under the ray in the bot match, so the unchanged score is
        // due to the two-player mode and not to an empty view.
        rig.HoldTable(64);
        rig.Controller.blueScore = 5;
        rig.Match.Seconds(3);
        Assert.Equal(5, rig.Controller.blueScore);
    }
}
