using System.Collections;

namespace Torvik;

/// <summary>The host of the kit's timed routines (web requests, counters, ad events).</summary>
public class CoroutineThread : SingletonDontDestroy<CoroutineThread>
{
    /// <summary>Calls <paramref name="action"/> after <paramref name="milliSec"/> milliseconds of game time.</summary>
    public static void RunAfterMilliSecond(Action? action, int milliSec) =>
        Instance.StartCoroutine(RunAfter(action, milliSec));

    private static IEnumerator RunAfter(Action? action, int milliSec)
    {
        yield return new WaitForSeconds(milliSec / 1000f);
        action?.Invoke();
    }
}
