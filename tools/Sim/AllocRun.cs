using System.Diagnostics.Tracing;
using System.Text.Json;

namespace Sim;

/// <summary>
/// Plays a mini-game headless, drawing list included, and counts the bytes each frame allocates once the match
/// has warmed up; with the runtime's allocation samples it also names the kinds of objects made most.
/// </summary>
public static class AllocRun
{
    public const int WarmUpFrames = 240;

    public static int Run(ISimGame game, SimOptions o)
    {
        using var host = new HeadlessHost(seed: o.Seed);
        host.RecordDrawing = true;
        Debug.writeToConsole = false;
        var driver = new RandomDriver(o.Seed);
        using var sampler = new AllocationSampler();
        game.Start(host, o.Bot);
        int frames = (int)(o.Seconds * 60), measured = 0, zero = 0;
        long total = 0, worst = 0;
        for (int f = 0; f < frames && game.Result == null; f++)
        {
            driver.Drive(host.Input);
            if (f == WarmUpFrames) sampler.Start();
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (f < WarmUpFrames) continue;
            measured++;
            total += bytes;
            worst = Math.Max(worst, bytes);
            if (bytes == 0) zero++;
        }
        Debug.writeToConsole = true;
        Console.WriteLine(JsonSerializer.Serialize(new Dictionary<string, object?>
        {
            ["name"] = game.Name,
            ["framesMeasured"] = measured,
            ["bytesPerFrame"] = measured == 0 ? 0 : Math.Round((double)total / measured, 1),
            ["framesWithoutAllocation"] = measured == 0 ? 0 : Math.Round((double)zero / measured, 3),
            ["worstFrameBytes"] = worst,
            ["sampledTypes"] = sampler.Top(12),
        }));
        return host.World.ExceptionCount > 0 ? 1 : 0;
    }

    /// <summary>The runtime's allocation ticks (one about every 100 KB), counted by the type that was being made.</summary>
    sealed class AllocationSampler : EventListener
    {
        readonly Dictionary<string, int> _types = new();
        bool _on;

        public void Start() => _on = true;

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1); // GC keyword
        }

        protected override void OnEventWritten(EventWrittenEventArgs e)
        {
            if (!_on || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal)) return;
            int i = e.PayloadNames?.IndexOf("TypeName") ?? -1;
            if (i < 0 || e.Payload?[i] is not string type) return;
            lock (_types) _types[type] = _types.GetValueOrDefault(type) + 1;
        }

        public Dictionary<string, int> Top(int n)
        {
            lock (_types) return _types.OrderByDescending(kv => kv.Value).Take(n).ToDictionary(kv => kv.Key, kv => kv.Value);
        }
    }
}
