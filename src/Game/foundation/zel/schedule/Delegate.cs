using System.Collections;

namespace Zel;

/// <summary>Callbacks run later on a host component's routines; they stop silently with the host.</summary>
public static class Delegate
{
    /// <summary>After time seconds of real time, which also run out while the game time is frozen.</summary>
    public static Coroutine Schedule(MonoBehaviour host, float time, Action? callback) =>
        Start(host, ISchedule(time, callback));

    public static Coroutine ScheduleNormal(MonoBehaviour host, float time, Action? callback) =>
        Start(host, IScheduleNormal(time, callback));

    public static Coroutine ScheduleScaled(MonoBehaviour host, float time, Action? callback) =>
        Start(host, IScheduleScaled(time, callback));

    /// <summary>Waits a frame at a time while predicate holds, then onQueue, then t seconds of game time, then callback.</summary>
    public static Coroutine QueueSchedule(MonoBehaviour host, float t, Action? callback, Action? onQueue, Func<bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        return Start(host, IQueueSchedule(t, callback, onQueue, predicate));
    }

    public static IEnumerator ISchedule(float t, Action? callback)
    {
        yield return new WaitForSecondsRealtime(t);
        callback?.Invoke();
    }

    public static IEnumerator IScheduleNormal(float t, Action? callback)
    {
        yield return new WaitForSeconds(t);
        callback?.Invoke();
    }

    public static IEnumerator IScheduleScaled(float t, Action? callback)
    {
        yield return new WaitForSeconds(t);
        callback?.Invoke();
    }

    public static IEnumerator IQueueSchedule(float t, Action? callback, Action? onQueue, Func<bool> predicate)
    {
        while (predicate()) yield return null;
        onQueue?.Invoke();
        yield return new WaitForSeconds(t);
        callback?.Invoke();
    }

    static Coroutine Start(MonoBehaviour host, IEnumerator routine)
    {
        if (host is null) throw new ArgumentNullException(nameof(host));
        return host.StartCoroutine(routine);
    }
}
