using System.Diagnostics;

namespace Engine;

/// <summary>
/// How long after the process started the first frame and other milestones reached the screen. With
/// PARTYGAME_STARTUP_TIMES=1 each milestone is written once to the error stream ("start-up: first frame 640 ms"),
/// for measuring the start-up of the built program; otherwise nothing is written.
/// </summary>
public static class StartupClock
{
    static readonly bool Enabled = Environment.GetEnvironmentVariable("PARTYGAME_STARTUP_TIMES") == "1";
    static readonly HashSet<string> Done = new();
    static readonly List<string> Pending = new();

    /// <summary>Milliseconds since the process started.</summary>
    public static double SinceProcessStart => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    /// <summary>Notes a milestone that shows with the next frame put on the screen.</summary>
    public static void MarkNextFrame(string milestone)
    {
        if (!Enabled) return;
        lock (Done) if (!Done.Contains(milestone) && !Pending.Contains(milestone)) Pending.Add(milestone);
    }

    /// <summary>Called by the host each time a frame has been put on the screen.</summary>
    public static void FramePresented()
    {
        if (!Enabled) return;
        MarkNextFrame("first frame");
        lock (Done)
        {
            if (Pending.Count == 0) return;
            double ms = SinceProcessStart;
            foreach (var m in Pending)
                if (Done.Add(m)) Console.Error.WriteLine($"start-up: {m} {ms:0} ms");
            Pending.Clear();
        }
    }
}
