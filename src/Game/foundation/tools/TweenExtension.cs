/*
 * Animates numbers in UI and world labels. Each public method picks the text format, from the
 * caller's converter, a default or a suffix, and passes it to a counting method with a callback
 * that writes the label. Ints and floats are tweened directly; longs and doubles go through Share,
 * which tweens a share from 0 to 1 that is then turned into the number. The label is set as the
 * tween's target, so DOTween can find or kill the tween by its label.
 */
using System.Globalization;

namespace Brandle.Extension;

/// <summary>
/// Tweens that count a number from one value to another inside a text label, writing the label's text on
/// every update. Each returns its tween so the caller can add an ease or a completion callback.
/// </summary>
public static class TweenExtension
{
    /// <summary>
    /// Keeps "." as the decimal separator whatever the device's language; a caller's converter does
    /// its own formatting.
    /// </summary>
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    static string Plain(int v) => v.ToString(Invariant);
    static string Plain(float v) => v.ToString(Invariant);
    static string Plain(long v) => v.ToString(Invariant);
    static string Plain(double v) => v.ToString(Invariant);
    /// <summary>
    /// Shows one digit after the point: 5 gives "5.0" and 3.14 gives "3.1".
    /// </summary>
    static string OneDecimal(float v) => v.ToString("F1", Invariant);
    static string Suffixed(string number, string? extension) => string.IsNullOrEmpty(extension) ? number : number + extension;

    // ---- UI text ----

    public static Tween DOTextInt(this Text label, int initialValue, int finalValue, float duration, Func<int, string>? converter = null) =>
        CountInt(initialValue, finalValue, duration, converter ?? Plain, s => label.text = s, label);

    /// <summary>
    /// The extension has no default value, so a call that stops at the duration binds to the
    /// converter overload.
    /// </summary>
    public static Tween DOTextInt(this Text label, int initialValue, int finalValue, float duration, string? extension) =>
        CountInt(initialValue, finalValue, duration, v => Suffixed(Plain(v), extension), s => label.text = s, label);

    /// <summary>
    /// The default format does not round to a fixed number of decimals, so values on the way can be
    /// long; the extension overload shows one decimal.
    /// </summary>
    public static Tween DOTextFloat(this Text label, float initialValue, float finalValue, float duration, Func<float, string>? converter = null) =>
        CountFloat(initialValue, finalValue, duration, converter ?? Plain, s => label.text = s, label);

    /// <summary>
    /// A final value of 1.5 with "x" ends as "1.5x"; a null or empty extension leaves "1.5".
    /// </summary>
    public static Tween DOTextFloat(this Text label, float initialValue, float finalValue, float duration, string? extension) =>
        CountFloat(initialValue, finalValue, duration, v => Suffixed(OneDecimal(v), extension), s => label.text = s, label);

    public static Tween DOTextLong(this Text label, long initialValue, long finalValue, float duration, Func<long, string>? converter = null) =>
        CountLong(initialValue, finalValue, duration, converter ?? Plain, s => label.text = s, label);

    public static Tween DOTextDouble(this Text label, double initialValue, double finalValue, float duration, Func<double, string>? converter = null) =>
        CountDouble(initialValue, finalValue, duration, converter ?? Plain, s => label.text = s, label);

    // ---- world text ----

    public static Tween DOTextInt(this WorldText label, int initialValue, int finalValue, float duration, Func<int, string>? converter = null) =>
        CountInt(initialValue, finalValue, duration, converter ?? Plain, s => label.text = s, label);

    public static Tween DOTextInt(this WorldText label, int initialValue, int finalValue, float duration, string? extension) =>
        CountInt(initialValue, finalValue, duration, v => Suffixed(Plain(v), extension), s => label.text = s, label);

    /// <summary>Without a converter the world label shows one decimal.</summary>
    public static Tween DOTextFloat(this WorldText label, float initialValue, float finalValue, float duration, Func<float, string>? converter = null) =>
        CountFloat(initialValue, finalValue, duration, converter ?? OneDecimal, s => label.text = s, label);

    public static Tween DOTextFloat(this WorldText label, float initialValue, float finalValue, float duration, string? extension) =>
        CountFloat(initialValue, finalValue, duration, v => Suffixed(OneDecimal(v), extension), s => label.text = s, label);

    public static Tween DOTextLong(this WorldText label, long initialValue, long finalValue, float duration, Func<long, string>? converter = null) =>
        CountLong(initialValue, finalValue, duration, converter ?? Plain, s => label.text = s, label);

    public static Tween DOTextDouble(this WorldText label, double initialValue, double finalValue, float duration, Func<double, string>? converter = null) =>
        CountDouble(initialValue, finalValue, duration, converter ?? Plain, s => label.text = s, label);

    // ---- the counting tweens ----

    static Tween CountInt(int from, int to, float duration, Func<int, string> text, Action<string> write, object label)
    {
        // The captured local holds the current value: DOTween reads the start from the getter, and
        // each update stores the new value before writing its text.
        int value = from;
        return DOTween.To(() => value, v => { value = v; write(text(v)); }, to, duration).SetTarget(label);
    }

    static Tween CountFloat(float from, float to, float duration, Func<float, string> text, Action<string> write, object label)
    {
        float value = from;
        return DOTween.To(() => value, v => { value = v; write(text(v)); }, to, duration).SetTarget(label);
    }

    // Longs and doubles keep their full precision: the tween runs the eased share of the way, and the number
    // is worked out from it in its own type.
    static Tween CountLong(long from, long to, float duration, Func<long, string> text, Action<string> write, object label) =>
        Share(duration, p => write(text(p >= 1f ? to : from + (long)Math.Round((to - (double)from) * p))), label);

    /// <summary>
    /// The end is returned as given because the formula can miss it: from 1e16 to 1, the difference
    /// rounds to -1e16 and the sum at p = 1 would be 0. An ease that overshoots past 1 also shows
    /// the end value.
    /// </summary>
    static Tween CountDouble(double from, double to, float duration, Func<double, string> text, Action<string> write, object label) =>
        Share(duration, p => write(text(p >= 1f ? to : from + (to - from) * p)), label);

    /// <summary>
    /// An ease set on the returned tween bends this share, and the number follows from it. For
    /// CountLong from 0 to 10, a share of 0.26 gives 2.6, rounded to 3.
    /// </summary>
    static Tween Share(float duration, Action<float> onShare, object label)
    {
        float share = 0;
        return DOTween.To(() => share, p => { share = p; onShare(p); }, 1f, duration).SetTarget(label);
    }
}
