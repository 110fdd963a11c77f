/*
 * Compares the cost of the engine's drawing with that of direct Raylib calls on one identical
 * frame. Run plays the match until the wanted game time, rendering and presenting as it goes, and
 * the draw list left by the last frame becomes the test load. Measure then draws that list in
 * alternating rounds, one engine pass and one raw pass, so that changes in machine load fall on
 * both sides alike. The result is one JSON line with medians, 99th percentiles and a breakdown of
 * the commands.
 */
using System.Diagnostics;
using System.Text.Json;
using Engine.Desktop;
using Raylib_cs;

namespace Sim;

/// <summary>
/// Plays a mini-game in a window up to the given game time, keeps that frame's draw list and then draws it over
/// and over, in turn through the engine's draw path and straight through Raylib's shape calls, timing the
/// submission (until the batch is flushed) and the whole frame (the swap included) of each side by side.
/// </summary>
public static class DrawCompare
{
    /// <summary>
    /// The first 40 rounds are drawn but not counted, so start-up costs stay out of the 240 that
    /// are.
    /// </summary>
    const int WarmUp = 40, Rounds = 240;

    public static int Run(ISimGame game, SimOptions o)
    {
        using var host = new HeadlessHost(seed: o.Seed);
        host.RecordDrawing = false;
        DesktopWindow? window = null;
        try
        {
            var stats = MatchRun.Play(game, o, host,
                open: () =>
                {
                    window = new DesktopWindow(DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, $"Sim: {game.Name}");
                    // Zero lifts Raylib's frame limit; otherwise EndDrawing would wait and the
                    // whole-frame times would measure that wait.
                    Raylib.SetTargetFPS(0);
                },
                afterFrame: () =>
                {
                    host.World.Render(host.Draw);
                    window!.Present(host.Draw);
                    // Returning true ends the play. The host's draw list then still holds the
                    // frame just presented, which is the one measured.
                    return Time.time >= o.ScreenshotAt || window.CloseRequested;
                });
            // The window is created only in the open callback, so it is still null if play never
            // got that far; that and any exception in the match give exit code 1.
            if (window == null || stats.Exceptions > 0) return 1;
            Console.WriteLine(Measure(game.Name, host.Draw, window, RenderRun.ScreenshotFor(o.Screenshot, game, true)));
            return 0;
        }
        finally { window?.Dispose(); }
    }

    static string Measure(string name, DrawList frame, DesktopWindow window, string? screenshot)
    {
        using var raw = new RawRaylibDraw(window.Font);
        var engineSubmit = new MsSeries();
        var engineWhole = new MsSeries();
        var rawSubmit = new MsSeries();
        var rawWhole = new MsSeries();
        for (int i = 0; i < WarmUp + Rounds; i++)
        {
            bool counted = i >= WarmUp;
            long t0 = Stopwatch.GetTimestamp();
            window.Present(frame);
            // The submission time is the one the window took itself during Present; the whole
            // frame is timed from outside and so includes the swap.
            if (counted) { engineSubmit.Add(window.LastDrawMs); engineWhole.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds); }

            t0 = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            // Started after the clear, so the raw submission covers only the drawing of the list.
            long s0 = Stopwatch.GetTimestamp();
            raw.Draw(frame, window.Box);
            double submit = Stopwatch.GetElapsedTime(s0).TotalMilliseconds;
            // Taken before EndDrawing, while the raw picture is still in the buffer being drawn,
            // and after the submission time has been read. Only the last round does it.
            if (screenshot != null && i == WarmUp + Rounds - 1) DesktopWindow.SaveScreenshot(Suffix(screenshot, "raw"));
            Raylib.EndDrawing();
            if (counted) { rawSubmit.Add(submit); rawWhole.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds); }
        }
        // An extra engine pass outside the timed rounds, so saving its picture costs the engine
        // figures nothing.
        if (screenshot != null) window.Present(frame, Suffix(screenshot, "engine"));
        // Above 1 the engine is slower: 0.6 ms against 0.4 ms gives 1.5. A raw median of zero
        // yields 0 instead of a division by zero.
        double ratio = rawSubmit.Median > 0 ? engineSubmit.Median / rawSubmit.Median : 0;
        return JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["name"] = name,
            ["commands"] = frame.Count,
            ["rounds"] = Rounds,
            ["engineVertices"] = window.Renderer.LastVertexCount,
            ["engineBatches"] = window.Renderer.LastBatchCount,
            ["engineSubmitMsMedian"] = Math.Round(engineSubmit.Median, 4),
            ["rawSubmitMsMedian"] = Math.Round(rawSubmit.Median, 4),
            ["submitRatio"] = Math.Round(ratio, 3),
            ["engineFrameMsMedian"] = Math.Round(engineWhole.Median, 4),
            ["rawFrameMsMedian"] = Math.Round(rawWhole.Median, 4),
            ["engineFrameMsP99"] = Math.Round(engineWhole.P99, 4),
            ["rawFrameMsP99"] = Math.Round(rawWhole.P99, 4),
            ["kinds"] = Kinds(frame),
        });
    }

    /// <summary>How many commands of each kind the frame holds, most first: where a heavy frame's cost comes from.</summary>
    static Dictionary<string, int> Kinds(DrawList frame)
    {
        var counts = new Dictionary<string, int>();
        foreach (ref readonly var c in frame.Commands)
        {
            // 3D commands without a Pass are split by primitive, such as "Mesh3D." plus its name;
            // the rest are counted under their plain kind.
            var key = c.Kind == DrawKind.Mesh3D && frame.Meshes[c.Index].Pass == null ? "Mesh3D." + frame.Meshes[c.Index].Primitive : c.Kind.ToString();
            counts[key] = counts.GetValueOrDefault(key) + 1;
            // This entry adds up the lengths of the triangle arrays, not commands, so the values
            // together can exceed the frame's command count.
            if (c.Kind == DrawKind.Mesh3D && frame.Meshes[c.Index].Mesh is { } mesh)
                counts["Mesh3D.corners"] = counts.GetValueOrDefault("Mesh3D.corners") + mesh.triangles.Length;
        }
        return counts.OrderByDescending(kv => kv.Value).ToDictionary(kv => kv.Key, kv => kv.Value);
    }

    static string Suffix(string path, string what)
    {
        // For "shot.png" and "raw" the result is "shot-raw.png"; a path without an extension gets
        // ".png".
        var ext = Path.GetExtension(path);
        return Path.ChangeExtension(path, null) + "-" + what + (ext.Length > 0 ? ext : ".png");
    }
}
