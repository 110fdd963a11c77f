/*
 * Tests the retention and play-time counters by moving TorvikClock by hand and reading the "data:"
 * lines they leave in the log. Both counters hold their records back until
 * TorvikConfig.UpdatedFromNet is true, so the tests set that flag at chosen moments. Saved player
 * preferences carry the dates from one simulated process start to the next, while the in-memory
 * singletons are reset between starts. The log is not cleared within a test, so record counts are
 * running totals.
 */
using Engine;
using Torvik;
using Torvik.Counters;
using Torvik.TorvikABTesting.Scripts.Model;
using Torvik.TorvikCore.Scripts.Utils;

namespace Game.Tests.Services;

public class CountersTests : KitFixture
{
    /// <summary>
    /// The "day" prefix separates retention records from the session records, which also begin with
    /// "data:".
    /// </summary>
    private string[] RetentionRecords() => LogLines().Where(l => l.StartsWith("data:{\"day\"")).ToArray();

    /// <summary>One process start on the given local day; <paramref name="replied"/> says whether the gateway answered.</summary>
    private void StartOn(DateTime day, bool replied)
    {
        // Coroutines of the previous start are stopped first, or one still waiting for a reply
        // could act after this start sets the flag. The clock must be set before Init, which works
        // from the current day. Frames run both before and after the flag is set, so the counter
        // is already waiting when the reply comes.
        CoroutineThread.Instance.StopAllCoroutines();
        TorvikConfig.ResetForTests();
        LogFactory.ResetForTests();
        TorvikClock.Now = () => day.AddHours(9);
        new RetentionCounter().Init();
        Host.Step(2);
        TorvikConfig.UpdatedFromNet = replied;
        Host.Step(2);
    }

    [Fact]
    public void Retention_over_three_calendar_days()
    {
        var first = new DateTime(2024, 3, 5);

        // Without a reply the first date is stored but no record is written. The day therefore
        // still counts as unreported, and the next start on the same date sends the record for day
        // 0.
        StartOn(first, replied: false);
        Assert.Empty(RetentionRecords());
        Assert.Equal("03/05/2024 00:00:00", TorvikPlayerPrefUtils.GetOrDefault("FIRST_DATE", ""));

        StartOn(first, replied: true);
        Assert.Equal((0, true), (RetentionCounter.Retention, RetentionCounter.RetentionChanged));
        Assert.StartsWith("data:{\"day\":0,\"localDate\":\"2024-03-05\",", Assert.Single(RetentionRecords()));

        StartOn(first, replied: true);
        Assert.Single(RetentionRecords());

        // Retention is now 1, yet the common retentionDay field inside the record is expected to
        // still read 0. The two values are separate and should not be merged without changing this
        // expectation.
        StartOn(first.AddDays(1), replied: true);
        Assert.Equal(1, RetentionCounter.Retention);
        Assert.Contains("\"retentionDay\":0", RetentionRecords()[^1]);
        Assert.Equal(2, RetentionRecords().Length);

        // Retention counts calendar days since the first date, not starts: 8 March minus 5 March
        // gives 3, although no start took place on 7 March. The localDate stays the first date.
        StartOn(first.AddDays(3), replied: true);
        Assert.Equal(3, RetentionCounter.Retention);
        Assert.StartsWith("data:{\"day\":3,\"localDate\":\"2024-03-05\",", RetentionRecords()[^1]);
        StartOn(first.AddDays(3), replied: true);
        Assert.Equal(3, RetentionRecords().Length);
        Assert.Equal("03/08/2024 00:00:00", TorvikPlayerPrefUtils.GetOrDefault("LATEST_DATE", ""));
    }

    [Theory]
    [InlineData("not a date")]
    [InlineData("")]
    [InlineData("31/31/2024 99:00:00")]
    public void A_stored_first_date_that_cannot_be_read_counts_as_absent_and_is_rewritten(string stored)
    {
        var day = new DateTime(2024, 3, 5);
        // Both stored dates are unreadable, so the start must behave like a first one. The later
        // start two days on gives 2 only if FIRST_DATE was rewritten in a form that can be read
        // back.
        TorvikPlayerPrefUtils.Save("FIRST_DATE", stored);
        TorvikPlayerPrefUtils.Save("LATEST_DATE", "garbage");

        StartOn(day, replied: true);

        Assert.Equal((0, true), (RetentionCounter.Retention, RetentionCounter.RetentionChanged));
        Assert.Equal("03/05/2024 00:00:00", TorvikPlayerPrefUtils.GetOrDefault("FIRST_DATE", ""));
        Assert.Single(RetentionRecords());
        StartOn(day.AddDays(2), replied: true);
        Assert.Equal(2, RetentionCounter.Retention);
    }

    [Fact]
    public void Play_time_is_sent_per_period_and_the_first_time_record_once()
    {
        var now = new DateTime(2024, 3, 5, 12, 0, 0, DateTimeKind.Utc);
        // The lambda captures the variable, so assigning to now moves the clock that the counter
        // sees.
        TorvikClock.UtcNow = () => now;
        var counter = new GameObject("Torvik").AddComponent<TimeAppCounter>();
        counter.Init();

        now = now.AddSeconds(40);
        counter.EndPeriod();
        // The second period must come out as 50 seconds, not 90, which shows that EndPeriod also
        // begins the next period.
        now = now.AddSeconds(50);
        counter.EndPeriod();
        Host.Step(2);
        Assert.DoesNotContain(LogLines(), l => l.StartsWith("data:"));

        TorvikConfig.UpdatedFromNet = true;
        Host.Step(2);
        var sessions = LogLines().Where(l => l.StartsWith("data:{\"sessionTime\"")).ToArray();
        // Two periods give two USER_TOTAL_TIME records, and the single USER_FIRST_TIME record
        // makes three. The preference checked last marks the first-time record as done.
        Assert.Equal(3, sessions.Length);
        Assert.Single(sessions, s => s.Contains("\"gameMode\":\"USER_FIRST_TIME\""));
        Assert.Contains(sessions, s => s.StartsWith("data:{\"sessionTime\":40,\"gameMode\":\"USER_TOTAL_TIME\""));
        Assert.Contains(sessions, s => s.StartsWith("data:{\"sessionTime\":50,\"gameMode\":\"USER_TOTAL_TIME\""));
        Assert.Equal(1, TorvikPlayerPrefUtils.GetOrDefault("USER_FIRST_TIME", 0));
    }

    [Fact]
    public void A_period_end_right_after_another_is_dropped_as_too_short()
    {
        // The reply flag is set in advance, so only the length limit can hold the record back.
        // Almost no time passes between Init and EndPeriod.
        TorvikConfig.UpdatedFromNet = true;
        var counter = new GameObject("Torvik").AddComponent<TimeAppCounter>();
        counter.Init();
        counter.EndPeriod();
        Host.Step(2);
        Assert.Contains("Session time must be greater than 5", LogLines());
    }
}
