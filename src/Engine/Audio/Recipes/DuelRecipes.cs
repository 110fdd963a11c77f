namespace Engine.Audio;

/// <summary>The duels' sounds: a revolver shot, a thrown blade's swish, blades clashing and a blade biting wood.</summary>
internal static class DuelRecipes
{
    /// <summary>A revolver shot: a hard noise crack, a low boom under it and a dusty tail.</summary>
    public static SoundRecipe Gunshot() => new()
    {
        Name = "Gunshot",
        Peak = 0.95f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.006f, Volume = 1f,
                Filter = Filter.HighPass(1800f), Envelope = Envelope.Percussive(0.0004f, 0.05f, 4f) },
            new Tone { Wave = Waveform.Noise, Length = 0.02f, Volume = 0.8f, Drive = 2f,
                Filter = Filter.LowPass(2600f, 300f), Envelope = Envelope.Percussive(0.0008f, 0.45f, 3.2f) },
            new Tone { Frequency = 150f, FrequencyEnd = 38f, SweepTime = 0.16f, Length = 0.02f, Volume = 1f, Drive = 2.4f,
                Envelope = Envelope.Percussive(0.001f, 0.3f, 2.4f) },
        ],
        Echo = new Echo(0.13f, 0.3f, 2),
    };

    /// <summary>A blade spinning away: a quick band-passed noise sweep.</summary>
    public static SoundRecipe Swish() => new()
    {
        Name = "Swish",
        Peak = 0.55f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.05f, Filter = Filter.BandPass(900f, 4200f, 2.2f),
                Envelope = new Envelope(0.04f, 0.02f, 1f, 0.09f, 1.8f) },
        ],
    };

    /// <summary>Two blades clashing: bright inharmonic metal partials ringing out over a click.</summary>
    public static SoundRecipe Clang() => new()
    {
        Name = "Clang",
        Peak = 0.7f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.003f, Volume = 0.7f,
                Filter = Filter.HighPass(3000f), Envelope = Envelope.Percussive(0.0004f, 0.03f, 3f) },
            new Tone { Frequency = 1870f, Length = 0.002f, Volume = 0.7f, Envelope = Envelope.Percussive(0.0005f, 0.5f, 2.6f) },
            new Tone { Frequency = 2930f, Length = 0.002f, Volume = 0.45f, Envelope = Envelope.Percussive(0.0005f, 0.35f, 2.6f) },
            new Tone { Frequency = 4410f, Length = 0.002f, Volume = 0.3f, Envelope = Envelope.Percussive(0.0005f, 0.22f, 2.6f) },
            new Tone { Frequency = 1210f, Length = 0.002f, Volume = 0.35f, Envelope = Envelope.Percussive(0.0005f, 0.6f, 2.6f) },
        ],
    };

    /// <summary>A blade biting into wood: a dull thunk with a short woody knock.</summary>
    public static SoundRecipe Thunk() => new()
    {
        Name = "Thunk",
        Peak = 0.8f,
        Tones =
        [
            new Tone { Frequency = 210f, FrequencyEnd = 95f, SweepTime = 0.06f, Length = 0.01f, Drive = 0.9f,
                Envelope = Envelope.Percussive(0.001f, 0.14f, 2.4f) },
            new Tone { Frequency = 760f, Length = 0.002f, Volume = 0.4f, Envelope = Envelope.Percussive(0.0006f, 0.05f, 3f) },
            new Tone { Wave = Waveform.Noise, Length = 0.004f, Volume = 0.45f,
                Filter = Filter.BandPass(1500f, 700f, 1.4f), Envelope = Envelope.Percussive(0.0006f, 0.04f, 2.5f) },
        ],
    };
}
