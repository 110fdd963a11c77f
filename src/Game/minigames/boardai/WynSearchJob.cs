/// <summary>A search running on a worker; poll <see cref="IsDone"/> each frame, then read <see cref="Result"/>.</summary>
public sealed class WynSearchJob
{
    private readonly Task<WynSearchResult> _task;

    internal WynSearchJob(Task<WynSearchResult> task) => _task = task;

    public bool IsDone => _task.IsCompleted;

    /// <summary>
    /// Blocks the caller for at most <paramref name="milliseconds"/> while the search finishes; true once it has.
    /// A frame that must have the move can wait in short slices like this without ever freezing.
    /// </summary>
    public bool WaitUpTo(int milliseconds)
    {
        if (!_task.IsCompleted) ((IAsyncResult)_task).AsyncWaitHandle.WaitOne(milliseconds);
        return _task.IsCompleted;
    }

    /// <summary>The finished search; rethrows a failure of the worker. Throws while the search is running.</summary>
    public WynSearchResult Result =>
        _task.IsCompleted
            ? _task.GetAwaiter().GetResult()
            : throw new InvalidOperationException("The search has not finished.");

    /// <summary>For callers that prefer to await.</summary>
    public Task<WynSearchResult> Task => _task;
}
