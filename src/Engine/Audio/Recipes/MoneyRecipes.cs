namespace Engine.Audio;

/// <summary>The money grab's sounds: a till's bell as money is banked, and paper ripping as a note tears.</summary>
internal static class MoneyRecipes
{
    /// <summary>A cash till: a drawer's clunk under two bright bell partials.</summary>
    public static SoundRecipe Bank() => new()
    {
        Name = "Bank",
        Peak = 0.7f,
        Tones =
        [
            new Tone { Frequency = 180f, FrequencyEnd = 90f, SweepTime = 0.05f, Length = 0.01f, Volume = 0.6f,
                Envelope = Envelope.Percussive(0.001f, 0.1f, 2.5f) },
            new Tone { Frequency = 2093f, Start = 0.03f, Length = 0.002f, Volume = 0.6f, Envelope = Envelope.Percussive(0.001f, 0.6f, 2.2f) },
            new Tone { Frequency = 3136f, Start = 0.03f, Length = 0.002f, Volume = 0.35f, Envelope = Envelope.Percussive(0.001f, 0.45f, 2.4f) },
        ],
    };

    /// <summary>Paper tearing: a crackle of band-passed noise that stutters for a third of a second.</summary>
    public static SoundRecipe Break() => new()
    {
        Name = "Break",
        Peak = 0.65f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.28f, Volume = 0.8f, Filter = Filter.BandPass(2600f, 1500f, 1.1f),
                Envelope = new Envelope(0.01f, 0.05f, 0.7f, 0.08f, 1.5f) },
            new Tone { Wave = Waveform.Noise, Length = 0.005f, Volume = 0.6f, Filter = Filter.HighPass(4000f),
                Envelope = Envelope.Percussive(0.0005f, 0.05f, 3f) },
        ],
    };
}
