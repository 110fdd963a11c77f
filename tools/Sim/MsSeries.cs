namespace Sim;

/// <summary>A run of per-frame times in milliseconds, with the figures the simulator reports of it.</summary>
public sealed class MsSeries
{
    readonly List<double> _ms = new(8192);

    public int Count => _ms.Count;

    public void Add(double ms) => _ms.Add(ms);

    public double Mean => _ms.Count == 0 ? 0 : _ms.Average();
    public double Max => _ms.Count == 0 ? 0 : _ms.Max();

    /// <summary>Where the slowest frame is in the run (0 for the first one counted).</summary>
    public int MaxAt => _ms.Count == 0 ? -1 : _ms.IndexOf(_ms.Max());

    /// <summary>How many frames took longer than the given time.</summary>
    public int Over(double ms) => _ms.Count(m => m > ms);
    public double Median => Quantile(0.5);
    public double P99 => Quantile(0.99);

    /// <summary>The smallest time that the given share of the frames stays within.</summary>
    public double Quantile(double q)
    {
        if (_ms.Count == 0) return 0;
        var sorted = _ms.ToArray();
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)Math.Ceiling(sorted.Length * q) - 1, 0, sorted.Length - 1)];
    }
}
