namespace Engine.Audio;

/// <summary>Water and pool sounds: a splash of a head hitting the water.</summary>
internal static class PoolRecipes
{
    /// <summary>A wet splash: a burst of bright noise falling in pitch over a low plunge and a few droplet blips.</summary>
    public static SoundRecipe Splash() => new()
    {
        Name = "Splash",
        Peak = 0.75f,
        Seed = 11,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.02f, Volume = 0.9f,
                Filter = Filter.BandPass(3200f, 700f, 0.8f), Envelope = Envelope.Percussive(0.004f, 0.3f, 2.2f) },
            new Tone { Wave = Waveform.Noise, Length = 0.02f, Volume = 0.6f,
                Filter = Filter.LowPass(900f, 250f), Envelope = Envelope.Percussive(0.003f, 0.22f, 2f) },
            new Tone { Frequency = 160f, FrequencyEnd = 60f, SweepTime = 0.12f, Length = 0.01f, Volume = 0.7f,
                Envelope = Envelope.Percussive(0.002f, 0.14f, 2.5f) },
            new Tone { Start = 0.09f, Frequency = 900f, FrequencyEnd = 1700f, SweepTime = 0.03f, Length = 0.005f, Volume = 0.25f,
                Envelope = Envelope.Percussive(0.001f, 0.04f, 2f) },
            new Tone { Start = 0.16f, Frequency = 1200f, FrequencyEnd = 2100f, SweepTime = 0.025f, Length = 0.005f, Volume = 0.18f,
                Envelope = Envelope.Percussive(0.001f, 0.035f, 2f) },
        ],
    };
}
