using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Sim;

/// <summary>Per-frame timings of one run and the JSON line it prints.</summary>
public sealed class FrameStats(string name)
{
    readonly List<double> _ms = new(8192);
    long _start;

    public int Frames => _ms.Count + (_startup == null ? 0 : 1);
    public float GameSeconds { get; set; }
    public string? Winner { get; set; }
    public int Exceptions { get; set; }
    public double? DrawMsMean { get; set; }
    public double? DrawMsP99 { get; set; }
    public double? DrawMsMax { get; set; }

    // The first frame builds the shell and the match and pays the JIT for both; it is reported on its own
    // ("startupMs") so the per-frame figures describe the match being played.
    double? _startup;

    public double? StartupMs => _startup;

    public void Begin() => _start = Stopwatch.GetTimestamp();
    public void End() => Add(Stopwatch.GetElapsedTime(_start).TotalMilliseconds);

    public void Add(double ms)
    {
        if (_startup == null) _startup = ms;
        else _ms.Add(ms);
    }

    public double Mean => _ms.Count == 0 ? 0 : _ms.Average();
    public double Max => _ms.Count == 0 ? 0 : _ms.Max();

    public double P99
    {
        get
        {
            if (_ms.Count == 0) return 0;
            var sorted = _ms.OrderBy(x => x).ToArray();
            return sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];
        }
    }

    public string ToJson()
    {
        var d = new Dictionary<string, object?>
        {
            ["name"] = name,
            ["frames"] = Frames,
            ["gameSeconds"] = Math.Round(GameSeconds, 2),
            ["msPerFrameMean"] = Math.Round(Mean, 4),
            ["msPerFrameP99"] = Math.Round(P99, 4),
            ["msPerFrameMax"] = Math.Round(Max, 4),
            ["startupMs"] = _startup is { } st ? Math.Round(st, 4) : null,
            ["winner"] = Winner,
            ["exceptions"] = Exceptions,
        };
        if (DrawMsMean is { } dm) d["drawMsPerFrameMean"] = Math.Round(dm, 4);
        if (DrawMsP99 is { } dp) d["drawMsPerFrameP99"] = Math.Round(dp, 4);
        if (DrawMsMax is { } dx) d["drawMsPerFrameMax"] = Math.Round(dx, 4);
        return JsonSerializer.Serialize(d);
    }

    public override string ToString() => ToJson();

    internal static string F(double v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}
