namespace Sim;

/// <summary>A run of per-frame times in milliseconds, with the figures the simulator reports of it.</summary>
public sealed class MsSeries
{
    readonly List<double> _ms = new(8192);

    public int Count => _ms.Count;

    public void Add(double ms) => _ms.Add(ms);

    public double Mean => _ms.Count == 0 ? 0 : _ms.Average();
    public double Max => _ms.Count == 0 ? 0 : _ms.Max();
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
