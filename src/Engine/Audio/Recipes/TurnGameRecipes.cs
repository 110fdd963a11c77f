namespace Engine.Audio;

/// <summary>The turn games' sounds: a sword slid home, the pirate's spin and fall, the turn chime, a tooth press.</summary>
internal static class TurnGameRecipes
{
    /// <summary>A blade slid into wood: a short rising scrape, then a bright metallic clink with a wooden knock.</summary>
    public static SoundRecipe Sword() => new()
    {
        Name = "Sword",
        Peak = 0.7f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.1f, Volume = 0.45f, Filter = Filter.BandPass(2500f, 6500f, 2.2f),
                Envelope = new Envelope(0.05f, 0.03f, 0.8f, 0.03f, 1.5f) },
            new Tone { Start = 0.12f, Frequency = 2350f, Length = 0.002f, Volume = 0.55f,
                Envelope = Envelope.Percussive(0.0008f, 0.35f, 3.5f) },
            new Tone { Start = 0.12f, Frequency = 3710f, Length = 0.002f, Volume = 0.35f,
                Envelope = Envelope.Percussive(0.0008f, 0.22f, 3.5f) },
            new Tone { Start = 0.12f, Frequency = 5230f, Length = 0.002f, Volume = 0.2f,
                Envelope = Envelope.Percussive(0.0008f, 0.14f, 3.5f) },
            new Tone { Start = 0.12f, Frequency = 240f, FrequencyEnd = 180f, SweepTime = 0.05f, Length = 0.004f, Volume = 0.7f,
                Envelope = Envelope.Percussive(0.001f, 0.09f, 3f) },
        ],
    };

    /// <summary>Something spinning through the air: a whoosh that swells and fades four times, rising in pitch.</summary>
    public static SoundRecipe LamaRotante()
    {
        var tones = new List<Tone>();
        for (int i = 0; i < 4; i++)
            tones.Add(new Tone { Wave = Waveform.Noise, Start = i * 0.13f, Length = 0.06f, Volume = 0.8f - i * 0.1f,
                Filter = Filter.BandPass(500f + i * 180f, 1700f + i * 300f, 2.4f), Envelope = new Envelope(0.05f, 0.02f, 0.9f, 0.07f, 1.5f) });
        tones.Add(new Tone { Wave = Waveform.Triangle, Frequency = 300f, FrequencyEnd = 900f, SweepTime = 0.5f, Length = 0.45f, Volume = 0.25f,
            VibratoDepth = 0.6f, VibratoRate = 8f, Envelope = new Envelope(0.05f, 0.1f, 0.6f, 0.15f, 1.5f) });
        return new SoundRecipe { Name = "LamaRotante", Peak = 0.6f, Tones = tones };
    }

    /// <summary>A toy landing on the table: a dull thump and two small wooden bounces.</summary>
    public static SoundRecipe Fall() => new()
    {
        Name = "Fall",
        Peak = 0.85f,
        Tones =
        [
            new Tone { Frequency = 150f, FrequencyEnd = 55f, SweepTime = 0.15f, Length = 0.02f, Drive = 0.7f,
                Envelope = Envelope.Percussive(0.002f, 0.25f, 2.2f) },
            new Tone { Wave = Waveform.Noise, Length = 0.01f, Volume = 0.6f, Filter = Filter.LowPass(900f, 300f),
                Envelope = Envelope.Percussive(0.001f, 0.1f, 2.5f) },
            new Tone { Start = 0.16f, Frequency = 420f, Length = 0.002f, Volume = 0.45f, Envelope = Envelope.Percussive(0.0008f, 0.07f, 3f) },
            new Tone { Start = 0.16f, Frequency = 1160f, Length = 0.001f, Volume = 0.2f, Envelope = Envelope.Percussive(0.0006f, 0.04f, 3f) },
            new Tone { Start = 0.27f, Frequency = 450f, Length = 0.002f, Volume = 0.25f, Envelope = Envelope.Percussive(0.0008f, 0.05f, 3f) },
        ],
    };

    /// <summary>The turn chime: a quick rising sparkle of four notes over a soft sweep.</summary>
    public static SoundRecipe PowerUp() => new()
    {
        Name = "PowerUp_Ingrandimento",
        Peak = 0.5f,
        Tones =
        [
            new Tone { Wave = Waveform.Triangle, Frequency = 400f, FrequencyEnd = 1200f, SweepTime = 0.3f, Length = 0.3f, Volume = 0.3f,
                Envelope = new Envelope(0.02f, 0.1f, 0.5f, 0.1f, 1.5f) },
        ],
        Sequences =
        [
            new NoteSequence
            {
                Tempo = 480f,
                Instrument = new Tone { Wave = Waveform.Square, Duty = 0.3f, Volume = 0.45f, Filter = Filter.LowPass(4200f),
                    Envelope = new Envelope(0.003f, 0.06f, 0.5f, 0.18f, 2f) },
                Notes = [new Note("C5", 0f, 0.8f), new Note("E5", 0.8f, 0.8f), new Note("G5", 1.6f, 0.8f), new Note("C6", 2.4f, 1.6f)],
            },
        ],
    };

    /// <summary>A plastic tooth pushed down: a hollow click with a little spring.</summary>
    public static SoundRecipe Hit() => new()
    {
        Name = "Hit",
        Peak = 0.6f,
        Tones =
        [
            new Tone { Frequency = 880f, FrequencyEnd = 700f, SweepTime = 0.03f, Length = 0.002f, Envelope = Envelope.Percussive(0.0008f, 0.07f, 3f) },
            new Tone { Frequency = 2430f, Length = 0.001f, Volume = 0.35f, Envelope = Envelope.Percussive(0.0006f, 0.03f, 3f) },
            new Tone { Wave = Waveform.Noise, Length = 0.002f, Volume = 0.3f, Filter = Filter.BandPass(3500f),
                Envelope = Envelope.Percussive(0.0006f, 0.015f, 2f) },
            new Tone { Start = 0.02f, Wave = Waveform.Triangle, Frequency = 300f, FrequencyEnd = 520f, SweepTime = 0.08f, Length = 0.05f,
                Volume = 0.25f, VibratoDepth = 0.3f, VibratoRate = 30f, Envelope = Envelope.Percussive(0.002f, 0.09f, 2f) },
        ],
    };
}
