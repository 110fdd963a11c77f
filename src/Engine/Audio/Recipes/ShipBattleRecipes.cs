namespace Engine.Audio;

/// <summary>The ship battle's sounds: a ball ringing off a steel hull, the gun's boom and a ball smashing into a target board.</summary>
internal static class ShipBattleRecipes
{
    /// <summary>A ball on a hull: a hollow metal clank with a short ring.</summary>
    public static SoundRecipe ShipCollision() => new()
    {
        Name = "ShipCollision",
        Peak = 0.7f,
        Tones =
        [
            new Tone { Frequency = 310f, Length = 0.003f, Drive = 0.8f, Envelope = Envelope.Percussive(0.0006f, 0.22f, 2.6f) },
            new Tone { Frequency = 860f, Length = 0.002f, Volume = 0.45f, Envelope = Envelope.Percussive(0.0005f, 0.14f, 2.8f) },
            new Tone { Frequency = 1390f, Length = 0.002f, Volume = 0.25f, Envelope = Envelope.Percussive(0.0005f, 0.09f, 2.8f) },
            new Tone { Wave = Waveform.Noise, Length = 0.003f, Volume = 0.4f,
                Filter = Filter.BandPass(2400f), Envelope = Envelope.Percussive(0.0004f, 0.02f, 3f) },
        ],
    };

    /// <summary>The gun firing: a deep boom with a puff of noise.</summary>
    public static SoundRecipe ShotBall() => new()
    {
        Name = "ShotBall",
        Peak = 0.85f,
        Tones =
        [
            new Tone { Frequency = 120f, FrequencyEnd = 42f, SweepTime = 0.2f, Length = 0.02f, Drive = 2f,
                Envelope = Envelope.Percussive(0.001f, 0.35f, 2.4f) },
            new Tone { Wave = Waveform.Noise, Length = 0.02f, Volume = 0.7f,
                Filter = Filter.LowPass(1800f, 250f), Envelope = Envelope.Percussive(0.001f, 0.3f, 2.6f) },
        ],
        Echo = new Echo(0.16f, 0.25f, 2),
    };

    /// <summary>A ball through a target board: a wooden crack and a splash.</summary>
    public static SoundRecipe BoardCollision() => new()
    {
        Name = "BoardCollision",
        Peak = 0.85f,
        Tones =
        [
            new Tone { Frequency = 240f, FrequencyEnd = 110f, SweepTime = 0.05f, Length = 0.01f, Drive = 1f,
                Envelope = Envelope.Percussive(0.001f, 0.12f, 2.4f) },
            new Tone { Wave = Waveform.Noise, Length = 0.004f, Volume = 0.6f,
                Filter = Filter.HighPass(1500f), Envelope = Envelope.Percussive(0.0005f, 0.04f, 3f) },
            new Tone { Start = 0.05f, Wave = Waveform.Noise, Length = 0.1f, Volume = 0.5f,
                Filter = Filter.BandPass(700f, 2600f, 1.1f), Envelope = new Envelope(0.01f, 0.1f, 0.5f, 0.3f, 2f) },
        ],
    };
}
