using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Sim;

/// <summary>Per-frame timings of one run and the JSON line it prints.</summary>
public sealed class FrameStats(string name)
{
    readonly MsSeries _ms = new();
    long _start;

    public int Frames => _ms.Count + (_startup == null ? 0 : 1);
    public float GameSeconds { get; set; }
    public string? Winner { get; set; }
    public int Exceptions { get; set; }

    /// <summary>Time spent replaying the draw list, per frame (windowed runs).</summary>
    public MsSeries? Draw { get; set; }

    /// <summary>Frame start to frame start, the swap included (windowed runs).</summary>
    public MsSeries? Whole { get; set; }

    /// <summary>Bytes the frame loop allocated per frame once warm; null when not measured.</summary>
    public double? BytesPerFrame { get; set; }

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

    public double Mean => _ms.Mean;
    public double Max => _ms.Max;
    public double P99 => _ms.P99;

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
        if (Draw is { Count: > 0 } draw)
        {
            d["drawMsPerFrameMean"] = Math.Round(draw.Mean, 4);
            d["drawMsPerFrameP99"] = Math.Round(draw.P99, 4);
            d["drawMsPerFrameMax"] = Math.Round(draw.Max, 4);
        }
        if (Whole is { Count: > 0 } whole)
        {
            d["frameMsMedian"] = Math.Round(whole.Median, 4);
            d["frameMsP99"] = Math.Round(whole.P99, 4);
            d["frameMsMax"] = Math.Round(whole.Max, 4);
            // A player sees a frame over two refreshes as a stutter.
            d["frameMaxAt"] = whole.MaxAt;
            d["framesOver33Ms"] = whole.Over(33.4);
        }
        if (BytesPerFrame is { } b) d["bytesPerFrame"] = Math.Round(b, 1);
        return JsonSerializer.Serialize(d);
    }

    public override string ToString() => ToJson();

    internal static string F(double v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}
