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

    /// <summary>What one measured frame allocated on this thread: the engine's and the game's own, and the physics library's.</summary>
    public readonly record struct FrameBytes(long Own, long Library);

    /// <summary>Bytes each measured frame allocated on this thread (update and draw list), after the warm-up.</summary>
    public static FrameBytes[] Measure(ISimGame game, int seed, int bot, Action<ScriptedInput> drive, int warmUp, int frames,
        Action? onMeasureStart = null)
    {
        using var host = new HeadlessHost(seed: seed);
        host.RecordDrawing = true;
        bool log = Debug.writeToConsole;
        Debug.writeToConsole = false;
        var bytes = new List<FrameBytes>(frames);
        try
        {
            game.Start(host, bot);
            for (int f = 0; f < warmUp + frames && game.Result == null; f++)
            {
                drive(host.Input);
                if (f == warmUp) onMeasureStart?.Invoke();
                long library = LibraryBytes(host);
                long before = GC.GetAllocatedBytesForCurrentThread();
                host.Step();
                long after = GC.GetAllocatedBytesForCurrentThread();
                long inLibrary = LibraryBytes(host) - library;
                if (f >= warmUp) bytes.Add(new FrameBytes(after - before - inLibrary, inLibrary));
            }
        }
        finally { Debug.writeToConsole = log; }
        return bytes.ToArray();
    }

    static long LibraryBytes(HeadlessHost host) => host.World.GetSystem<Engine.Physics2D.Physics2DWorld>()?.LibraryBytes ?? 0;

    public static int Run(ISimGame game, SimOptions o)
    {
        using var sampler = new AllocationSampler();
        var driver = new RandomDriver(o.Seed);
        var all = Measure(game, o.Seed, o.Bot, driver.Drive, WarmUpFrames, Math.Max(1, (int)(o.Seconds * 60) - WarmUpFrames), sampler.Start);
        var steadyAll = Measure(ScriptedCopy(game), o.Seed, o.Bot, SteadyDriver.For(game.Name).Drive, WarmUpFrames, 600);
        var bytes = all.Select(b => b.Own + b.Library).ToArray();
        var steady = steadyAll.Select(b => b.Own).ToArray();
        Console.WriteLine(JsonSerializer.Serialize(new Dictionary<string, object?>
        {
            ["name"] = game.Name,
            ["framesMeasured"] = bytes.Length,
            ["bytesPerFrame"] = bytes.Length == 0 ? 0 : Math.Round(bytes.Average(), 1),
            ["framesWithoutAllocation"] = Share(bytes),
            ["worstFrameBytes"] = bytes.Length == 0 ? 0 : bytes.Max(),
            // Steady: a finger and a key held, nothing landing or lifting; the physics library's own arrays apart.
            ["steadyBytesPerFrame"] = steady.Length == 0 ? 0 : Math.Round(steady.Average(), 1),
            ["steadyFramesWithoutAllocation"] = Share(steady),
            ["steadyPhysicsLibraryBytesPerFrame"] = steadyAll.Length == 0 ? 0 : Math.Round(steadyAll.Average(b => b.Library), 1),
            ["sampledTypes"] = sampler.Top(12),
        }));
        return 0;
    }

    static double Share(long[] bytes) => bytes.Length == 0 ? 0 : Math.Round(bytes.Count(b => b == 0) / (double)bytes.Length, 3);

    /// <summary>A fresh instance of the same game (each run starts its own match).</summary>
    static ISimGame ScriptedCopy(ISimGame game) => SimRegistry.Find(game.Name) ?? game;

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
