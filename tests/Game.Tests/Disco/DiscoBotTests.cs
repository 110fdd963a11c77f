/*
 * Checks the bot that plays blue on the dance floor: its timing per level, its immunity to the
 * blue keys, and how long it presses. Each test starts a DiscoRig without a second player; those
 * that send pieces quiet the spawners first, so only their own pieces are on the floor.
 */
using Engine;
using QVR;

namespace Game.Tests.Disco;

public class DiscoBotTests
{
    [Theory]
    [InlineData(BotState.Easy, 0.22f, 0.26f)]
    [InlineData(BotState.Normal, 0.14f, 0.16f)]
    [InlineData(BotState.Hard, 0.02f, 0.06f)]
    public void The_level_sets_the_wait_between_ray_tests(BotState level, float min, float max)
    {
        using var rig = new DiscoRig(pvp: false, bot: level);
        foreach (var name in new[] { "BlueZoneLeft", "BlueZoneRight" })
        {
            var bot = rig.Bot(name);
            Assert.True(bot.enabled);
            Assert.False(rig.Zone(name).enabled);
            Assert.Equal((min, max), (bot.timeRayCastMin, bot.timeRayCastMax));
        }
    }

    [Fact]
    public void Against_the_bot_taps_on_the_blue_zones_do_nothing_and_its_ray_takes_the_pieces()
    {
        using var rig = new DiscoRig(pvp: false, bot: BotState.Hard);
        rig.QuietFloor();
        // With isTrigger false a held press would cost points, so an unchanged score of 3 shows
        // that the keys never reach the zones.
        foreach (var name in new[] { "BlueZoneLeft", "BlueZoneRight" }) rig.Zone(name).isTrigger = false;
        rig.Controller.blueScore = 3;

        rig.Hold(KeyCode.Return);
        rig.Hold(KeyCode.RightShift);
        rig.Match.Step(30);
        Assert.Equal(3, rig.Controller.blueScore);
        Assert.False(rig.Zone("BlueZoneLeft").isTap || rig.Zone("BlueZoneRight").isTap);

        var pieces = new[] { rig.Send(true, false), rig.Send(false, false) };
        Assert.True(rig.Match.RunUntil(() => pieces.All(p => p == null || !p.gameObject.activeSelf), 3));
        // A destroyed piece compares equal to null, while a taken one is only switched off. At
        // least one must be of the second kind, or the bot took nothing.
        Assert.True(pieces.Count(p => p != null && !p.gameObject.activeSelf) >= 1);
        Assert.True(rig.Controller.blueScore > 3);
    }

    [Fact]
    public void The_bot_presses_for_a_single_frame_per_sighting()
    {
        using var rig = new DiscoRig(pvp: false, bot: BotState.Hard);
        rig.QuietFloor();
        var bot = rig.Bot("BlueZoneLeft");
        var piece = rig.Send(true, false);
        int frames = 0;
        // The condition doubles as a per-frame probe, counting the frames with isTap set until the
        // piece is gone.
        rig.Match.RunUntil(() => { if (bot.isTap) frames++; return piece == null || !piece.gameObject.activeSelf; }, 3);
        Assert.InRange(frames, 1, 3);
    }
}
