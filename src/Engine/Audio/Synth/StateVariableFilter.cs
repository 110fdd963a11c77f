namespace Engine.Audio;

/// <summary>Trapezoidal state-variable filter; stays stable while its cutoff moves every sample.</summary>
internal struct StateVariableFilter(FilterKind kind, float q)
{
    float _ic1, _ic2;

    public float Process(float x, float cutoff, float sampleRate)
    {
        var fc = Math.Clamp(cutoff, 10f, sampleRate * 0.45f);
        var g = MathF.Tan(MathF.PI * fc / sampleRate);
        var k = 1f / MathF.Max(q, 0.1f);
        var a1 = 1f / (1f + g * (g + k));
        var a2 = g * a1;
        var a3 = g * a2;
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
}
