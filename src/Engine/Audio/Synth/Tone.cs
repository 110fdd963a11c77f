namespace Engine.Audio;

/// <summary>
/// One voice of a recipe: an oscillator held for <see cref="Length"/> seconds from <see cref="Start"/>,
/// shaped by an envelope, optionally swept in pitch and filtered. It sounds until Length + release.
/// </summary>
public sealed record Tone
{
    public Waveform Wave { get; init; } = Waveform.Sine;
    public float Start { get; init; }
    public float Length { get; init; } = 0.1f;
    public float Frequency { get; init; } = 440f;
    /// <summary>Pitch reached at the end of the sweep; 0 keeps the pitch steady.</summary>
    public float FrequencyEnd { get; init; }
    /// <summary>Seconds the pitch sweep takes; 0 sweeps over the whole tone.</summary>
    public float SweepTime { get; init; }
    public Envelope Envelope { get; init; } = Envelope.Percussive(0.002f, 0.1f);
    public float Volume { get; init; } = 1f;
    public Filter? Filter { get; init; }
    /// <summary>Pulse width of the square wave (0.5 = square).</summary>
    public float Duty { get; init; } = 0.5f;
    /// <summary>Soft saturation amount; 0 is clean.</summary>
    public float Drive { get; init; }
    public float VibratoDepth { get; init; }
    public float VibratoRate { get; init; } = 5f;

    /// <summary>Held time: the length, or the whole attack and decay of a struck envelope.</summary>
    public float Gate => Envelope.GateFor(Length);
    public float Duration => Gate + MathF.Max(Envelope.Release, 0f);
    public float End => Start + Duration;

    public float FrequencyAt(float t)
    {
        var f = Frequency;
        if (FrequencyEnd > 0f)
        {
            var sweep = SweepTime > 0f ? SweepTime : Duration;
            f *= MathF.Pow(FrequencyEnd / Frequency, Math.Clamp(t / sweep, 0f, 1f));
        }
        if (VibratoDepth > 0f)
            f *= MathF.Pow(2f, VibratoDepth / 12f * MathF.Sin(2f * MathF.PI * VibratoRate * t));
        return f;
    }
}
