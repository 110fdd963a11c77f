/*
 * Tests how MediationConfigureData reads its JSON settings from the "mediation_conf" text
 * resource, which must be registered before the object is constructed. One test covers partial and
 * unreadable text, the other the settings file in the source tree.
 */
using Engine;
using TSDK;
using TSDK.Ads;

namespace Game.Tests.Services;

public class MediationSettingsTests : KitFixture
{
    /// <summary>
    /// The reset in KitFixture does not touch this registration, so it is removed here before the
    /// base clean-up.
    /// </summary>
    public override void Dispose()
    {
        Resources.Unregister("mediation_conf");
        base.Dispose();
    }

    /// <summary>
    /// An empty object and unreadable text differ: "{}" turns the banner off and puts it at the
    /// top, while "not json" leaves it on at the bottom. In both cases the source is "instant".
    /// </summary>
    [Theory]
    [InlineData("{\"UseBanner\":true}", true, BannerPosition.Top, "instant")]
    [InlineData("{\"UseBanner\":true,\"BannerPosition\":1,\"AdSource\":\"house\"}", true, BannerPosition.Bottom, "house")]
    [InlineData("{}", false, BannerPosition.Top, "instant")]
    [InlineData("not json", true, BannerPosition.Bottom, "instant")]
    public void Absent_keys_take_their_empty_values_and_unreadable_text_keeps_the_defaults(
        string text, bool useBanner, BannerPosition position, string source)
    {
        Resources.Register("mediation_conf", new TextAsset("mediation_conf", text));
        var data = new MediationConfigureData();
        Assert.Equal((useBanner, position, source), (data.UseBanner, data.BannerPosition, data.AdSource));
    }

    [Fact]
    public void The_shipped_settings_text_reads_and_keeps_its_ids_out_of_the_log()
    {
        // Climbs five levels from the build output folder to the repository root, so a change in
        // output depth breaks this path.
        var path = Path.Combine(AppContext.BaseDirectory, "../../../../../src/Game/services/ads/mediation_conf.json");
        Resources.Register("mediation_conf", new TextAsset("mediation_conf", File.ReadAllText(path)));
        var data = new MediationConfigureData();
        Assert.Equal(("instant", true, BannerPosition.Bottom), (data.AdSource, data.UseBanner, data.BannerPosition));
        Assert.NotEqual("", data.SDKKey);
        // Starts the game with these settings and runs a few frames, so the log searched below
        // includes start-up output.
        Runner.Run();
        Host.Step(3);
        Assert.DoesNotContain(LogLines(), l => l.Contains(data.SDKKey) || l.Contains(data.AndroidQorraAppID));
    }
}
