/*
 * Covers a date type that serves both as a calendar date and as a duration, built from seconds,
 * fields or a system date. Its six-field constructor takes year, month, day, hour, minute and
 * second, while its text puts the day first.
 */
using System.Globalization;

namespace Game.Tests.Foundation;

public class ZelDateTimeTests
{
    [Fact]
    public void Duration_from_seconds_splits_into_fields()
    {
        var d = new Zel.DateTime(86400 + 3600 + 60 + 1);
        Assert.Equal(new Zel.DateTime(0, 0, 1, 1, 1, 1), d);
        Assert.Equal("1/0/0/1:1:1", d.ToString());
    }

    /// <summary>
    /// A year is 31,536,000 seconds and a month 2,592,000. The fraction is cut, so 5.7 seconds
    /// becomes 5.
    /// </summary>
    [Fact]
    public void Years_and_months_count_365_and_30_days()
    {
        var d = new Zel.DateTime(2 * 31536000.0 + 3 * 2592000 + 5.7);
        Assert.Equal(new Zel.DateTime(2, 3, 0, 0, 0, 5), d);
        Assert.Equal(2 * 31536000.0 + 3 * 2592000 + 5, d.TotalSeconds);
    }

    [Fact]
    public void Difference_of_calendar_dates_is_a_duration()
    {
        // The system date converts implicitly.
        Zel.DateTime a = new System.DateTime(2026, 5, 3, 10, 0, 0);
        Zel.DateTime b = new System.DateTime(2026, 5, 1, 9, 30, 15);
        Assert.Equal(new Zel.DateTime(0, 0, 2, 0, 29, 45), a - b);
        Assert.True(a != b);
    }

    /// <summary>
    /// From 22:00:30, 1 hour, 59 minutes and 30 seconds remain.
    /// </summary>
    [Fact]
    public void TimeUntilNextDay_counts_to_midnight() =>
        Assert.Equal(new Zel.DateTime(0, 0, 0, 1, 59, 30), new Zel.DateTime(2026, 1, 1, 22, 0, 30).TimeUntilNextDay());

    [Fact]
    public void IsTheDayPassed_compares_with_today()
    {
        var now = System.DateTime.Now;
        Assert.False(new Zel.DateTime(now).IsTheDayPassed());
        // A year back usually has the same day and month, so the year must be compared too.
        Assert.True(new Zel.DateTime(now.AddYears(-1)).IsTheDayPassed());
    }

    [Fact]
    public void A_date_is_written_in_the_Gregorian_calendar_under_fa_IR()
    {
        var saved = CultureInfo.CurrentCulture;
        // This culture uses the Persian calendar by default, so fields read through it would give
        // another date.
        CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
        try
        {
            var d = new Zel.DateTime(new System.DateTime(2026, 12, 29, 15, 4, 5));
            Assert.Equal("29/12/2026/15:4:5", d.ToString());
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }
}
