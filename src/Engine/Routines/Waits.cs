namespace Engine;

/// <summary>
/// Shared waits for routines that wait the same fixed time over and over (a step every 0.01 s): a wait holds
/// nothing but its length, so one instance per length serves every routine and a loop makes no garbage.
/// </summary>
public static class Waits
{
    static readonly Dictionary<float, WaitForSeconds> Cache = new();

    /// <summary>A wait of this many seconds of scaled time; use it with fixed lengths, not computed ones.</summary>
    public static WaitForSeconds Seconds(float seconds)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(seconds, out var wait)) Cache[seconds] = wait = new WaitForSeconds(seconds);
            return wait;
        }
    }
}
