namespace Engine.Audio;

/// <summary>
/// Attack-decay-sustain-release envelope. The note is held for a gate time; the release starts
/// from whatever level the envelope had reached when the gate closed. Curve 1 gives straight
/// decay and release lines; a larger curve falls faster at first, like a struck object.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release, float Curve = 1f)
{
    /// <summary>A struck sound: rises in <paramref name="attack"/>, dies away in <paramref name="decay"/>.</summary>
    public static Envelope Percussive(float attack, float decay, float curve = 3f) =>
        new(attack, decay, 0f, 0.005f, curve);

    /// <summary>Shortest attack used when rendering, so no note starts with a jump.</summary>
    public const float MinAttack = 0.0005f;

    /// <summary>How long a note of <paramref name="length"/> is held: a struck envelope (no sustain) always runs its decay out.</summary>
    public float GateFor(float length) =>
        Sustain <= 0f ? MathF.Max(length, MathF.Max(Attack, MinAttack) + MathF.Max(Decay, 0f)) : length;

    public float Level(float t, float gate)
    {
        if (t <= 0f) return 0f;
        if (t < gate) return Held(t);
        if (Release <= 0f) return 0f;
        var x = (t - gate) / Release;
        return x >= 1f ? 0f : Held(gate) * MathF.Pow(1f - x, Curve);
    }

    float Held(float t)
    {
        var attack = MathF.Max(Attack, MinAttack);
        if (t < attack) return t / attack;
        t -= attack;
        if (t >= Decay) return Sustain;
        return Sustain + (1f - Sustain) * MathF.Pow(1f - t / Decay, Curve);
    }
}
