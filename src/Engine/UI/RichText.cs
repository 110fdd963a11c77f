/*
 * Splits a string into coloured runs in one left-to-right scan. Parse gathers characters in a
 * buffer and asks TryTag about each '<'; an accepted tag flushes the buffer as a run, then changes
 * the colour stack, whose top colours what follows. Text that TryTag refuses stays in the output
 * as written. The working state is local to one Parse call.
 */
using System.Text;

namespace Engine;

/// <summary>A piece of text in one colour (null: the label's own colour).</summary>
public readonly record struct TextRun(string Text, Color? Color);

/// <summary>Splits text with <c>&lt;color=#RRGGBB&gt;..&lt;/color&gt;</c> tags into coloured runs; nested tags stack.</summary>
public static class RichText
{
    public static List<TextRun> Parse(string text, bool rich = true)
    {
        var runs = new List<TextRun>();
        if (!rich) { if (text.Length > 0) runs.Add(new TextRun(text, null)); return runs; }
        var stack = new Stack<Color>();
        var sb = new StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out int end, out Color? open))
            {
                // Flushing comes before the stack changes, so gathered text keeps the colour it
                // was read under: "a<color=red>b" gives "a" with null, then "b" in red.
                Flush(runs, sb, stack);
                // A closing tag with nothing open is still swallowed, leaving the stack empty.
                if (open is { } c) stack.Push(c);
                else if (stack.Count > 0) stack.Pop();
                i = end;
                continue;
            }
            // Only one character is consumed, so in "1 < 2 <color=red>" the first '<' stays
            // literal and the real tag is still found.
            sb.Append(text[i++]);
        }
        Flush(runs, sb, stack);
        return runs;
    }

    /// <summary>The text without its colour tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(r => r.Text));

    static void Flush(List<TextRun> runs, StringBuilder sb, Stack<Color> stack)
    {
        if (sb.Length == 0) return;
        runs.Add(new TextRun(sb.ToString(), stack.Count > 0 ? stack.Peek() : null));
        sb.Clear();
    }

    /// <summary>Reads a colour tag at <paramref name="at"/>: an opening one gives its colour, a closing one null.</summary>
    static bool TryTag(string s, int at, out int end, out Color? color)
    {
        end = 0; color = null;
        int close = s.IndexOf('>', at);
        if (close < 0) return false;
        var tag = s.Substring(at + 1, close - at - 1).Trim();
        end = close + 1;
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase)) return true;
        if (!tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase)) return false;
        var value = tag[6..].Trim('"', '\'', ' ');
        color = ParseColor(value);
        return color != null;
    }

    static Color? ParseColor(string v)
    {
        // The lengths include the '#', so six or eight digits pass; an unknown colour gives null,
        // which leaves its tag visible as text.
        if (v.StartsWith('#') && (v.Length == 7 || v.Length == 9) && v.Skip(1).All(Uri.IsHexDigit)) return Color.Hex(v);
        return v.ToLowerInvariant() switch
        {
            "white" => Color.white, "black" => Color.black, "red" => Color.red, "green" => Color.green,
            "blue" => Color.blue, "yellow" => Color.yellow, "cyan" => Color.cyan, "magenta" => Color.magenta,
            "grey" or "gray" => Color.gray,
            _ => null,
        };
    }
}
