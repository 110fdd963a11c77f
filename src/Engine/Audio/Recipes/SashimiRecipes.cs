namespace Engine.Audio;

/// <summary>The sushi bar: chopsticks into a piece, chopsticks on bare wood, a piece eaten.</summary>
internal static class SashimiRecipes
{
    /// <summary>Chopsticks sinking into a soft piece: a muffled squelch with a short wooden tick.</summary>
    public static SoundRecipe HitSashimi() => new()
    {
        Name = "hitSashimi",
        Peak = 0.7f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.01f, Volume = 0.7f,
                Filter = Filter.BandPass(1400f, 500f, 1.2f), Envelope = Envelope.Percussive(0.002f, 0.09f, 2.5f) },
            new Tone { Frequency = 300f, FrequencyEnd = 140f, SweepTime = 0.06f, Length = 0.01f, Volume = 0.6f,
                Envelope = Envelope.Percussive(0.002f, 0.08f, 2.5f) },
            new Tone { Frequency = 1900f, Length = 0.002f, Volume = 0.25f, Envelope = Envelope.Percussive(0.0005f, 0.02f, 3f) },
        ],
    };

    /// <summary>Two hard sticks rapping a lacquered table: a dry, bright double knock.</summary>
    public static SoundRecipe HitTable() => new()
    {
        Name = "hitTable",
        Peak = 0.7f,
        Tones =
        [
            .. ImpactRecipes.Knock("hitTable", 720f, 0.06f, 1f).Tones,
            new Tone { Start = 0.018f, Frequency = 820f, FrequencyEnd = 790f, Length = 0.002f, Volume = 0.6f,
                Envelope = Envelope.Percussive(0.0006f, 0.05f, 3f) },
        ],
    };

    /// <summary>A piece eaten: a rising two-note chime.</summary>
    public static SoundRecipe AddScore() => new()
    {
        Name = "addScore",
        Peak = 0.5f,
        Tones =
        [
            new Tone { Frequency = 880f, Length = 0.05f, Volume = 0.7f, Envelope = new Envelope(0.003f, 0.05f, 0.4f, 0.12f, 2f) },
            new Tone { Start = 0.07f, Frequency = 1320f, Length = 0.08f, Volume = 0.7f, Envelope = new Envelope(0.003f, 0.06f, 0.4f, 0.22f, 2f) },
            new Tone { Start = 0.07f, Frequency = 2640f, Length = 0.04f, Volume = 0.15f, Envelope = Envelope.Percussive(0.002f, 0.15f, 2f) },
        ],
    };
}
