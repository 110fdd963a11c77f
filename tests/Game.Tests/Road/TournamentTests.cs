/*
 * Drives a tournament of seven games through its pages: player choice, play page, exit panel and
 * result panel. Open taps the way from the home panel to the play page, where the first game is
 * already drawn. Results then come in by one of two ways: SaveGameTour hands them over directly,
 * or a real match is started, ended and left to return home, which records its winner. The waits
 * in game time let a match finish ending, or a panel finish filling, before it is read.
 */
using Engine;
using QVR;

namespace Game.Tests.Road;

public class TournamentTests
{
    /// <summary>The home panel's tournament button, then two players: the first game is drawn.</summary>
    static PlayTournamentPanel Open(RoadRig rig, bool bot = false)
    {
        rig.Tap(rig.Home.PlayTournamentBtn!);
        var tour = rig.Tournament;
        rig.Tap(bot ? tour.pVsBotBtn! : tour.pVsPBtn!);
        Assert.True(tour.PlayPanel!.activeSelf);
        return tour;
    }

    /// <summary>Plays the drawn game from the play page to its end and back home.</summary>
    static void PlayGame(RoadRig rig, GamePlayer winner)
    {
        // Needs the play page open with a game drawn. The step gives the new match a frame before
        // End, and the 2.2 s cover the ending; the closing assert stops a test here if the match
        // has not returned home by then.
        var tour = rig.Tournament;
        rig.Tap(tour.playBtn!);
        Assert.NotNull(rig.Duel);
        rig.Step();
        rig.Duel!.End(winner);
        rig.Seconds(2.2f);
        Assert.Equal(GameState.HOME, rig.Manager.gameState);
    }

    /// <summary>
    /// Reads one game per character; anything but 1 or 2 becomes a draw, so "1010101" is four red
    /// wins and three draws.
    /// </summary>
    static GamePlayer[] Results(string code) => code.Select(c => c switch { '1' => GamePlayer.P1, '2' => GamePlayer.P2, _ => GamePlayer.Peace }).ToArray();

    /// <summary>
    /// The wins are 4 to 0, 1 to 4 and 3 to 3. In the last case neither side leads, so neither cup
    /// is shown.
    /// </summary>
    [Theory]
    [InlineData("1010101", "WinnerRed", true, false)]
    [InlineData("2202012", "WinnerBlue", false, true)]
    [InlineData("1212120", "WinnerPEACE", false, false)]
    public void Seven_results_open_the_result_panel_with_the_cup_for_the_side_with_more_wins(string code, string state, bool redCup, bool blueCup)
    {
        using var rig = new RoadRig();
        var tour = Open(rig);
        var result = tour.ResultPanel!;

        foreach (var winner in Results(code)) tour.SaveGameTour(winner);
        Assert.True(result.gameObject.activeSelf);
        // The panel is already active after the seventh result, but its animation, cups and marks
        // are read only after this wait.
        rig.Seconds(2.2f);

        Assert.Equal(state, result.AnimatorWinner!.state);
        var counters = result.GetComponentsInChildren<TournamentPlayerProcess>();
        Assert.Equal(redCup, counters.Single(c => c.playerID == GamePlayer.P1).CupImage!.gameObject.activeSelf);
        Assert.Equal(blueCup, counters.Single(c => c.playerID == GamePlayer.P2).CupImage!.gameObject.activeSelf);
        // Turns the lit marks back into the code's characters. An unlit mark gives '-', so a
        // missing or misplaced result makes the strings differ.
        var marks = result.listWinPointTour.Select(m => m.Red!.activeSelf ? '1' : m.Blue!.activeSelf ? '2' : m.Purple!.activeSelf ? '0' : '-');
        Assert.Equal(code, string.Concat(marks));
        // With the wins level the animator shows "WinnerPEACE" while Winner is None, not Peace.
        Assert.Equal(redCup ? GamePlayer.P1 : blueCup ? GamePlayer.P2 : GamePlayer.None, result.Winner);
    }

    [Fact]
    public void The_play_page_counts_the_wins_and_gives_the_cup_to_the_leader_only()
    {
        using var rig = new RoadRig();
        var tour = Open(rig);
        var p1 = tour.PlayPanelTournamentPlayerProcesses.Single(c => c.playerID == GamePlayer.P1);
        var p2 = tour.PlayPanelTournamentPlayerProcesses.Single(c => c.playerID == GamePlayer.P2);

        // After this result the wins stand 0 to 1 and blue holds the cup; the next makes it 1 to
        // 1, which must take the cup from blue without giving it to red.
        tour.SaveGameTour(GamePlayer.P2);
        Assert.Equal(("0", "1", false, true), (p1.CountText!.text, p2.CountText!.text, p1.CupImage!.gameObject.activeSelf, p2.CupImage!.gameObject.activeSelf));
        tour.SaveGameTour(GamePlayer.P1);
        Assert.Equal(("1", "1", false, false), (p1.CountText.text, p2.CountText.text, p1.CupImage.gameObject.activeSelf, p2.CupImage.gameObject.activeSelf));
        // Marks follow the order of play, not the side: the first game lights mark 0 blue, the
        // second lights mark 1 red.
        Assert.True(tour.listWinPointTour[0].Blue!.activeSelf);
        Assert.True(tour.listWinPointTour[1].Red!.activeSelf);
    }

    [Fact]
    public void The_tournament_plays_at_the_level_its_own_bot_panel_shows_however_that_panel_was_left()
    {
        using var rig = new RoadRig();
        var tour = Open(rig, bot: true);
        var tourBot = tour.ChooseBotTourPanel!;
        // The bar's position picks the level: 1 is Hard, 0.5 Normal and 0 Easy.
        tourBot.stateBotScrollbar!.value = 1;
        rig.Tap(tourBot.playBtn!);
        // The other bot panel writes its own choice meanwhile; the tournament's panel is opened again and left by its back button.
        rig.Bot.stateBotScrollbar!.value = 0.5f;
        // Passing through 0.5 makes the move to 0 a real change even if the bar already stood at
        // 0.
        rig.Bot.stateBotScrollbar.value = 0;
        Assert.Equal(BotState.Easy, rig.Manager.botState);
        UIManagerQVR.Instance.OpenChooseBotTournament?.Invoke();
        rig.Step();
        rig.Tap(tourBot.backBtn!);
        // The manager was last seen holding Easy, written by the other panel, while this panel
        // still shows Hard. The match started below must take the level from this panel.
        Assert.Equal(BotState.Hard, tourBot.ShownState);

        rig.Tap(tour.playBtn!);

        Assert.NotNull(rig.Duel);
        Assert.Equal(BotState.Hard, rig.Duel!.bot);
    }

    [Fact]
    public void An_eighth_result_is_not_taken_in()
    {
        using var rig = new RoadRig();
        var tour = Open(rig);
        foreach (var winner in Results("1111111")) tour.SaveGameTour(winner);
        rig.Seconds(2.2f);
        // Hidden by hand, so that an eighth result opening the panel again would be noticed.
        tour.ResultPanel!.gameObject.SetActive(false);

        tour.SaveGameTour(GamePlayer.P2);

        // The list holds a red win as 1. Had the blue result been taken in, it would show as an
        // eighth entry, a replaced entry or a blue last mark.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1], tour.listWin);
        Assert.False(tour.ResultPanel.gameObject.activeSelf);
        Assert.False(tour.listWinPointTour[6].Blue!.activeSelf);
    }

    [Fact]
    public void No_mode_repeats_until_every_active_mode_has_been_drawn()
    {
        var modes = RoadRig.FreeModes(5);
        // Leaves four modes to draw from: 0, 1, 2 and 4.
        modes[3].isActive = false;
        using var rig = new RoadRig(modes);
        var tour = Open(rig);
        // Open has already drawn once, so the seven draws below make eight, two full rounds of
        // four.
        var drawn = new List<int> { rig.Manager.currentMode!.idPrefab };

        for (int i = 0; i < 7; i++)
        {
            tour.NextGame();
            drawn.Add(rig.Manager.currentMode!.idPrefab);
        }

        // Each round is sorted before comparing: the order within a round is free, but each active
        // mode must come up once in it. A mode may still open the second round after closing the
        // first.
        Assert.Equal([0, 1, 2, 4], drawn.Take(4).Order());
        Assert.Equal([0, 1, 2, 4], drawn.Skip(4).Take(4).Order());
        Assert.Equal("MODE" + drawn[^1], tour.gameName!.text);
    }

    [Fact]
    public void A_draw_from_an_empty_catalogue_is_refused_and_nothing_starts()
    {
        var modes = RoadRig.FreeModes(2);
        foreach (var m in modes) m.isActive = false;
        using var rig = new RoadRig(modes);

        var tour = Open(rig);
        // With no mode drawn the tap must change nothing: no match appears and the play page stays
        // open. The refusal shows only as an error in the log.
        rig.Tap(tour.playBtn!);

        Assert.Null(rig.Manager.currentMode);
        Assert.Null(rig.Duel);
        Assert.True(tour.PlayPanel!.activeSelf);
        Assert.Contains(rig.World.Errors, e => e.Contains("No active mode"));
    }

    [Fact]
    public void A_finished_game_is_recorded_when_the_home_panel_comes_back_and_the_next_game_is_drawn()
    {
        using var rig = new RoadRig();
        var tour = Open(rig);
        var first = rig.Manager.currentMode;

        // SaveGameTour is not called here; the entry in listWin must come from the match itself on
        // its return home.
        PlayGame(rig, GamePlayer.P2);

        Assert.Equal([2], tour.listWin);
        Assert.True(tour.PlayPanel!.activeSelf);
        Assert.NotSame(first, rig.Manager.currentMode);
        Assert.True(rig.Manager.isPlayTournament);
    }

    [Fact]
    public void Play_is_refused_while_the_last_match_is_ending()
    {
        using var rig = new RoadRig();
        var tour = Open(rig);
        rig.Tap(tour.playBtn!);
        rig.Step();
        rig.Duel!.End(GamePlayer.P1);
        // The play page is already active again while the match is still ending, so its button can
        // be tapped too early.
        Assert.True(tour.PlayPanel!.activeSelf);
        Assert.Equal(GameState.END, rig.Manager.gameState);

        rig.Tap(tour.playBtn!);
        // A start that goes through hides the play page, as the last assert shows, so a page still
        // open means the tap was refused.
        Assert.True(tour.PlayPanel.activeSelf);

        rig.Seconds(2.2f);
        Assert.Null(rig.Duel);
        rig.Tap(tour.playBtn!);
        Assert.NotNull(rig.Duel);
        Assert.False(tour.PlayPanel.activeSelf);
    }

    [Fact]
    public void An_exit_records_nothing_and_with_no_results_yet_goes_back_to_the_start_page()
    {
        using var rig = new RoadRig();
        var tour = Open(rig);
        rig.Tap(tour.playBtn!);
        rig.Step();

        // Leaves the match without a winner, so there is nothing to record; the two frames let the
        // tournament come back. With listWin empty it shows the start page and not the exit panel.
        rig.Manager.ExitMode();
        rig.Step(2);

        Assert.Empty(tour.listWin);
        Assert.True(tour.StartPanel!.activeSelf);
        Assert.False(tour.PlayPanel!.activeSelf);
        Assert.False(tour.ExitPanel!.gameObject.activeSelf);
    }

    [Fact]
    public void An_exit_after_a_result_asks_to_resume_or_leave()
    {
        using var rig = new RoadRig();
        var tour = Open(rig);
        PlayGame(rig, GamePlayer.P1);
        rig.Tap(tour.playBtn!);
        rig.Step();

        // One result is already stored, so the same exit now opens the exit panel. The list stays
        // at [1], as the abandoned second game adds nothing.
        rig.Manager.ExitMode();
        rig.Step(2);
        Assert.Equal([1], tour.listWin);
        Assert.True(tour.ExitPanel!.gameObject.activeSelf);
        // The panel's marks are read only after this wait, though the panel is active at once.
        rig.Seconds(0.6f);
        Assert.True(tour.ExitPanel.listWinPointTour[0].Red!.activeSelf);

        var drawn = rig.Manager.currentMode;
        rig.Tap(tour.ExitPanel.ResumeBtn!);
        Assert.False(tour.ExitPanel.gameObject.activeSelf);
        Assert.True(tour.PlayPanel!.activeSelf);
        // Resuming keeps the game that was left and does not draw another, so an exit cannot be
        // used to change the mode.
        Assert.Same(drawn, rig.Manager.currentMode);

        // The play page's back button leads to the same exit panel while a result is stored.
        // Leaving from there ends the tournament and clears its results.
        rig.Tap(tour.backPlayBtn!);
        rig.Tap(tour.ExitPanel.ExitBtn!);
        Assert.False(rig.Manager.isPlayTournament);
        Assert.Empty(tour.listWin);
        Assert.False(tour.PlayPanel.activeSelf);
        Assert.False(tour.StartPanel!.activeSelf);
        Assert.True(rig.Home.gameObject.activeSelf);
    }

    [Fact]
    public void Next_starts_a_new_tournament_and_menu_closes_it()
    {
        using var rig = new RoadRig();
        var tour = Open(rig);
        // Three red wins, two blue and two draws: a finished tournament whose marks have all been
        // lit, which the new one must clear.
        foreach (var winner in Results("1122001")) tour.SaveGameTour(winner);
        rig.Seconds(2.2f);

        rig.Tap(tour.ResultPanel!.NextTourBtn!);
        Assert.Empty(tour.listWin);
        Assert.True(tour.StartPanel!.activeSelf);
        Assert.True(rig.Manager.isPlayTournament);
        Assert.All(tour.listWinPointTour, m => Assert.False(m.Red!.activeSelf || m.Blue!.activeSelf || m.Purple!.activeSelf));

        // A new tournament begins on the start page, so the players are chosen again before
        // results are given.
        rig.Tap(tour.pVsPBtn!);
        foreach (var winner in Results("2222222")) tour.SaveGameTour(winner);
        rig.Seconds(2.2f);
        rig.Tap(tour.ResultPanel.MenuBtn!);
        Assert.False(rig.Manager.isPlayTournament);
        Assert.False(tour.StartPanel.activeSelf);
        Assert.False(tour.ResultPanel.gameObject.activeSelf);
    }

    [Fact]
    public void The_bot_road_opens_the_tournament_bot_choice_whose_play_keeps_its_difficulty_and_closes()
    {
        using var rig = new RoadRig();
        var tour = Open(rig, bot: true);
        var bot = tour.ChooseBotTourPanel!;
        Assert.False(rig.Manager.PvsP);
        Assert.True(bot.gameObject.activeSelf);
        bot.stateBotScrollbar!.value = 0.5f;
        // Puts a different level on the other bot panel. Play must still write Normal, the level
        // of the tournament's own bar, to the manager.
        rig.Bot._OnValueChanged(1);

        rig.Tap(bot.playBtn!);
        Assert.False(bot.gameObject.activeSelf);
        Assert.Equal(BotState.Normal, rig.Manager.botState);

        rig.Tap(tour.playBtn!);
        Assert.Equal((false, BotState.Normal), (rig.Duel!.pvp, rig.Duel.bot));
    }

    [Fact]
    public void Back_from_the_start_page_without_results_closes_the_tournament()
    {
        using var rig = new RoadRig();
        // Open is not used, since it would go on to the play page; this test stays on the start
        // page, before the players are chosen.
        rig.Tap(rig.Home.PlayTournamentBtn!);

        rig.Tap(rig.Tournament.backStartBtn!);

        Assert.False(rig.Manager.isPlayTournament);
        Assert.False(rig.Tournament.StartPanel!.activeSelf);
        Assert.True(rig.Home.gameObject.activeSelf);
    }
}
