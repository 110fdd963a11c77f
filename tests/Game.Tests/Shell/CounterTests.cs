/*
 * Checks the manager's time counters: the one for ratings, the one for play time and the delay
 * between a result and the home panel. A ShellRig steps the game at 60 frames a second, so tests
 * can stop one frame before a counter changes and then cross it. The counters run on game time,
 * which is why time scale 0 has to freeze them.
 */
using Engine;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.Shell;

public class CounterTests
{
    [Fact]
    public void Ratings_counter_reaches_120_at_121_s_and_900_at_901_s_after_a_restart()
    {
        using var rig = new ShellRig();
        rig.Step(); // the manager's first frame starts the count
        // The count lags the clock by one: a frame before 121 s it is 119, and the next frame
        // makes it 120. Five more seconds leave it there, as 120 is the first limit.
        rig.Step(121 * 60 - 1);
        Assert.Equal(119, rig.Manager._timeCountForRatings);
        rig.Step();
        Assert.Equal(120, rig.Manager._timeCountForRatings);
        rig.Seconds(5);
        Assert.Equal(120, rig.Manager._timeCountForRatings);

        // Restarts the count from the beginning with a limit of 900, so the same lag puts 900 at
        // 901 s.
        rig.Manager.CountTimeForNextRatings();
        Assert.Equal(900, rig.Manager.TimeRatingCheck);
        rig.Step(901 * 60 - 1);
        Assert.Equal(899, rig.Manager._timeCountForRatings);
        rig.Step();
        Assert.Equal(900, rig.Manager._timeCountForRatings);
    }

    [Fact]
    public void Counters_and_the_result_delay_stand_still_at_time_scale_0()
    {
        using var rig = new ShellRig().Started();
        var duel = rig.Play();
        rig.Seconds(2);
        var m = rig.Manager;
        (float play, int count, float ratings) at = (m.timePlayMode, m._countTime, m._timeCountForRatings);

        Time.timeScale = 0;
        rig.Seconds(10);
        Assert.Equal(at, (m.timePlayMode, m._countTime, m._timeCountForRatings));

        Time.timeScale = 1;
        rig.Seconds(1);
        Assert.Equal(at.play + 1, m.timePlayMode);

        // Ending the match starts the delay before the home panel. With time frozen nothing may be
        // logged and the duel object must still exist; two seconds of game time then bring
        // OpenHome.
        duel.End(GamePlayer.P1);
        int entries = rig.HubLog.Entries.Count;
        Time.timeScale = 0;
        rig.Seconds(5);
        Assert.Empty(rig.HubLog.Since(entries));
        Assert.True(duel != null);
        Time.timeScale = 1;
        rig.Seconds(2);
        Assert.Equal(["OpenHome"], rig.HubLog.Since(entries));
    }

    [Fact]
    public void Play_time_counts_only_the_running_match()
    {
        using var rig = new ShellRig().Started();
        var duel = rig.Play();
        rig.Host.RunUntil(() => rig.Manager.timePlayMode >= 5, 10);
        duel.End(GamePlayer.P2);
        // The end of a match clears the play time at once, and it stays at 0 until another match
        // begins.
        Assert.Equal(0, rig.Manager.timePlayMode);

        rig.Seconds(10);
        Assert.Equal(0, rig.Manager.timePlayMode);

        rig.Begin();
        rig.Seconds(3);
        Assert.Equal(3, rig.Manager.timePlayMode);
    }
}
