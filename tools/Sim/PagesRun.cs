using Stopwatch = System.Diagnostics.Stopwatch;
using System.Text.Json;
using Engine.Desktop;

namespace Sim;

/// <summary>
/// Times every shell page in a window: the game starts as the executable starts it (consent given), the page
/// walk opens each page and holds it with its animations running, nothing holding the frame rate down, and one
/// JSON line per page gives the draw time and the whole frame (start to start, the swap included), the worst
/// frame and where it fell, the renderer's counts of the page's last frame and the bytes the main thread
/// allocated per frame. The frames of a page's opening are the page's own.
/// </summary>
public static class PagesRun
{
    public const int DefaultFrames = 180;

    public static int Run(int hold, string? screenshotDir)
    {
        var dir = Path.Combine(Path.GetTempPath(), "sim-pages-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        int exceptions = 0, missing = 0;
        try
        {
            using var host = new HeadlessHost(dir, seed: 1);
            host.RecordDrawing = false;
            Debug.writeToConsole = false;
            Debug.AddListener((type, message) =>
            {
                if (type == LogType.Exception && ++exceptions <= 5) Console.Error.WriteLine(message);
            });
            using var window = new DesktopWindow(DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, "Sim: shell pages");
            Raylib_cs.Raylib.SetTargetFPS(0);

            PageFigures? current = null;
            long last = Stopwatch.GetTimestamp();
            var walk = new ShellPageWalk(host, picture =>
            {
                long bytes = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                host.Step();
                host.World.Render(host.Draw);
                double stepMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                window.Present(host.Draw);
                long now = Stopwatch.GetTimestamp();
                current!.Add(new FrameSample(stepMs, window.LastDrawMs, Stopwatch.GetElapsedTime(last, now).TotalMilliseconds,
                    GC.GetAllocatedBytesForCurrentThread() - bytes), window.Renderer);
                last = now;
                if (picture && screenshotDir != null)
                {
                    // Writing the PNG takes far longer than a frame: the picture is one more frame, not timed.
                    host.Step();
                    host.World.Render(host.Draw);
                    window.Present(host.Draw, Path.Combine(screenshotDir, current.Name + ".png"));
                    last = Stopwatch.GetTimestamp();
                }
            });
            void Finish()
            {
                if (current == null) return;
                current.Exceptions = exceptions - current.ExceptionsBefore;
                Console.WriteLine(current.ToJson());
            }
            walk.PageOpening += page =>
            {
                Finish();
                // Printing the line (the first pays for the serialiser) is the harness's time, not the page's.
                last = Stopwatch.GetTimestamp();
                current = new PageFigures(page.Name) { ExceptionsBefore = exceptions };
                // The headless sound sink keeps a record of every sound; that is the harness's, not the game's.
                host.Audio.Clear();
            };
            List<ShellPageWalk.Visit> visits;
            try { visits = walk.Walk(hold); }
            finally { Finish(); }
            foreach (var v in visits.Where(v => !v.Shown))
            {
                Console.Error.WriteLine($"page {v.Name} was not the one on screen at its end");
                missing++;
            }
            Debug.writeToConsole = false;
        }
        catch (Exception e)
        {
            exceptions++;
            Console.Error.WriteLine(e);
        }
        finally
        {
            Debug.writeToConsole = true;
            try { Directory.Delete(dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
        return exceptions > 0 || missing > 0 ? 1 : 0;
    }

    /// <summary>The figures of one page: every frame from its opening to the next page's.</summary>
    /// <summary>
    /// One frame: the world's update and draw-list recording, the renderer's replay, the whole frame from the
    /// previous one's end (the swap included) and the bytes the main thread allocated in it.
    /// </summary>
    readonly record struct FrameSample(double StepMs, double DrawMs, double WholeMs, long Bytes);

    sealed class PageFigures(string name)
    {
        // The frames after the first second of a page show what it costs to keep open, its opening apart.
        const int OpeningFrames = 60;

        readonly MsSeries _step = new(), _draw = new(), _whole = new();
        long _bytes, _steadyBytes, _mostBytes = -1;
        int _worstFrame, _mostBytesFrame, _vertices, _batches;
        double _worstMs = -1;

        public string Name => name;
        public int ExceptionsBefore { get; init; }
        public int Exceptions { get; set; }

        public void Add(FrameSample f, DesktopRenderer renderer)
        {
            if (f.WholeMs > _worstMs) (_worstMs, _worstFrame) = (f.WholeMs, _whole.Count);
            if (f.Bytes > _mostBytes) (_mostBytes, _mostBytesFrame) = (f.Bytes, _whole.Count);
            if (_whole.Count >= OpeningFrames) _steadyBytes += f.Bytes;
            _step.Add(f.StepMs);
            _draw.Add(f.DrawMs);
            _whole.Add(f.WholeMs);
            _bytes += f.Bytes;
            _vertices = renderer.LastVertexCount;
            _batches = renderer.LastBatchCount;
        }

        public string ToJson()
        {
            static double R(double v) => Math.Round(v, 3);
            return JsonSerializer.Serialize(new Dictionary<string, object?>
            {
                ["name"] = name,
                ["frames"] = _whole.Count,
                ["stepMsMedian"] = R(_step.Median),
                ["stepMsP99"] = R(_step.P99),
                ["drawMsMedian"] = R(_draw.Median),
                ["drawMsP99"] = R(_draw.P99),
                ["drawMsMax"] = R(_draw.Max),
                ["frameMsMedian"] = R(_whole.Median),
                ["frameMsP99"] = R(_whole.P99),
                ["frameMsMax"] = R(_whole.Max),
                // Counted from 0, the page's first frame after it was asked for.
                ["worstFrame"] = _worstFrame,
                ["vertices"] = _vertices,
                ["batches"] = _batches,
                ["bytesPerFrame"] = _whole.Count == 0 ? 0 : Math.Round((double)_bytes / _whole.Count, 1),
                ["mostBytes"] = _mostBytes,
                ["mostBytesFrame"] = _mostBytesFrame,
                ["steadyBytesPerFrame"] = _whole.Count <= OpeningFrames ? null : Math.Round((double)_steadyBytes / (_whole.Count - OpeningFrames), 1),
                ["exceptions"] = Exceptions,
            });
        }
    }
}
