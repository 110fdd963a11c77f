/*
 * Produces a tone's raw waveform, one sample per Next call. Phase, counted in cycles, and the
 * noise state carry over between calls, so keep one instance in a mutable variable for the whole
 * tone.
 */
namespace Engine.Audio;

/// <summary>Phase-accumulating oscillator; square and saw are band-limited with PolyBLEP so high notes stay clean.</summary>
internal struct Oscillator(Waveform wave, float duty, int seed)
{
    double _phase;
    /// <summary>
    /// Setting the low bit keeps the state non-zero; the xorshift in NextNoise would stay at zero
    /// forever.
    /// </summary>
    uint _noise = (uint)seed * 2654435761u | 1u;

    public float Next(float frequency, float sampleRate)
    {
        var dt = frequency / sampleRate;
        var p = (float)_phase;
        float v = wave switch
        {
            Waveform.Sine => MathF.Sin(2f * MathF.PI * p),
            Waveform.Square => Square(p, dt),
            Waveform.Triangle => 1f - 4f * MathF.Abs((p + 0.25f) % 1f - 0.5f),
            Waveform.Saw => 2f * p - 1f - Blep(p, dt),
            _ => NextNoise(),
        };
        _phase += dt;
        // Keeps the phase in [0, 1), the range Square and Blep rely on.
        _phase -= Math.Floor(_phase);
        return v;
    }

    float Square(float p, float dt)
    {
        var d = Math.Clamp(duty, 0.05f, 0.95f);
        var v = p < d ? 1f : -1f;
        v += Blep(p, dt);
        var q = p - d;
        if (q < 0f) q += 1f;
        // A pulse narrower than half carries a DC offset; take it out so mixes stay centred.
        return v - Blep(q, dt) - (2f * d - 1f);
    }

    /// <summary>
    /// Rounds off a jump within one sample step either side of the wrap. At t = 0 it gives -1,
    /// which brings the square's +1 to 0, midway through its rise.
    /// </summary>
    static float Blep(float t, float dt)
    {
        if (dt <= 0f) return 0f;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }

    float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return _noise / (float)uint.MaxValue * 2f - 1f;
    }
}
