namespace Engine.Audio;

/// <summary>The pond: a frog's croak and the buzz of a dragonfly arriving.</summary>
internal static class PondRecipes
{
    /// <summary>A short croak: a buzzy low pulse, wobbling in pitch, through a nasal band-pass.</summary>
    public static SoundRecipe Rana() => new()
    {
        Name = "Rana",
        Peak = 0.7f,
        Tones =
        [
            new Tone { Wave = Waveform.Square, Duty = 0.22f, Frequency = 150f, FrequencyEnd = 120f, Length = 0.12f, Volume = 0.9f,
                VibratoDepth = 2.5f, VibratoRate = 32f, Filter = Filter.BandPass(700f, 500f, 2.2f),
                Envelope = new Envelope(0.01f, 0.04f, 0.8f, 0.05f, 1.5f) },
            new Tone { Start = 0.16f, Wave = Waveform.Square, Duty = 0.22f, Frequency = 135f, FrequencyEnd = 110f, Length = 0.08f, Volume = 0.7f,
                VibratoDepth = 2.5f, VibratoRate = 30f, Filter = Filter.BandPass(650f, 450f, 2.2f),
                Envelope = new Envelope(0.01f, 0.04f, 0.8f, 0.05f, 1.5f) },
        ],
    };

    /// <summary>Wings buzzing past: a fast-trilled saw, swelling and fading.</summary>
    public static SoundRecipe Libellula() => new()
    {
        Name = "Libellula",
        Peak = 0.45f,
        Tones =
        [
            new Tone { Wave = Waveform.Saw, Frequency = 220f, FrequencyEnd = 260f, Length = 0.45f, Volume = 0.7f,
                VibratoDepth = 1.2f, VibratoRate = 45f, Filter = Filter.BandPass(1800f, 2600f, 1.4f),
                Envelope = new Envelope(0.15f, 0.1f, 0.8f, 0.25f, 1.5f) },
            new Tone { Wave = Waveform.Noise, Length = 0.45f, Volume = 0.25f, Filter = Filter.BandPass(4000f, 0f, 2f),
                Envelope = new Envelope(0.15f, 0.1f, 0.8f, 0.25f, 1.5f) },
        ],
    };
}
