/*
 * Guards the rule that a match reports its result once, both in the shell that runs matches and in
 * two mini-games with a bot. The tests finish a match, note the length of the hub log, send a late
 * event and then require that nothing relevant was logged after that mark. Scores and the game
 * state are checked as well, because an end accepted twice would count a win twice or send a
 * running match home.
 */
using Engine;
using Game.Tests.HandSlap;
using Game.Tests.SpaceCollect;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.Reliability;

/// <summary>A match ends once: late ends from a match already over, or from an older one, change nothing.</summary>
public class MatchEndsOnceTests
{
    [Fact]
    public void An_end_arriving_after_the_return_home_is_ignored()
    {
        using var rig = new ShellRig().Started();
        rig.Play(pvp: false).End(GamePlayer.P1);
        // The shell shows the result for a while before going home; 2.1 s takes it past that wait.
        rig.Seconds(2.1f);
        Assert.Equal(GameState.HOME, rig.Manager.gameState);
        int before = rig.HubLog.Entries.Count;

        // A slap still in flight when the old match was cleared away.
        rig.Manager.OnEndModeGame(GamePlayer.P1);
        rig.Seconds(3);

        Assert.Empty(rig.HubLog.Since(before));
        Assert.Equal(1, GameDataHandler.Instance.ScoreP1);
        Assert.Contains(rig.Log, l => l.text.StartsWith("An end from a match that is not running is ignored"));
    }

    [Fact]
    public void An_end_from_an_older_match_does_not_close_the_running_one()
    {
        using var rig = new ShellRig().Started();
        rig.Play(pvp: false);
        // The number of the match, which an end can carry so that the manager can tell an old
        // match from the running one.
        int first = rig.Manager.CurrentMatch;
        rig.Duel!.End(GamePlayer.P2);
        rig.Seconds(2.1f);
        rig.Play(pvp: false);
        int before = rig.HubLog.Entries.Count;

        rig.Manager.OnEndModeGame(GamePlayer.P1, first);
        rig.Step(5);

        Assert.Empty(rig.HubLog.Since(before));
        Assert.Equal(GameState.PLAY, rig.Manager.gameState);
        Assert.True(rig.Manager.IsMatchRunning);
        // Player 2's point comes from the first match, which ended properly; the stale end for
        // player 1 added nothing.
        Assert.Equal((0, 1), (GameDataHandler.Instance.ScoreP1, GameDataHandler.Instance.ScoreP2));
    }

    [Fact]
    public void A_second_start_while_a_match_runs_makes_no_second_match()
    {
        using var rig = new ShellRig().Started();
        int before = rig.HubLog.Entries.Count;

        rig.Begin(id: 1);
        var match = rig.Manager.modeGameObj;
        // The same request while the first match is still running. The log, the match object and
        // the number of duels in the scene must each show one start.
        rig.Begin(id: 1);
        rig.Step(3);

        Assert.Equal(["OnStartModeGame"], rig.HubLog.Since(before));
        Assert.Same(match, rig.Manager.modeGameObj);
        Assert.Single(EngineObject.FindObjectsOfType<TestDuel>());
    }

    [Fact]
    public void After_a_hand_slap_end_neither_the_bot_nor_a_slap_in_flight_scores()
    {
        using var rig = new HandSlapRig(pvp: false, bot: BotState.Hard);
        // Giving the whole winning score in one call ends the match at once, with no slaps to play
        // out.
        rig.Controller.UpdateScore(true, HandSlapController.WinScore);
        Assert.Equal(1, rig.Count("OnEndModeGame:P1"));
        int before = rig.HubLog.Entries.Count;
        // The log lines \"Loop\" serve as a trace of the bot's routine: an unchanged count after
        // the waiting below means it has stopped.
        int loops = rig.Shell.Log.Count(l => l.text == "Loop");

        // The blue hand's slap judged after the end, then the bot left to itself until the home panel.
        rig.System.IsPlayer1Turn = false;
        rig.System.CheckSlap();
        rig.Blue.isTouch = false;
        // The bot's own way of pressing; after the end it must leave isTouch false.
        rig.Blue.ComPointDown();
        rig.Step(110);

        Assert.Equal(0, rig.Controller.blueHandScore);
        Assert.False(rig.Blue.isTouch);
        Assert.DoesNotContain(rig.HubLog.Since(before), e => e.StartsWith("SetScoreInModeGame") || e.StartsWith("OnEndModeGame"));
        Assert.Equal(loops, rig.Shell.Log.Count(l => l.text == "Loop"));
    }

    [Fact]
    public void After_a_space_collect_end_the_bot_stops_and_stars_score_nothing()
    {
        using var rig = new SpaceCollectRig(pvp: false, bot: BotState.Hard);
        rig.Controller.UpdateScore(true, SCController.WinScore);
        Assert.Equal(1, rig.Count("OnEndModeGame:P1"));
        int before = rig.HubLog.Entries.Count;

        // A point for the blue side after the end, as from a star collected late; the score must
        // stay at 0.
        rig.Controller.UpdateScore(false, 1);
        rig.Host.Step(30);

        Assert.False(rig.Com.enabled);
        Assert.Equal(0, rig.Controller.bluePlayerScore);
        Assert.DoesNotContain(rig.HubLog.Since(before), e => e.StartsWith("SetScoreInModeGame") || e.StartsWith("OnEndModeGame"));
    }
}
