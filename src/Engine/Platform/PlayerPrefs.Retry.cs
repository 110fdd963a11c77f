using System.Diagnostics;

namespace Engine;

public static partial class PlayerPrefs
{
    const double FirstRetryDelay = 0.5, LongestRetryDelay = 60;

    /// <summary>Seconds on a steady clock; a test seam.</summary>
    internal static Func<double> clock = () => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    static double _retryAt, _retryDelay;
    static readonly HashSet<string> LoggedFailures = new();

    // Each kind of failure is logged once until a save succeeds; the next end-of-frame save waits twice as
    // long as the last, so a full disk or a read-only folder costs a line, not a line and a file every frame.
    static void NoteFailure(string kind, string message)
    {
        if (LoggedFailures.Add(kind)) Debug.LogError(message);
        _retryDelay = _retryDelay == 0 ? FirstRetryDelay : Math.Min(_retryDelay * 2, LongestRetryDelay);
        _retryAt = clock() + _retryDelay;
    }

    static void ResetRetry()
    {
        _retryDelay = 0;
        _retryAt = 0;
        LoggedFailures.Clear();
    }
}
