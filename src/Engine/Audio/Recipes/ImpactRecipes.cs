namespace Engine.Audio;

/// <summary>Hits and knocks: slap, thud, pop, whoosh, the wooden and plastic board-game knocks.</summary>
internal static class ImpactRecipes
{
    /// <summary>A meaty slap: a bright noise crack over a low, slightly driven thump.</summary>
    public static SoundRecipe Slap() => new()
    {
        Name = "Slap",
        Peak = 0.85f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.004f, Volume = 0.9f,
                Filter = Filter.BandPass(2400f, 1400f, 0.9f), Envelope = Envelope.Percussive(0.0008f, 0.07f, 3.5f) },
            new Tone { Wave = Waveform.Noise, Length = 0.01f, Volume = 0.6f,
                Filter = Filter.LowPass(1200f, 500f), Envelope = Envelope.Percussive(0.001f, 0.11f, 3f) },
            new Tone { Frequency = 190f, FrequencyEnd = 62f, SweepTime = 0.09f, Length = 0.01f, Volume = 1f, Drive = 1.5f,
                Envelope = Envelope.Percussive(0.0015f, 0.16f, 2.2f) },
        ],
    };

    /// <summary>A heavy, dull landing: a falling sub thump with a muffled knock.</summary>
    public static SoundRecipe Thud() => new()
    {
        Name = "Thud",
        Peak = 0.9f,
        Tones =
        [
            new Tone { Frequency = 130f, FrequencyEnd = 42f, SweepTime = 0.18f, Length = 0.02f, Drive = 0.8f,
                Envelope = Envelope.Percussive(0.002f, 0.28f, 2f) },
            new Tone { Wave = Waveform.Noise, Length = 0.01f, Volume = 0.5f,
                Filter = Filter.LowPass(600f, 200f), Envelope = Envelope.Percussive(0.001f, 0.09f, 2.5f) },
        ],
    };

    /// <summary>A round bubble pop: a quick upward sine chirp with a soft click.</summary>
    public static SoundRecipe Pop() => new()
    {
        Name = "Pop",
        Peak = 0.6f,
        Tones =
        [
            new Tone { Frequency = 380f, FrequencyEnd = 1300f, SweepTime = 0.045f, Length = 0.01f,
                Envelope = Envelope.Percussive(0.002f, 0.06f, 2.2f) },
            new Tone { Wave = Waveform.Noise, Length = 0.002f, Volume = 0.15f,
                Filter = Filter.BandPass(3000f), Envelope = Envelope.Percussive(0.0008f, 0.01f, 2f) },
        ],
    };

    /// <summary>Air rushing past: noise through a band-pass that sweeps up, swelling and fading.</summary>
    public static SoundRecipe Whoosh() => new()
    {
        Name = "Whoosh",
        Peak = 0.55f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.16f, Filter = Filter.BandPass(350f, 2600f, 1.8f),
                Envelope = new Envelope(0.14f, 0.02f, 1f, 0.22f, 1.6f) },
            new Tone { Wave = Waveform.Noise, Length = 0.16f, Volume = 0.5f, Filter = Filter.LowPass(500f, 1400f),
                Envelope = new Envelope(0.12f, 0.02f, 1f, 0.2f, 1.6f) },
        ],
    };

    /// <summary>
    /// A struck wooden or plastic body: two inharmonic modes, a short noise tick and a touch of body.
    /// Higher <paramref name="brightness"/> and faster decay read as plastic; lower and longer as wood.
    /// </summary>
    public static SoundRecipe Knock(string name, float frequency, float decay, float brightness, float peak = 0.6f) => new()
    {
        Name = name,
        Peak = peak,
        Tones =
        [
            new Tone { Frequency = frequency, FrequencyEnd = frequency * 0.96f, Length = 0.002f,
                Envelope = Envelope.Percussive(0.0008f, decay, 3f) },
            new Tone { Frequency = frequency * 2.76f, Length = 0.001f, Volume = 0.45f * brightness,
                Envelope = Envelope.Percussive(0.0006f, decay * 0.45f, 3f) },
            new Tone { Frequency = frequency * 0.5f, Length = 0.002f, Volume = 0.35f,
                Envelope = Envelope.Percussive(0.001f, decay * 0.8f, 2.5f) },
            new Tone { Wave = Waveform.Noise, Length = 0.0015f, Volume = 0.35f * brightness,
                Filter = Filter.BandPass(frequency * 4f, 0f, 1.2f), Envelope = Envelope.Percussive(0.0005f, 0.008f, 2f) },
        ],
    };

    public static SoundRecipe Touch() => Knock("Touch", 640f, 0.07f, 0.6f, 0.5f);

    /// <summary>Four slightly different plastic pieces landing, so repeats never sound copied.</summary>
    public static SoundRecipe Puck(int variant)
    {
        float[] pitches = [980f, 1090f, 900f, 1180f];
        float[] decays = [0.055f, 0.05f, 0.065f, 0.045f];
        var i = Math.Clamp(variant - 1, 0, 3);
        return Knock("Puck" + variant, pitches[i], decays[i], 1f, 0.65f);
    }

    /// <summary>A plump bubble "blop": a sine that bends up fast, under a soft knock.</summary>
    public static SoundRecipe Bolla(int variant)
    {
        var f = variant == 2 ? 520f : 420f;
        return new SoundRecipe
        {
            Name = "Bolla" + variant,
            Peak = 0.6f,
            Tones =
            [
                new Tone { Frequency = f, FrequencyEnd = f * 2.3f, SweepTime = 0.07f, Length = 0.02f,
                    Envelope = Envelope.Percussive(0.002f, 0.09f, 2f) },
                new Tone { Frequency = f * 0.5f, Length = 0.004f, Volume = 0.4f,
                    Envelope = Envelope.Percussive(0.001f, 0.05f, 2.5f) },
                new Tone { Wave = Waveform.Noise, Length = 0.0015f, Volume = 0.12f,
                    Filter = Filter.BandPass(2500f), Envelope = Envelope.Percussive(0.0006f, 0.008f, 2f) },
            ],
        };
    }
}
