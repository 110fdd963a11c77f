/*
 * Measures time in seconds and reports it as session records through DWHLog. Init sets the
 * starting point; losing focus, pausing or quitting ends a period and starts the next one. Each
 * report waits in a coroutine until the remote configuration has arrived.
 */
using System.Collections;
using Torvik.TorvikABTesting.Scripts.Model;
using Torvik.TorvikCore.Scripts.Utils;

namespace Torvik.Counters;

/// <summary>Sends the time spent in the foreground each time the application loses focus, pauses or quits.</summary>
public class TimeAppCounter : MonoBehaviour, ITorvikInit
{
    public const string PlayTimeKey = "USER_PLAY_TIME";
    public const string FirstTimeKey = "USER_FIRST_TIME";

    // One first-time sender per run, however many periods end before the configuration reply.
    private static bool _firstTimeSenderStarted;

    /// <summary>
    /// Unix seconds at Init or at the end of the last period.
    /// </summary>
    public long startTime;

    public int GetPriority() => 2;

    public void Init() => startTime = TorvikTimeUtils.CurrentTimeSec();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) EndPeriod();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) EndPeriod();
    }

    protected override void OnApplicationQuit() => EndPeriod();

    /// <summary>
    /// Events that follow each other closely give short periods: with Init at 40, focus lost at 100
    /// sends 60, and a pause at 102 gives 2, which DWHLog.SessionLog refuses.
    /// </summary>
    internal void EndPeriod()
    {
        long now = TorvikTimeUtils.CurrentTimeSec();
        int total = (int)(now - startTime);
        startTime = now;
        CoroutineThread.Instance.StartCoroutine(SendWhenConfigured(total, "USER_TOTAL_TIME", markFirstTime: false));
        // The stored key rules out installs that have already reported a first time; the static
        // flag covers this run until that key is saved. The first period is therefore sent under
        // both names.
        if (!TorvikPlayerPrefUtils.Has(FirstTimeKey) && !_firstTimeSenderStarted)
        {
            _firstTimeSenderStarted = true;
            CoroutineThread.Instance.StartCoroutine(SendWhenConfigured(total, FirstTimeKey, markFirstTime: true));
        }
    }

    private static IEnumerator SendWhenConfigured(int total, string gameMode, bool markFirstTime)
    {
        while (!TorvikConfig.UpdatedFromNet) yield return null;
        // Once saved, the key stops later runs from starting a first-time sender.
        if (markFirstTime) TorvikPlayerPrefUtils.Save(FirstTimeKey, 1);
        DWHLog.Log.SessionLog(total, gameMode);
    }

    internal static void ResetForTests() => _firstTimeSenderStarted = false;
}
