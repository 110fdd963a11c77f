namespace Engine.Audio;

/// <summary>The bumper cars' sounds: rubber bumpers crashing together, a car smacking a barrier, and a car going into the water.</summary>
internal static class BumperCarsRecipes
{
    /// <summary>Two cars meeting: a rubbery thump with a rattle of the chassis.</summary>
    public static SoundRecipe CrashCar() => new()
    {
        Name = "CrashCar",
        Peak = 0.85f,
        Tones =
        [
            new Tone { Frequency = 160f, FrequencyEnd = 70f, SweepTime = 0.1f, Length = 0.02f, Drive = 1.4f,
                Envelope = Envelope.Percussive(0.002f, 0.2f, 2.4f) },
            new Tone { Wave = Waveform.Noise, Length = 0.03f, Volume = 0.5f,
                Filter = Filter.BandPass(900f, 400f, 1.2f), Envelope = Envelope.Percussive(0.001f, 0.15f, 2.6f) },
            new Tone { Frequency = 620f, Length = 0.002f, Volume = 0.25f, Envelope = Envelope.Percussive(0.0006f, 0.1f, 3f) },
        ],
    };

    /// <summary>A barrier hit: a hard wooden crack and a metal clink.</summary>
    public static SoundRecipe Barrier() => new()
    {
        Name = "Barrier",
        Peak = 0.8f,
        Tones =
        [
            new Tone { Frequency = 280f, FrequencyEnd = 140f, SweepTime = 0.04f, Length = 0.01f, Drive = 1f,
                Envelope = Envelope.Percussive(0.001f, 0.1f, 2.6f) },
            new Tone { Wave = Waveform.Noise, Length = 0.004f, Volume = 0.7f,
                Filter = Filter.HighPass(1800f), Envelope = Envelope.Percussive(0.0005f, 0.05f, 3f) },
            new Tone { Frequency = 1760f, Length = 0.002f, Volume = 0.3f, Envelope = Envelope.Percussive(0.0005f, 0.2f, 2.8f) },
        ],
    };

    /// <summary>A car into the water: a deep plunge, a rush of spray and a few bubbles.</summary>
    public static SoundRecipe Water() => new()
    {
        Name = "Water",
        Peak = 0.8f,
        Tones =
        [
            new Tone { Frequency = 90f, FrequencyEnd = 45f, SweepTime = 0.2f, Length = 0.02f, Drive = 0.8f,
                Envelope = Envelope.Percussive(0.003f, 0.3f, 2.2f) },
            new Tone { Wave = Waveform.Noise, Length = 0.2f, Volume = 0.7f,
                Filter = Filter.BandPass(600f, 2800f, 0.9f), Envelope = new Envelope(0.01f, 0.2f, 0.4f, 0.4f, 2f) },
            new Tone { Start = 0.25f, Frequency = 500f, FrequencyEnd = 1100f, SweepTime = 0.06f, Length = 0.02f, Volume = 0.3f,
                Envelope = Envelope.Percussive(0.002f, 0.08f, 2f) },
            new Tone { Start = 0.4f, Frequency = 650f, FrequencyEnd = 1400f, SweepTime = 0.05f, Length = 0.02f, Volume = 0.25f,
                Envelope = Envelope.Percussive(0.002f, 0.07f, 2f) },
        ],
    };
}
