/*
 * Gives the Unix time in whole seconds or milliseconds from TorvikClock, and a separate reading
 * based on Stopwatch's tick counter.
 */
using System.Diagnostics;

namespace Torvik;

public static class TorvikTimeUtils
{
    public static long CurrentTimeSec() => new DateTimeOffset(TorvikClock.UtcNow()).ToUnixTimeSeconds();

    public static long CurrentTimeMillis() => new DateTimeOffset(TorvikClock.UtcNow()).ToUnixTimeMilliseconds();

    public static long NanoTime() => Stopwatch.GetTimestamp() * 10000 / 10000 * 100;
}
