/*
 * Builds display text: invariant-culture formatting, rich-text colour tags, hexadecimal digits and
 * short money amounts. The colour overloads reduce their input to hex digits and meet in Tag,
 * while both toCurrency overloads meet in Currency, which picks a range and writes the number with
 * its suffix. No state is kept here; the default ranges come from CurrencyFormatter.Standard.
 */
using System.Globalization;

namespace Zel;

public static class String
{
    public static string format(string input, object? result) =>
        string.Format(CultureInfo.InvariantCulture, input, result);

    public static string format(string input, params object?[] result) =>
        string.Format(CultureInfo.InvariantCulture, input, result);

    /// <summary>Rich-text colour tag with RRGGBBAA digits, e.g. blue is 0000ffff.</summary>
    public static string color(string stringInput, Color color) =>
        Tag(stringInput, Channel(color.r) + Channel(color.g) + Channel(color.b) + Channel(color.a));

    public static string color(string value, Color32 color) =>
        Tag(value, $"{color.r:x2}{color.g:x2}{color.b:x2}{color.a:x2}");

    /// <summary>
    /// Pass the digits without a leading #, since Tag writes it.
    /// </summary>
    public static string color(string value, string color) => Tag(value, color);

    public static string toHex(int value, string result) => value.ToString("x2", CultureInfo.InvariantCulture) + result;

    public static string getHexString(int value, bool doubleZero)
    {
        if (value is < 0 or > 15) throw new ArgumentOutOfRangeException(nameof(value), value, "A hexadecimal digit is 0..15.");
        if (doubleZero && value == 0) return "00";
        return value.ToString("x", CultureInfo.InvariantCulture);
    }

    public static string endline(string value) => value + "\n";

    public static string insertBefore(string value, string insertor) => insertor + value;

    public static string insertAfter(string value, string insertor) => value + insertor;

    public static string insert(string value, string before, string after) => before + value + after;

    /// <summary>Short money text: 999, 1.500K, 1.005K, 1.500M. Values past the last range stay plain.</summary>
    public static string toCurrency(double value, CurrencyFormatter[]? formats = null) =>
        Currency(System.Math.Round(value, MidpointRounding.AwayFromZero), formats ?? CurrencyFormatter.Standard);

    public static string toCurrency(int value, CurrencyFormatter[]? formats = null) =>
        Currency(Mathf.RoundToInt(value), formats ?? CurrencyFormatter.Standard);

    static string Currency(double value, CurrencyFormatter[] formats)
    {
        // Catches negative amounts too, so these stay plain whatever ranges are passed.
        if (value < 1000) return value.ToString(CultureInfo.InvariantCulture);
        CurrencyFormatter? pick = null;
        // The smallest limit above the value wins, so the ranges may come in any order; the test
        // is strict, so 1000 itself falls in the standard K range.
        foreach (var f in formats)
            if (f.maxValue > value && (pick == null || f.maxValue < pick.Value.maxValue)) pick = f;
        if (pick == null) return value.ToString(CultureInfo.InvariantCulture);
        double unit = pick.Value.maxValue / 1000;
        // For 1999999 the limit is 1000000000 and the unit 1000000: q is 1, r is floor(999999 /
        // 1000) = 999, and the text is 1.999M, cut and not rounded up.
        double q = System.Math.Floor(value / unit);
        double r = System.Math.Floor((value - q * unit) / (unit / 1000));
        return q.ToString(CultureInfo.InvariantCulture) + "." + r.ToString("000", CultureInfo.InvariantCulture) + pick.Value.output;
    }

    /// <summary>
    /// Clamped so that a channel outside 0..1 still yields two digits; 0.5 becomes 127.5, then 128,
    /// then hexadecimal 80.
    /// </summary>
    static string Channel(float c) => System.Math.Clamp(Int.round(c * 255), 0, 255).ToString("x2", CultureInfo.InvariantCulture);

    static string Tag(string text, string hex) => $"<color=#{hex}>{text}</color>";
}
