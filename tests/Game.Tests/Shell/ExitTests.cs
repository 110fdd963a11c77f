/*
 * Checks what leaving a match early does at different moments, and when the play count stops.
 * ExitMode raises its end events at once and leaves the home panel to the next frame, so tests
 * note the length of the hub log first and compare what was added. Once a match has a result,
 * ExitMode has no effect and the normal delay leads home.
 */
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.Shell;

public class ExitTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Exit_ends_with_no_winner_and_home_opens_the_next_frame(bool tournament)
    {
        using var rig = new ShellRig().Started();
        var duel = rig.Play(tournament: tournament);
        // An empty handler gives the exit something to clear, so the null check below means
        // something.
        rig.Manager.OnEndCountdown += () => { };
        var log = rig.HubLog;
        int before = log.Entries.Count;

        rig.Manager.ExitMode();

        // No winner is reported, hence None twice. A tournament adds its three steps behind these,
        // in this order and still within the call.
        var expected = new List<string> { "OnEndModeGame:None", "TurnOffAllPlayer:None" };
        if (tournament) expected.AddRange(["OpenTournament", "OnNextGameTournament", "OnCloseGameTournament"]);
        Assert.Equal(expected, log.Since(before));
        Assert.Null(rig.Manager.OnEndCountdown);
        rig.Step();
        Assert.Equal("OpenHome", log.Since(before).Last());
        Assert.True(duel == null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Exit_between_a_result_and_the_home_panel_does_nothing(bool tournament)
    {
        using var rig = new ShellRig().Started();
        var duel = rig.Play(tournament: tournament);
        // The result is in but the home panel is not open yet: this is the gap in which an exit
        // must be ignored.
        duel.End(GamePlayer.P1);
        rig.Manager.OnEndCountdown += () => { };
        var log = rig.HubLog;
        int after = log.Entries.Count;

        rig.Manager.ExitMode();
        rig.Step();

        Assert.Empty(log.Since(after));
        Assert.NotNull(rig.Manager.OnEndCountdown);
        Assert.True(duel != null);
        // The delay runs on undisturbed, and OpenHome appears once, with no second end event from
        // the ignored exit.
        rig.Seconds(2);
        Assert.Equal(["OpenHome"], log.Since(after));
    }

    [Fact]
    public void An_early_exit_stops_the_play_count()
    {
        using var rig = new ShellRig().Started();
        rig.Play();
        rig.Seconds(3);
        int counted = rig.Manager._countTime;
        // Makes sure that counting had begun; otherwise an unchanged count after the exit would
        // prove nothing.
        Assert.True(counted >= 2);

        rig.Manager.ExitMode();
        rig.Seconds(5);

        Assert.Equal(counted, rig.Manager._countTime);
    }

    [Fact]
    public void The_play_count_stops_at_30_on_the_31st_second_of_a_match()
    {
        using var rig = new ShellRig().Started();
        rig.Begin();
        // The count is one behind the seconds: 28 just before 30 s, 29 at 30 s and 30 at 31 s. Ten
        // more seconds show that it stops there.
        rig.Step(30 * 60 - 1);
        Assert.Equal(28, rig.Manager._countTime);
        rig.Step();
        Assert.Equal(29, rig.Manager._countTime);
        rig.Seconds(1);
        Assert.Equal(30, rig.Manager._countTime);
        rig.Seconds(10);
        Assert.Equal(30, rig.Manager._countTime);
    }
}
