/*
 * Shows a house ad card and checks the two ways it ends: closed by a tap, which reports not
 * watched, or left until its timer runs out, which reports watched. The card's look is a static
 * template, installed before a test and cleared afterwards.
 */
using Engine;
using Game.Tests.Spine;
using QVR;
using TSDK.Ads;

namespace Game.Tests.Shell;

public class HouseAdCardTests : IDisposable
{
    readonly FreshWorld _world = new();

    public HouseAdCardTests() => HouseAdCardTemplate.Install();

    public void Dispose()
    {
        HouseAdCard.Look = null;
        _world.Dispose();
    }

    [Fact]
    public void The_close_button_ends_the_card_early_as_not_watched()
    {
        // Null means that the callback has not been called, which differs from a report of false.
        bool? watched = null;
        var card = HouseAdCard.Show(rewarded: true, w => watched = w);
        _world.Step();
        var close = card.GetComponentsInChildren<Button>().Single(b => b.name == "Close");
        var at = ((RectTransform)close.transform).ScreenCenter;
        _world.Host.Input.TouchDown(1, at);
        _world.Step();
        _world.Host.Input.TouchUp(1);
        _world.Step(2);
        Assert.False(watched);
        Assert.True(card == null);
    }

    [Fact]
    public void Left_alone_the_card_runs_its_timer_down_and_counts_as_watched()
    {
        bool? watched = null;
        var card = HouseAdCard.Show(rewarded: false, w => watched = w);
        var bar = card.GetComponentsInChildren<Image>().Single(i => i.name == "Left");
        // The bar is about half way after 1 s, so the card runs for about 2 s; the further 1.2 s
        // takes it past the end.
        _world.Host.RunSeconds(1f);
        Assert.InRange(bar.fillAmount, 0.4f, 0.6f);
        Assert.Null(watched);
        _world.Host.RunSeconds(1.2f);
        Assert.True(watched);
    }
}
