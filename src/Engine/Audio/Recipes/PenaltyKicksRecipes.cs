namespace Engine.Audio;

/// <summary>The penalty shoot-out: a boot on the ball, the crowd's roar at a goal, the referee's whistle.</summary>
internal static class PenaltyKicksRecipes
{
    /// <summary>A boot striking a ball: a leathery thump with a short slap of noise.</summary>
    public static SoundRecipe Kick() => new()
    {
        Name = "Kick",
        Peak = 0.85f,
        Tones =
        [
            new Tone { Frequency = 150f, FrequencyEnd = 55f, SweepTime = 0.07f, Length = 0.01f, Drive = 1.2f,
                Envelope = Envelope.Percussive(0.001f, 0.13f, 2.4f) },
            new Tone { Wave = Waveform.Noise, Length = 0.006f, Volume = 0.7f,
                Filter = Filter.BandPass(1600f, 700f, 1.1f), Envelope = Envelope.Percussive(0.0006f, 0.05f, 3f) },
        ],
    };

    /// <summary>A crowd roaring at a goal: wide bands of noise swelling up and dying away, with a rising cheer.</summary>
    public static SoundRecipe FollaBig() => new()
    {
        Name = "FollaBig",
        Peak = 0.7f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 1.3f, Filter = Filter.BandPass(500f, 900f, 0.7f),
                Envelope = new Envelope(0.25f, 0.3f, 0.8f, 0.9f, 1.5f) },
            new Tone { Wave = Waveform.Noise, Length = 1.1f, Start = 0.05f, Volume = 0.6f, Filter = Filter.BandPass(1800f, 2400f, 1.2f),
                Envelope = new Envelope(0.3f, 0.3f, 0.7f, 0.8f, 1.5f) },
            new Tone { Wave = Waveform.Saw, Frequency = 330f, FrequencyEnd = 420f, SweepTime = 0.6f, Length = 0.9f, Volume = 0.08f,
                VibratoDepth = 0.03f, VibratoRate = 7f, Filter = Filter.LowPass(1500f), Envelope = new Envelope(0.2f, 0.3f, 0.6f, 0.6f) },
        ],
    };

    /// <summary>A referee's pea whistle: a shrill tone with the pea's fast warble, two short blasts.</summary>
    public static SoundRecipe Fischio() => new()
    {
        Name = "Fischio",
        Peak = 0.55f,
        Tones =
        [
            new Tone { Frequency = 2900f, Length = 0.16f, VibratoDepth = 0.035f, VibratoRate = 38f,
                Envelope = new Envelope(0.01f, 0.02f, 0.9f, 0.04f) },
            new Tone { Frequency = 2900f, Start = 0.24f, Length = 0.32f, VibratoDepth = 0.035f, VibratoRate = 38f,
                Envelope = new Envelope(0.01f, 0.02f, 0.9f, 0.08f) },
            new Tone { Wave = Waveform.Noise, Length = 0.5f, Volume = 0.12f, Filter = Filter.BandPass(3000f, 3000f, 3f),
                Envelope = new Envelope(0.01f, 0.05f, 0.6f, 0.08f) },
        ],
    };
}
