using Engine;
using Sim;

namespace Game.Tests.ShellPages;

public class ShellPageWalkTests
{
    static readonly string[] Expected =
    [
        "start-up", "home", "home-scrolled", "gold-notice", "settings", "rival", "bot", "countdown", "in-game-bar",
        "result", "home-after-match", "ratings", "house-ad", "tournament-start", "tournament-play", "tournament-exit",
        "tournament-result", "home-after-tournament", "daily-reward", "lucky-wheel", "lucky-wheel-spin", "alert",
        "level-home", "level-countdown", "level-pause", "level-lose", "level-win",
    ];

    [Fact]
    public void The_walk_opens_every_page_in_turn_and_each_is_the_one_on_screen_when_it_ends()
    {
        using var host = new HeadlessHost(seed: 1);
        var exceptions = new List<string>();
        Debug.AddListener((type, message) => { if (type == LogType.Exception) exceptions.Add(message); });
        int frames = 0;
        var walk = new ShellPageWalk(host, _ => { host.Step(); frames++; });
        var opened = new List<string>();
        walk.PageOpening += page => opened.Add(page.Name);

        var visits = walk.Walk(hold: 3);

        Assert.Equal(Expected, opened);
        Assert.Equal(Expected, visits.Select(v => v.Name));
        Assert.All(visits, v => Assert.True(v.Shown, v.Name + " was not the page on screen at its end"));
        // Every frame the walk ran went through the caller's frame action and belongs to one page.
        Assert.Equal(frames, visits.Sum(v => v.Frames));
        Assert.Empty(exceptions);
    }

    [Fact]
    public void A_page_that_ends_by_itself_is_held_no_longer_than_it_lasts()
    {
        using var host = new HeadlessHost(seed: 1);
        var walk = new ShellPageWalk(host, _ => host.Step());

        var visits = walk.Walk(hold: 600).ToDictionary(v => v.Name);

        // The countdown, the result and the house ad go away within 2 to 3 s: held longer, their pictures would
        // show the page after them.
        Assert.All(new[] { "countdown", "result", "house-ad", "level-countdown" }, name => Assert.True(visits[name].Shown, name));
        Assert.True(visits["home"].Frames >= 600);
    }
}
