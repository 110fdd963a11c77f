using System.Globalization;

namespace Engine.Desktop;

/// <summary>Command line of the desktop game: data folder, window size, font, a screenshot run and the engine showcase.</summary>
public sealed record DesktopOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    public string? DataDir { get; init; }
    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    public string? Font { get; init; }

    /// <summary>When set, the window's picture is saved to this file after <see cref="Frames"/> frames and the game quits.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Frames to draw before the screenshot (or before quitting when there is none); 0 runs until closed.</summary>
    public int Frames { get; init; }

    /// <summary>Opens the engine showcase instead of the game.</summary>
    public bool Demo { get; init; }

    public const string Usage = "usage: PartyGame [--data-dir DIR] [--width W --height H] [--font FILE.ttf] [--screenshot FILE.png --frames N] [--demo]";

    /// <summary>Reads the options; throws <see cref="ArgumentException"/> with a readable message on a bad one.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var o = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            string Value() => i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) && args[i + 1].Trim().Length > 0
                ? args[++i] : throw new ArgumentException($"{name} needs a value");
            o = name switch
            {
                "--data-dir" => o with { DataDir = Value() },
                "--width" => o with { Width = Size(name, Value()) },
                "--height" => o with { Height = Size(name, Value()) },
                "--font" => o with { Font = Value() },
                "--screenshot" => o with { Screenshot = Value() },
                "--frames" => o with { Frames = Count(name, Value()) },
                "--demo" => o with { Demo = true },
                _ => throw new ArgumentException($"unknown option {name}"),
            };
        }
        if (o.Screenshot != null && o.Frames == 0) o = o with { Frames = 1 };
        return o;
    }

    static int Size(string name, string s) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) && v is >= 64 and <= 16384
            ? v : throw new ArgumentException($"{name} takes a whole number of pixels from 64 to 16384, not '{s}'");

    static int Count(string name, string s) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) && v >= 1
            ? v : throw new ArgumentException($"{name} takes a whole number from 1 up, not '{s}'");
}
