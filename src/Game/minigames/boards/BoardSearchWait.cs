using System.Collections;

/// <summary>How a board game's bot waits for the search it runs on a worker during its turn.</summary>
public static class BoardSearchWait
{
    /// <summary>
    /// The longest a frame waits for a search that outlasts the bot's thinking time (only on a machine far
    /// slower than the search needs, or when frames run faster than real time).
    /// </summary>
    public const int JoinSliceMs = 20;

    /// <summary>Yields frame by frame until the search is over, waiting at most a slice in each.</summary>
    public static IEnumerator Join(WynSearchJob job)
    {
        while (!job.WaitUpTo(JoinSliceMs)) yield return null;
    }
}
