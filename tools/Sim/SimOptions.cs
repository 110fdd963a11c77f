/*
 * Turns the simulator's command line into an immutable record of settings. Parse starts from the
 * property defaults and walks the arguments left to right, replacing the record with a changed
 * copy for each option, so a repeated option keeps its last value. Bad input ends the parse with
 * an exception rather than a partly filled record. Key is separate from parsing: it normalises
 * names so that SimRegistry can compare a typed game name with the catalogue's.
 */
using System.Globalization;

namespace Sim;

/// <summary>Command line of the simulator.</summary>
public sealed record SimOptions
{
    public bool List { get; init; }
    public bool EngineBench { get; init; }
    public string? Game { get; init; }
    public float Seconds { get; init; } = 120;
    public int Bot { get; init; } = 1;
    public int Seed { get; init; } = 1;
    public bool Render { get; init; }
    public string? Screenshot { get; init; }
    public float ScreenshotAt { get; init; } = 5;
    public string? Panels { get; init; }
    public bool DrawCompare { get; init; }
    public bool Alloc { get; init; }

    /// <summary>Times every shell page in a window; <see cref="Frames"/> is how long each is held.</summary>
    public bool Pages { get; init; }
    public int Frames { get; init; } = PagesRun.DefaultFrames;

    /// <summary>Matches played one after another through the home panel; 0 plays one match and stops.</summary>
    public int Matches { get; init; }

    /// <summary>Real seconds the matches may take in all; 0 for no limit.</summary>
    public float Budget { get; init; }

    public static SimOptions Parse(string[] args)
    {
        var o = new SimOptions();
        for (int i = 0; i < args.Length; i++)
        {
            // Moves the shared index onto the value, so the loop's own increment then skips it:
            // with "--seed 5", i goes from 0 to 1 here and to 2 next. When no value follows, i
            // stays put and the message names the option itself.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            // The invariant culture makes "0.5" read the same under every system locale.
            float F(string s) => float.Parse(s, CultureInfo.InvariantCulture);
            o = args[i] switch
            {
                "--list" => o with { List = true },
                "--engine-bench" => o with { EngineBench = true },
                "--game" => o with { Game = Next() },
                "--seconds" => o with { Seconds = F(Next()) },
                "--bot" => o with { Bot = ParseBot(Next()) },
                "--seed" => o with { Seed = int.Parse(Next(), CultureInfo.InvariantCulture) },
                "--render" => o with { Render = true },
                "--screenshot" => o with { Screenshot = Next() },
                "--at" => o with { ScreenshotAt = F(Next()) },
                "--panels" => o with { Panels = Next() },
                "--draw-compare" => o with { DrawCompare = true },
                "--alloc" => o with { Alloc = true },
                "--pages" => o with { Pages = true },
                "--frames" => o with { Frames = Positive(Next(), "--frames") },
                "--matches" => o with { Matches = Positive(Next(), "--matches") },
                "--budget" => o with { Budget = F(Next()) },
                _ => throw new ArgumentException($"unknown option {args[i]}"),
            };
        }
        return o;
    }

    /// <summary>
    /// Zero, negative, non-numeric and overflowing text all end in the same ArgumentException, so
    /// "--matches 0" is refused and the default 0 is reached only by omitting the option.
    /// </summary>
    static int Positive(string s, string option) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0
            ? n : throw new ArgumentException($"{option} takes a positive whole number, not {s}");

    /// <summary>
    /// Case is ignored, so "HARD" gives 2; results stay within the 0..2 that ISimGame.Start
    /// expects.
    /// </summary>
    static int ParseBot(string s) => s.ToLowerInvariant() switch
    {
        "easy" or "0" => 0,
        "normal" or "1" => 1,
        "hard" or "2" => 2,
        _ => throw new ArgumentException($"--bot takes easy, normal or hard, not {s}"),
    };

    /// <summary>Catalogue names match without case and spaces ("Hand Slap", "handslap").</summary>
    public static string Key(string name) => new string(name.Where(c => !char.IsWhiteSpace(c)).ToArray()).ToLowerInvariant();
}
