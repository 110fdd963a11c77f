/*
 * Checks which services a match end calls, in what order and how often: ads, sounds, session
 * records, gold, wins and ratings. Most tests build a ShellRig with a GoldManager and a
 * MatchTimeline, run a match into PLAY, call From to set the baseline and compare the entries
 * added by End or ExitMode. From drops whatever was recorded before it, so it has to come right
 * before the action under test. The last class sends match ends through an ad source and checks
 * that game time stops and resumes.
 */
using Engine;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.Shell;

public class MatchEndServicesTests
{
    /// <summary>
    /// Begin puts this on the mode, so a payout shows as a rise of 15 in the balance and as "gold
    /// +15" in the timeline.
    /// </summary>
    const int Reward = 15;

    /// <summary>
    /// The caller has to dispose both the rig and the timeline, which puts the previous audio sink
    /// back; the nested using statements dispose the timeline first. With ratingsAfter at 1 the
    /// ratings prompt can open at the end of a short match, while 1000 keeps it out of the entries.
    /// </summary>
    static (ShellRig rig, MatchTimeline timeline, GoldManager gold) Rig(bool useGold = true, float ratingsAfter = 1)
    {
        var rig = new ShellRig(m => m.TimeToShowRatings = ratingsAfter).Started();
        var gold = new GameObject("Gold").AddComponent<GoldManager>();
        gold.UseGold = useGold;
        return (rig, new MatchTimeline(rig), gold);
    }

    /// <summary>
    /// Starts a match and waits up to ten seconds for PLAY, long enough for a mode with a
    /// countdown. The reward is set after rig.Begin because currentMode must exist by then.
    /// </summary>
    static void Begin(ShellRig rig, bool tournament = false, int id = 0)
    {
        rig.Begin(id: id, tournament: tournament);
        rig.Manager.currentMode!.goldReward = Reward;
        Assert.True(rig.Host.RunUntil(() => rig.Manager.gameState == GameState.PLAY, 10));
    }

    [Fact]
    public void A_match_start_ends_by_stopping_the_start_sound_whatever_the_sound_flag()
    {
        var (rig, timeline, _) = Rig();
        using (rig)
        using (timeline)
        {
            foreach (bool soundOn in new[] { true, false })
            {
                if (!soundOn) SoundManager.Instance.OnDisabledSound();
                else SoundManager.Instance.OnEnableSound();
                // Started on its source, as a sound started before the switch went off would be.
                rig.Sounds!.sounds.Single(s => s.sfx == SFX.ClickStart).audio!.Play();
                // Recording starts over after the sound switch and the manual Play, so neither
                // shows among the entries.
                timeline.From();
                Begin(rig);
                // The camera change has no event of its own; the timeline notes it when the stop
                // arrives, which puts it between the other two.
                Assert.Equal(["match start", "camera off", "stop ClickStart"], timeline.Entries.Take(3));
                Assert.DoesNotContain("play ClickStart", timeline.Entries);
                // A None result goes home after one frame, so two steps are enough to be ready for
                // the next pass.
                rig.Manager.OnEndModeGame(GamePlayer.None);
                rig.Step(2);
            }
        }
    }

    [Fact]
    public void A_normal_end_with_player_one_calls_the_services_in_order()
    {
        var (rig, timeline, _) = Rig();
        using (rig)
        using (timeline)
        {
            Begin(rig);
            rig.Seconds(7);
            timeline.From();

            rig.Duel!.End(GamePlayer.P1);

            // State changes are noted just before the next event, so "gold +15" stands ahead of
            // "ratings" because the balance had already risen when the prompt opened.
            Assert.Equal(
            [
                "ad request", "state END", "result P1", "banners off P1", "win P1=1", "camera on", "session",
                "play time reset", "show ads check score", "gold +15", "ratings", "play BackgroundSound",
            ], timeline.Entries);
            var record = Assert.Single(timeline.SessionRecords);
            // Three seconds of countdown and seven of play.
            Assert.Contains("\"sessionTime\":10,", record);
            Assert.Contains("\"gameMode\":\"Duel\"", record);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_early_exit_calls_the_services_in_order(bool tournament)
    {
        var (rig, timeline, _) = Rig(ratingsAfter: 1000);
        using (rig)
        using (timeline)
        {
            Begin(rig, tournament);
            rig.Seconds(7);
            timeline.From();

            rig.Manager.ExitMode();

            // An exit asks for an ad twice at this point: once before the button sound and once as
            // the match ends, where a normal end asks too.
            var expected = new List<string>
            {
                "ad request", "play Button", "ad request", "state END", "result None", "banners off None", "camera on",
                "session", "play time reset", "show ads check score",
            };
            expected.AddRange(tournament
                ? ["OpenTournament", "OnNextGameTournament", "play BackgroundSound", "OnCloseGameTournament"]
                : ["play BackgroundSound"]);
            // Both kinds of match finish by restarting the music that has just begun, hence a stop
            // and a second play.
            expected.AddRange(["stop BackgroundSound", "play BackgroundSound"]);
            Assert.Equal(expected, timeline.Entries);
        }
    }

    /// <summary>
    /// Seven seconds into play, the exit leads to two requests; after 31 seconds only one is left.
    /// </summary>
    [Theory]
    [InlineData(7, 2)]
    [InlineData(31, 1)]
    public void An_exit_asks_twice_for_an_interstitial_only_before_the_31st_second(float seconds, int requests)
    {
        var (rig, timeline, _) = Rig();
        using (rig)
        using (timeline)
        {
            Begin(rig);
            rig.Seconds(seconds);
            timeline.From();
            rig.Manager.ExitMode();
            Assert.Equal(requests, timeline.Count("ad request"));
        }
    }

    /// <summary>
    /// How a case finishes the match: with a result, with a second result after P2 has already won,
    /// or by leaving through ExitMode.
    /// </summary>
    public enum Ending { Winner, RepeatedEnd, Exit }

    /// <summary>
    /// Gold is paid for P1, P2 and Peace, but not for None, in a tournament or with UseGold off.
    /// Wins count for P1 and P2 alone, in a tournament too. So Peace outside a tournament raises
    /// the balance by 15 and leaves the wins as they were.
    /// </summary>
    [Theory]
    //          ending              winner            tournament useGold gold       wins sessions ads
    [InlineData(Ending.Winner,      GamePlayer.P1,    false,     true,   Reward,    1,   1,       1)]
    [InlineData(Ending.Winner,      GamePlayer.P2,    false,     true,   Reward,    1,   1,       1)]
    [InlineData(Ending.Winner,      GamePlayer.Peace, false,     true,   Reward,    0,   1,       1)]
    [InlineData(Ending.Winner,      GamePlayer.None,  false,     true,   0,         0,   1,       1)]
    [InlineData(Ending.Winner,      GamePlayer.P1,    false,     false,  0,         1,   1,       1)]
    [InlineData(Ending.Winner,      GamePlayer.P1,    true,      true,   0,         1,   1,       1)]
    [InlineData(Ending.Winner,      GamePlayer.Peace, true,      true,   0,         0,   1,       1)]
    [InlineData(Ending.Exit,        GamePlayer.None,  false,     true,   0,         0,   1,       2)]
    [InlineData(Ending.Exit,        GamePlayer.None,  true,      true,   0,         0,   1,       2)]
    [InlineData(Ending.RepeatedEnd, GamePlayer.P1,    false,     true,   0,         0,   0,       1)]
    [InlineData(Ending.RepeatedEnd, GamePlayer.Peace, true,      true,   0,         0,   0,       1)]
    public void What_a_match_end_pays_and_records(Ending ending, GamePlayer winner, bool tournament, bool useGold,
        int gold, int wins, int sessions, int ads)
    {
        var (rig, timeline, goldManager) = Rig(useGold, ratingsAfter: 1000);
        using (rig)
        using (timeline)
        {
            // A starting balance other than zero exposes a payout that replaces the balance
            // instead of adding to it.
            PlayerPrefs.SetInt("MyGold", 40);
            Begin(rig, tournament);
            rig.Seconds(7);
            // Any win or payout of this first end happens before the baselines below are read, so
            // only the repeated end is measured.
            if (ending == Ending.RepeatedEnd) rig.Duel!.End(GamePlayer.P2);
            int winsBefore = Wins(rig);
            int goldBefore = goldManager.CurrentGold();
            timeline.From();

            if (ending == Ending.Exit) rig.Manager.ExitMode();
            else rig.Duel!.End(winner);

            Assert.Equal(goldBefore + gold, goldManager.CurrentGold());
            Assert.Equal(wins, Wins(rig) - winsBefore);
            Assert.Equal(sessions, timeline.Count("session"));
            Assert.Equal(ads, timeline.Count("ad request"));
            // A repeated end still asks for an ad, but leaves no other trace in the timeline.
            if (ending == Ending.RepeatedEnd) Assert.Equal(["ad request"], timeline.Entries);
        }
    }

    /// <summary>
    /// The sum rises by one whichever side wins, so a single wins column serves P1 and P2.
    /// </summary>
    static int Wins(ShellRig rig) => GameDataHandler.Instance.ScoreP1 + GameDataHandler.Instance.ScoreP2;

    [Fact]
    public void A_lifetime_win_is_saved_under_its_player_key()
    {
        var (rig, timeline, _) = Rig();
        using (rig)
        using (timeline)
        {
            Begin(rig);
            rig.Duel!.End(GamePlayer.P2);
            // Reading both keys catches a win saved under the wrong player.
            Assert.Equal(1, Zel.PlayerPrefs.GetInt("score_p2", 0));
            Assert.Equal(0, Zel.PlayerPrefs.GetInt("score_p1", 0));
        }
    }
}

/// <summary>
/// Ends one match with the Instant ad source and one with None, where the error popup opens. In
/// both, the time scale is 0 right after End and back at 1 once home is reached.
/// </summary>
public class MatchEndAdTests
{
    [Theory]
    [InlineData(TSDK.Ads.LocalMediationSdk.Instant, false)]
    [InlineData(TSDK.Ads.LocalMediationSdk.None, true)]
    public void A_match_end_goes_through_the_interstitial_and_back_home(string source, bool errorPopup)
    {
        using var rig = new ShellRig(adSource: source).Started();
        // The popup has to be in the scene before the match ends, since the None case opens this
        // very instance.
        var canvas = UIFactory.Canvas("Kit canvas", 10);
        var error = EngineObject.Instantiate(new Template("[AdsErrorPopup]", () => AdsErrorPopupTemplate.Build().gameObject), canvas.transform)
            .GetComponent<AdsErrorPopup>()!;
        TSDK.Runner.Run();
        rig.Step(3);
        var duel = rig.Play();

        duel.End(GamePlayer.P1);

        Assert.Equal(0, Time.timeScale);
        Assert.Equal(errorPopup, error.popup!.activeSelf);
        if (errorPopup)
        {
            // Game time holds until the player taps OK.
            rig.Seconds(5);
            Assert.NotNull(rig.Duel);
            Assert.Equal(GameState.END, rig.Manager.gameState);
            Fingers.Tap(rig.Host, error.popup.Named("OK"));
            Assert.False(error.popup.activeSelf);
        }
        // Three seconds leave room for the two-second wait between a result and home.
        Assert.True(rig.Host.RunUntil(() => rig.Manager.gameState == GameState.HOME, 3));
        Assert.Equal(1, Time.timeScale);
        Assert.False(error.popup.activeSelf);
        Assert.Null(rig.Duel);
    }
}
