namespace Engine;

/// <summary>
/// A tweener that adds a moving offset to the value it found at its start and is back on that value at the
/// end: punches (a decaying spring) and shakes (random jolts).
/// </summary>
public sealed class OffsetTweener : Tweener
{
    readonly Func<Vector3> _get;
    readonly Action<Vector3> _set;
    readonly Func<float, Vector3> _offset;
    Vector3 _start;

    internal OffsetTweener(Func<Vector3> getter, Action<Vector3> setter, float duration, Func<float, Vector3> offset)
    {
        _get = getter; _set = setter; _duration = MathF.Max(0, duration); _offset = offset;
        _ease = Ease.Linear;
    }

    internal override void StartValues() => _start = _get();

    internal override void MakeFrom(bool relative) { }

    internal override void ApplyCycle(float position, int loop)
    {
        float p = _duration <= 0 ? 1 : position / _duration;
        _set(p >= 1 ? _start : _start + _offset(Eased(p)));
    }
}

/// <summary>The offset curves of punches and shakes, as functions of progress 0..1.</summary>
internal static class OffsetCurves
{
    /// <summary>
    /// A spring: out towards <paramref name="punch"/>, back past the start by <paramref name="elasticity"/> of the
    /// swing, and so on <paramref name="vibrato"/> times, dying away to nothing at the end.
    /// </summary>
    public static Func<float, Vector3> Punch(Vector3 punch, int vibrato, float elasticity)
    {
        int swings = Math.Max(1, vibrato);
        float el = Mathf.Clamp01(elasticity);
        return p =>
        {
            float s = MathF.Sin(p * swings * MathF.PI);
            if (s < 0) s *= el;
            return punch * (s * (1 - p));
        };
    }

    /// <summary>
    /// Jolts in random directions, each turned up to <paramref name="randomness"/> degrees away from the
    /// opposite of the last, <paramref name="vibrato"/> a second; with <paramref name="fadeOut"/> they shrink to nothing.
    /// </summary>
    public static Func<float, Vector3> Shake(float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        int n = Math.Max(2, (int)MathF.Round(Math.Max(1, vibrato) * MathF.Max(duration, 0.1f)));
        // The path runs from the start through n jolts and back to the start.
        var path = new Vector3[n + 2];
        float angle = Random.Range(0f, 360f);
        for (int i = 0; i < n; i++)
        {
            float k = fadeOut ? 1 - i / (float)n : 1f;
            if (i > 0) angle += 180 + Random.Range(-randomness, randomness);
            float a = angle * Mathf.Deg2Rad;
            float z = strength.Z != 0 ? Random.Range(-1f, 1f) : 0;
            path[i + 1] = new Vector3(MathF.Cos(a) * strength.X, MathF.Sin(a) * strength.Y, z * strength.Z) * k;
        }
        return p =>
        {
            float f = p * (n + 1);
            int i = Math.Clamp((int)f, 0, n);
            return Vector3.Lerp(path[i], path[i + 1], f - i);
        };
    }
}
