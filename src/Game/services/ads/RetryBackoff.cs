namespace TSDK.Ads;

/// <summary>Delays between retries of a failed ad load: 2 s, doubling, at most 60 s; reset by a success.</summary>
public sealed class RetryBackoff
{
    public const float First = 2f;
    public const float Longest = 60f;

    private float _next = First;

    /// <summary>True while a retry is waiting, so failures do not stack retries.</summary>
    public bool Pending { get; set; }

    public float NextDelay()
    {
        float delay = _next;
        _next = Math.Min(_next * 2, Longest);
        return delay;
    }

    public void Reset()
    {
        _next = First;
        Pending = false;
    }
}
