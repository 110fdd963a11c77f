namespace Engine.Audio;

/// <summary>The firework duel's sounds: a rocket's whistle, a firework's crackling burst and a dragon's roar.</summary>
internal static class FireworkRecipes
{
    /// <summary>A rocket leaving the tube: a puff and a rising whistle.</summary>
    public static SoundRecipe Launch() => new()
    {
        Name = "Launch",
        Peak = 0.55f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.01f, Volume = 0.6f, Filter = Filter.LowPass(1400f, 300f),
                Envelope = Envelope.Percussive(0.001f, 0.12f, 2.5f) },
            new Tone { Frequency = 900f, FrequencyEnd = 2600f, SweepTime = 0.4f, Length = 0.3f, Volume = 0.35f,
                Envelope = new Envelope(0.02f, 0.05f, 0.8f, 0.12f, 1.5f) },
        ],
    };

    /// <summary>A firework bursting: a boom and a spray of crackles trailing away.</summary>
    public static SoundRecipe Bang() => new()
    {
        Name = "Bang",
        Peak = 0.85f,
        Tones =
        [
            new Tone { Frequency = 90f, FrequencyEnd = 35f, SweepTime = 0.3f, Length = 0.03f, Drive = 1.8f,
                Envelope = Envelope.Percussive(0.002f, 0.45f, 2.2f) },
            new Tone { Wave = Waveform.Noise, Length = 0.02f, Volume = 0.8f, Filter = Filter.LowPass(3000f, 400f),
                Envelope = Envelope.Percussive(0.001f, 0.35f, 2.6f) },
            new Tone { Wave = Waveform.Noise, Start = 0.12f, Length = 0.004f, Volume = 0.4f, Filter = Filter.HighPass(3500f),
                Envelope = Envelope.Percussive(0.0005f, 0.03f, 3f) },
            new Tone { Wave = Waveform.Noise, Start = 0.2f, Length = 0.004f, Volume = 0.3f, Filter = Filter.HighPass(4000f),
                Envelope = Envelope.Percussive(0.0005f, 0.03f, 3f) },
        ],
        Echo = new Echo(0.09f, 0.35f, 3),
    };

    /// <summary>A dragon's roar: a growling low saw sliding down under hiss.</summary>
    public static SoundRecipe Roar() => new()
    {
        Name = "Roar",
        Peak = 0.7f,
        Tones =
        [
            new Tone { Wave = Waveform.Saw, Frequency = 150f, FrequencyEnd = 80f, SweepTime = 0.7f, Length = 0.55f, Volume = 0.7f, Drive = 1.5f,
                Filter = Filter.LowPass(900f, 400f), Envelope = new Envelope(0.08f, 0.1f, 0.8f, 0.25f, 1.5f) },
            new Tone { Wave = Waveform.Noise, Length = 0.5f, Volume = 0.35f, Filter = Filter.BandPass(1200f, 600f, 1f),
                Envelope = new Envelope(0.1f, 0.1f, 0.6f, 0.25f, 1.5f) },
        ],
    };
}
