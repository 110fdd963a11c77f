/*
 * Checks that a panel fully hidden by another is left out of drawing, and that it comes back once
 * the cover no longer hides it. The tests drive the game through a RoadRig and judge by the text
 * commands recorded in a frame, because a hidden panel can stay active in the hierarchy. Covers
 * that fade, move away or close must all let the home tagline through again. The last test holds
 * the skipping to zero allocations in a steady frame.
 */
using Engine;
using QVR;

namespace Game.Tests.Road;

public class CoveredPanelsTests
{
    const string HomeTagline = "2 PLAYER GAMES";

    /// <summary>
    /// Runs one more frame with recording on and gathers its texts, so each call also moves the
    /// game forward. A text is found only when one draw command carries the whole string.
    /// </summary>
    static HashSet<string> DrawnTexts(RoadRig rig)
    {
        rig.Host.RecordDrawing = true;
        rig.Step();
        var texts = new HashSet<string>();
        foreach (ref readonly var c in rig.Host.Draw.Commands)
            if (c.Kind == DrawKind.Text && c.Text != null) texts.Add(c.Text);
        return texts;
    }

    [Fact]
    public void The_home_panel_is_not_drawn_under_the_rival_and_bot_choices_and_is_back_when_they_close()
    {
        using var rig = new RoadRig();
        Assert.Contains(HomeTagline, DrawnTexts(rig));

        rig.TapCard(rig.Modes[0]);
        Assert.True(rig.Rival.gameObject.activeInHierarchy);
        Assert.DoesNotContain(HomeTagline, DrawnTexts(rig));

        rig.Tap(rig.Rival.pVsBotBtn!);
        Assert.True(rig.Bot.gameObject.activeInHierarchy);
        Assert.DoesNotContain(HomeTagline, DrawnTexts(rig));

        rig.Tap(rig.Bot.backBtn!);
        rig.Tap(rig.Rival.backBtn!);
        Assert.False(rig.Rival.gameObject.activeInHierarchy);
        // The frame the last cover closes already draws the home again.
        Assert.Contains(HomeTagline, DrawnTexts(rig));
    }

    [Fact]
    public void A_cover_that_fades_lets_the_home_panel_show_through()
    {
        using var rig = new RoadRig();
        rig.TapCard(rig.Modes[0]);
        // The fade goes on the panel itself, which stays active throughout, so only its alpha can
        // decide whether the home shows.
        var fade = rig.Rival.gameObject.AddComponent<CanvasGroup>();

        fade.alpha = 0.5f;
        Assert.Contains(HomeTagline, DrawnTexts(rig));

        fade.alpha = 1;
        Assert.DoesNotContain(HomeTagline, DrawnTexts(rig));
    }

    [Fact]
    public void A_cover_moved_off_the_screen_lets_the_home_panel_show()
    {
        using var rig = new RoadRig();
        rig.TapCard(rig.Modes[0]);
        var page = (RectTransform)rig.Rival.transform;

        page.anchoredPosition = new System.Numerics.Vector2(0, -400);

        Assert.Contains(HomeTagline, DrawnTexts(rig));
    }

    [Fact]
    public void The_house_ad_card_hides_the_whole_hub_while_it_shows()
    {
        using var rig = new RoadRig();
        HouseAdCardTemplate.Install();
        var card = TSDK.Ads.HouseAdCard.Show(false, _ => { });
        Assert.DoesNotContain(HomeTagline, DrawnTexts(rig));

        card.Close();
        // Gives the closed card a frame to leave the scene before the lookup below.
        rig.Step();

        Assert.Null(Object.FindObjectOfType<TSDK.Ads.HouseAdCard>());
        Assert.Contains(HomeTagline, DrawnTexts(rig));
    }

    [Fact]
    public void The_tournament_play_page_hides_its_start_page_but_not_under_its_exit_popup()
    {
        const string StartRules = "Seven random games in a row.";
        using var rig = new RoadRig();
        rig.Tap(rig.Home.PlayTournamentBtn!);
        var start = DrawnTexts(rig);
        Assert.Contains(StartRules, start);
        Assert.DoesNotContain(HomeTagline, start);

        var tour = rig.Tournament;
        rig.Tap(tour.pVsPBtn!);
        // The start page is still active here, so its missing rules text comes from the drawing
        // being skipped, not from the page being switched off.
        Assert.True(tour.StartPanel!.activeInHierarchy);
        Assert.DoesNotContain(StartRules, DrawnTexts(rig));

        // Leaving after a game played asks first.
        tour.SaveGameTour(GamePlayer.P1);
        rig.Tap(tour.backPlayBtn!);
        Assert.True(tour.ExitPanel!.gameObject.activeInHierarchy);
        var exit = DrawnTexts(rig);
        // The popup does not count as a cover for the play page, whose game name is still drawn,
        // while the start page below both stays hidden.
        Assert.Contains(tour.gameName!.text, exit);
        Assert.DoesNotContain(StartRules, exit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_out_what_is_hidden_makes_no_garbage_in_a_steady_frame(bool underCover)
    {
        using var rig = new RoadRig(RoadRig.FreeModes(12));
        if (underCover) rig.TapCard(rig.Modes[0]);
        rig.Host.RecordDrawing = true;
        // Warm-up frames, so that one-time work such as buffers growing is not measured.
        rig.Step(30);

        var bytes = new long[60];
        for (int i = 0; i < bytes.Length; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            rig.Step();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Tests the median: with 60 sorted values, a zero at index 30 means at least 31 frames
        // allocated nothing, so a few stray allocations do not fail it.
        Assert.Equal(0, bytes.Order().ElementAt(bytes.Length / 2));
    }
}
