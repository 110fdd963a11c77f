namespace Engine;

public readonly record struct GradientColorKey(Color color, float time);

public readonly record struct GradientAlphaKey(float alpha, float time);

/// <summary>
/// Colour over 0..1 from colour keys and alpha keys, blended linearly between neighbouring keys and held
/// flat before the first and after the last. Without keys it is opaque white.
/// </summary>
public sealed class Gradient
{
    GradientColorKey[] _colorKeys = [new(Color.white, 0f), new(Color.white, 1f)];
    GradientAlphaKey[] _alphaKeys = [new(1f, 0f), new(1f, 1f)];

    public GradientColorKey[] colorKeys
    {
        get => [.. _colorKeys];
        set => _colorKeys = [.. (value ?? []).OrderBy(k => k.time)];
    }

    public GradientAlphaKey[] alphaKeys
    {
        get => [.. _alphaKeys];
        set => _alphaKeys = [.. (value ?? []).OrderBy(k => k.time)];
    }

    public void SetKeys(GradientColorKey[] colors, GradientAlphaKey[] alphas)
    {
        colorKeys = colors;
        alphaKeys = alphas;
    }

    /// <summary>A gradient from one opaque colour at 0 to another at 1.</summary>
    public static Gradient Between(Color from, Color to)
    {
        var g = new Gradient();
        g.SetKeys([new(from, 0f), new(to, 1f)], [new(from.a, 0f), new(to.a, 1f)]);
        return g;
    }

    public Color Evaluate(float time)
    {
        var c = Sample(_colorKeys, time, k => k.time, k => k.color, Color.Lerp, Color.white);
        var a = Sample(_alphaKeys, time, k => k.time, k => k.alpha, Mathf.Lerp, 1f);
        return c.WithAlpha(a);
    }

    static TV Sample<TK, TV>(TK[] keys, float t, Func<TK, float> time, Func<TK, TV> value, Func<TV, TV, float, TV> lerp, TV none)
    {
        if (keys.Length == 0) return none;
        if (float.IsNaN(t) || t <= time(keys[0])) return value(keys[0]);
        if (t >= time(keys[^1])) return value(keys[^1]);
        for (int i = 1; i < keys.Length; i++)
        {
            if (t > time(keys[i])) continue;
            var t0 = time(keys[i - 1]);
            var t1 = time(keys[i]);
            return lerp(value(keys[i - 1]), value(keys[i]), t1 > t0 ? (t - t0) / (t1 - t0) : 1f);
        }
        return value(keys[^1]);
    }
}
