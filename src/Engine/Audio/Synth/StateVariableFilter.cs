/*
 * Filters one tone a sample at a time. Process carries two integrator states from call to call,
 * and Tune recomputes the coefficients when the cutoff changes.
 */
namespace Engine.Audio;

/// <summary>Trapezoidal state-variable filter; stays stable while its cutoff moves every sample.</summary>
internal struct StateVariableFilter(FilterKind kind, float q)
{
    float _ic1, _ic2;
    /// <summary>
    /// The negative start value differs from real cutoffs, so the first Process call runs Tune.
    /// </summary>
    float _cutoff = -1f, _a1, _a2, _a3;
    readonly float _k = 1f / MathF.Max(q, 0.1f);

    public float Process(float x, float cutoff, float sampleRate)
    {
        if (cutoff != _cutoff) Tune(cutoff, sampleRate);
        float k = _k, a1 = _a1, a2 = _a2, a3 = _a3;
        var v3 = x - _ic2;
        var v1 = a1 * _ic1 + a2 * v3;
        var v2 = _ic2 + a2 * _ic1 + a3 * v3;
        _ic1 = 2f * v1 - _ic1;
        _ic2 = 2f * v2 - _ic2;
        return kind switch
        {
            FilterKind.LowPass => v2,
            FilterKind.HighPass => x - k * v1 - v2,
            _ => k * v1,
        };
    }

    void Tune(float cutoff, float sampleRate)
    {
        _cutoff = cutoff;
        // The tangent below blows up at half the sample rate, so the cutoff stops at 0.45 of it.
        var fc = Math.Clamp(cutoff, 10f, sampleRate * 0.45f);
        var g = MathF.Tan(MathF.PI * fc / sampleRate);
        _a1 = 1f / (1f + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }
}
