namespace Torvik;

/// <summary>The kit's reading of the wall clock; tests replace it to walk through calendar days.</summary>
internal static class TorvikClock
{
    public static Func<DateTime> UtcNow = () => DateTime.UtcNow;
    public static Func<DateTime> Now = () => DateTime.Now;

    public static void Reset()
    {
        UtcNow = () => DateTime.UtcNow;
        Now = () => DateTime.Now;
    }
}
