/*
 * Follows a match from its start to the return home: which hub actions a result sets off, when
 * home opens and when the match object is gone. The tests start a ShellRig, note the length of the
 * hub log, act, and compare what log.Since returns from that point on. Time advances only through
 * the rig's steps, so the wait after a result can be checked to the exact frame.
 */
using Engine;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.Shell;

public class MatchEndTests
{
    /// <summary>Frames at 60 per second in the 2 s between a result and the home panel.</summary>
    const int ResultFrames = 120;

    /// <summary>
    /// The prompt opens if the time limit is reached, nothing was submitted and the match is not
    /// part of a tournament. With pvp off P1 must also have won, while with pvp on each of the four
    /// results will do, even None. So P2 with pvp off gives false although the limit is reached.
    /// </summary>
    [Theory]
    //          winner            pvp    tournament submitted reached ratings
    [InlineData(GamePlayer.P1,    true,  false, false, true,  true)]
    [InlineData(GamePlayer.P2,    true,  false, false, true,  true)]
    [InlineData(GamePlayer.Peace, true,  false, false, true,  true)]
    [InlineData(GamePlayer.None,  true,  false, false, true,  true)]
    [InlineData(GamePlayer.P1,    false, false, false, true,  true)]
    [InlineData(GamePlayer.P2,    false, false, false, true,  false)]
    [InlineData(GamePlayer.Peace, false, false, false, true,  false)]
    [InlineData(GamePlayer.None,  false, false, false, true,  false)]
    [InlineData(GamePlayer.P1,    true,  false, true,  true,  false)]
    [InlineData(GamePlayer.P1,    true,  false, false, false, false)]
    [InlineData(GamePlayer.P1,    true,  true,  false, true,  false)]
    [InlineData(GamePlayer.P2,    false, true,  false, true,  false)]
    [InlineData(GamePlayer.None,  true,  true,  false, true,  false)]
    [InlineData(GamePlayer.Peace, true,  true,  true,  false, false)]
    public void Match_end(GamePlayer winner, bool pvp, bool tournament, bool submitted, bool reached, bool ratingsOpen)
    {
        // A limit of 1 has passed by the time Play returns, while 1000 stays out of reach.
        using var rig = new ShellRig(m => m.TimeToShowRatings = reached ? 1 : 1000).Started();
        var duel = rig.Play(pvp: pvp, tournament: tournament);
        // Written once the match is running, so the case relies on the key being read after that.
        if (submitted) PlayerPrefs.SetInt("RatingsSubmit", 1);
        var log = rig.HubLog;
        int before = log.Entries.Count;

        duel.End(winner);

        // No frame is stepped between the end and this comparison, so these calls have to happen
        // inside End itself.
        var expected = new List<string> { $"OnEndModeGame:{winner}", $"TurnOffAllPlayer:{winner}" };
        if (winner is GamePlayer.P1 or GamePlayer.P2) expected.Add($"SetMainScore:{winner}=1");
        if (tournament) expected.AddRange(["OpenTournament", "OnNextGameTournament"]);
        if (ratingsOpen) expected.Add("OpenRatings");
        Assert.Equal(expected, log.Since(before));
        Assert.Equal(GameState.END, rig.Manager.gameState);
        if (ratingsOpen) Assert.Equal(0, rig.Manager._timeCountForRatings);

        // None goes home on the next frame, the other results after 120. Stepping one frame short
        // first pins the moment: no home at frame 119, home at frame 120.
        int frames = winner == GamePlayer.None ? 1 : ResultFrames;
        rig.Step(frames - 1);
        Assert.DoesNotContain("OpenHome", log.Since(before));
        Assert.True(rig.Duel != null);
        rig.Step();
        Assert.Equal("OpenHome", log.Since(before).Last());
        Assert.True(rig.Duel == null);
        Assert.Equal(GameState.HOME, rig.Manager.gameState);
    }

    [Fact]
    public void A_second_end_changes_nothing()
    {
        using var rig = new ShellRig(m => m.TimeToShowRatings = 1).Started();
        var duel = rig.Play();
        duel.End(GamePlayer.P1);
        var log = rig.HubLog;
        int after = log.Entries.Count;

        // The second winner differs from the first, so a further result or score would show in the
        // log.
        duel.End(GamePlayer.P2);
        // The wait still counts from the first end: nothing new by frame 119, home on frame 120.
        rig.Step(ResultFrames - 1);
        Assert.Empty(log.Since(after));
        Assert.True(rig.Duel != null);

        rig.Step();
        Assert.Equal(["OpenHome"], log.Since(after));
        // Three more seconds would expose a second return home set off by the repeated end.
        rig.Seconds(3);
        Assert.Equal(["OpenHome"], log.Since(after));
    }

    [Fact]
    public void A_match_runs_the_contract_end_to_end()
    {
        using var rig = new ShellRig().Started();
        var log = rig.HubLog;
        int before = log.Entries.Count;

        rig.Begin(id: 0, pvp: false, bot: BotState.Hard);
        var match = rig.Manager.modeGameObj!;
        Assert.Equal(TestDuel.WithCountdown, match.name);
        Assert.Null(match.transform.parent);
        Assert.False(rig.Camera.activeSelf);
        Assert.Equal(["OnStartModeGame"], log.Since(before));
        Assert.False(rig.Duel!.pvp);
        Assert.Equal(BotState.Hard, rig.Duel.bot);

        Assert.True(rig.Host.RunUntil(() => rig.Manager.gameState == GameState.START, 1));
        Assert.False(rig.Duel.playing);
        // The duel must wait for the three-second countdown; the extra 0.1 s leaves a margin of a
        // few frames.
        Assert.True(rig.Host.RunUntil(() => rig.Duel.playing, 3.1f));
        Assert.Equal(GameState.PLAY, rig.Manager.gameState);
        Assert.Null(rig.Manager.OnEndCountdown);

        rig.Duel.Score(GamePlayer.P2);
        rig.Duel.Score(GamePlayer.P2);
        rig.Duel.End(GamePlayer.P2);
        Assert.True(rig.Camera.activeSelf);
        rig.Seconds(2);

        Assert.Equal(["OnStartModeGame", "SetScoreInModeGame:P2=1", "SetScoreInModeGame:P2=2",
            "OnEndModeGame:P2", "TurnOffAllPlayer:P2", "SetMainScore:P2=1", "OpenHome"], log.Since(before));
        // The local still holds its reference, so this is true only because the engine's
        // comparison treats a destroyed object as null.
        Assert.True(match == null);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void A_mode_without_a_template_is_logged_and_not_started(int id)
    {
        using var rig = new ShellRig().Started();
        int before = rig.HubLog.Entries.Count;

        rig.Begin(id: id);
        // Long enough for a match that started late to show up.
        rig.Seconds(3);

        Assert.Contains(rig.Errors, e => e.Contains("No mini-game template"));
        Assert.Empty(rig.HubLog.Since(before));
        Assert.False(rig.Loading.activeSelf);
        Assert.True(rig.Manager.modeGameObj == null);
        Assert.Equal(0, rig.Manager.timePlayMode);
        Assert.Equal(GameState.HOME, rig.Manager.gameState);
    }
}
