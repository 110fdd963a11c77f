/*
 * Holds six plain fields that serve either as a calendar moment or as a length of time.
 * TotalSeconds turns the fields into seconds and the constructor from seconds splits them back, so
 * subtraction goes through both. The six-number constructor stores what it is given without
 * checking or normalising it, and equality compares field by field.
 */
using System.Globalization;

namespace Zel;

/// <summary>A calendar date or a duration counted in 365-day years and 30-day months.</summary>
public struct DateTime : IEquatable<DateTime>
{
    const long YearSeconds = 31536000, MonthSeconds = 2592000, DaySeconds = 86400;

    public int Year;
    public int Month;
    public int Day;
    public int Hour;
    public int Minute;
    public int Second;

    public DateTime(int year, int month, int day, int hour, int minute, int second)
    {
        Year = year; Month = month; Day = day; Hour = hour; Minute = minute; Second = second;
    }

    public DateTime(System.DateTime date)
        : this(date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second) { }

    /// <summary>The duration of the given number of seconds.</summary>
    public DateTime(double seconds)
    {
        double s = seconds;
        // Each unit is floored and its seconds removed before the next, so 90061 becomes 1 day, 1
        // hour, 1 minute and 1 second. A negative input borrows from the year: -1 gives year -1,
        // month 12, day 4, 23:59:59, which still totals -1.
        Year = (int)System.Math.Floor(s / YearSeconds); s = System.Math.Truncate(s - Year * (double)YearSeconds);
        Month = (int)System.Math.Floor(s / MonthSeconds); s = System.Math.Truncate(s - Month * (double)MonthSeconds);
        Day = (int)System.Math.Floor(s / DaySeconds); s = System.Math.Truncate(s - Day * (double)DaySeconds);
        Hour = (int)System.Math.Floor(s / 3600); s = System.Math.Truncate(s - Hour * 3600d);
        Minute = (int)System.Math.Floor(s / 60); s = System.Math.Truncate(s - Minute * 60d);
        Second = (int)System.Math.Floor(s);
    }

    public static implicit operator DateTime(System.DateTime date) => new(date);

    // Counted in 64 bits: a calendar year times the seconds of a year does not fit in 32.
    public readonly double TotalSeconds =>
        Year * YearSeconds + Month * MonthSeconds + Day * DaySeconds + Hour * 3600L + Minute * 60L + Second;

    public readonly double TotalMinutes => TotalSeconds / 60;

    public readonly double TotalHour => TotalSeconds / 60 / 60;

    public readonly bool IsTheDayPassed()
    {
        var now = System.DateTime.Now;
        return now.Day > Day || now.Month > Month || now.Year > Year;
    }

    /// <summary>Hours, minutes and seconds from this time of day to midnight.</summary>
    public readonly DateTime TimeUntilNextDay()
    {
        // Lies in 1..86400 for a valid time: 23:59:30 leaves 30 seconds, while midnight itself
        // yields hour 24, not 0.
        int left = 86400 - (Hour * 3600 + Minute * 60 + Second);
        return new DateTime(0, 0, 0, left / 3600, left % 3600 / 60, left % 60);
    }

    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}/{2}/{3}:{4}:{5}", Day, Month, Year, Hour, Minute, Second);

    /// <summary>
    /// 60 seconds and 1 minute are unequal here although their TotalSeconds match.
    /// </summary>
    public readonly bool Equals(DateTime other) =>
        Year == other.Year && Month == other.Month && Day == other.Day
        && Hour == other.Hour && Minute == other.Minute && Second == other.Second;

    public override readonly bool Equals(object? obj) => obj is DateTime d && Equals(d);

    public override readonly int GetHashCode() => HashCode.Combine(Year, Month, Day, Hour, Minute, Second);

    public static bool operator ==(DateTime a, DateTime b) => a.Equals(b);

    public static bool operator !=(DateTime a, DateTime b) => !a.Equals(b);

    /// <summary>
    /// Months count 30 days, so 1 March minus 28 February of the same year is 3 days, leap year or
    /// not.
    /// </summary>
    public static DateTime operator -(DateTime a, DateTime b) => new(a.TotalSeconds - b.TotalSeconds);
}
