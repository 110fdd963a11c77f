namespace Engine.Audio;

/// <summary>The boxing ring's sounds: the bell struck once and three times, punches thrown and landed, the knock-out and the fall.</summary>
internal static class BoxingRecipes
{
    /// <summary>A ring bell: a bright inharmonic strike that rings on, struck <paramref name="strikes"/> times.</summary>
    public static SoundRecipe Bell(string name, int strikes)
    {
        var tones = new List<Tone>();
        for (int i = 0; i < strikes; i++)
        {
            float at = i * 0.22f;
            tones.Add(new Tone { Start = at, Frequency = 1480f, Length = 0.002f, Envelope = Envelope.Percussive(0.0008f, 0.9f, 2.2f) });
            tones.Add(new Tone { Start = at, Frequency = 3570f, Length = 0.002f, Volume = 0.4f, Envelope = Envelope.Percussive(0.0006f, 0.45f, 2.4f) });
            tones.Add(new Tone { Start = at, Frequency = 2210f, Length = 0.002f, Volume = 0.3f, Envelope = Envelope.Percussive(0.0006f, 0.6f, 2.4f) });
            tones.Add(new Tone { Start = at, Wave = Waveform.Noise, Length = 0.002f, Volume = 0.4f,
                Filter = Filter.HighPass(4000f), Envelope = Envelope.Percussive(0.0004f, 0.02f, 3f) });
        }
        return new SoundRecipe { Name = name, Peak = 0.6f, Tones = [.. tones] };
    }

    /// <summary>A glove cutting the air: a short low swish.</summary>
    public static SoundRecipe FreePunch() => new()
    {
        Name = "FreePunch",
        Peak = 0.45f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.04f, Filter = Filter.BandPass(500f, 1800f, 1.8f),
                Envelope = new Envelope(0.025f, 0.02f, 1f, 0.06f, 1.8f) },
        ],
    };

    /// <summary>A glove landing: a padded thump with a leather slap on top.</summary>
    public static SoundRecipe Punch() => new()
    {
        Name = "Punch",
        Peak = 0.85f,
        Tones =
        [
            new Tone { Frequency = 130f, FrequencyEnd = 55f, SweepTime = 0.08f, Length = 0.01f, Drive = 1.6f,
                Envelope = Envelope.Percussive(0.001f, 0.16f, 2.6f) },
            new Tone { Wave = Waveform.Noise, Length = 0.004f, Volume = 0.7f,
                Filter = Filter.LowPass(2200f, 600f), Envelope = Envelope.Percussive(0.0006f, 0.07f, 3f) },
        ],
    };

    /// <summary>The knock-out: a heavy thud, a low boom and a falling groan of a tone.</summary>
    public static SoundRecipe Knockout() => new()
    {
        Name = "Knockout",
        Peak = 0.9f,
        Tones =
        [
            new Tone { Frequency = 95f, FrequencyEnd = 35f, SweepTime = 0.3f, Length = 0.02f, Drive = 2.2f,
                Envelope = Envelope.Percussive(0.001f, 0.5f, 2.2f) },
            new Tone { Wave = Waveform.Noise, Length = 0.01f, Volume = 0.6f,
                Filter = Filter.LowPass(1500f, 200f), Envelope = Envelope.Percussive(0.001f, 0.25f, 2.5f) },
            new Tone { Start = 0.08f, Wave = Waveform.Triangle, Frequency = 420f, FrequencyEnd = 120f, SweepTime = 0.6f,
                Length = 0.5f, Volume = 0.3f, Envelope = new Envelope(0.02f, 0.1f, 0.8f, 0.2f) },
        ],
    };
}
