using System.Collections;

namespace Zel;

public static class Corountine
{
    /// <summary>Starts the routine on host and returns its handle.</summary>
    public static Coroutine Invoke(IEnumerator routine, MonoBehaviour host) => host.StartCoroutine(routine);
}
