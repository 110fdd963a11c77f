namespace Engine.Audio;

/// <summary>Billiards: a ball on a cushion, ball on ball, a ball dropping into a pocket.</summary>
internal static class BilliardsRecipes
{
    /// <summary>A ball into a cushion: a soft, dull rubber thump.</summary>
    public static SoundRecipe BallClack1() => new()
    {
        Name = "BallClack1",
        Peak = 0.5f,
        Tones =
        [
            new Tone { Frequency = 210f, FrequencyEnd = 120f, SweepTime = 0.05f, Length = 0.01f,
                Envelope = Envelope.Percussive(0.001f, 0.07f, 2.5f) },
            new Tone { Wave = Waveform.Noise, Length = 0.004f, Volume = 0.25f,
                Filter = Filter.LowPass(900f), Envelope = Envelope.Percussive(0.0006f, 0.03f, 3f) },
        ],
    };

    /// <summary>Ball on ball: the hard, bright click of two resin balls.</summary>
    public static SoundRecipe BallClack2() => new()
    {
        Name = "BallClack2",
        Peak = 0.7f,
        Tones =
        [
            new Tone { Frequency = 2600f, Length = 0.004f, Volume = 0.8f, Envelope = Envelope.Percussive(0.0003f, 0.035f, 4f) },
            new Tone { Frequency = 4100f, Length = 0.003f, Volume = 0.4f, Envelope = Envelope.Percussive(0.0003f, 0.02f, 4f) },
            new Tone { Wave = Waveform.Noise, Length = 0.002f, Volume = 0.5f,
                Filter = Filter.BandPass(5000f, 5000f, 1.2f), Envelope = Envelope.Percussive(0.0002f, 0.012f, 3f) },
        ],
    };

    /// <summary>A ball into a pocket: a knock on the pocket's edge, then the rattle down the leather.</summary>
    public static SoundRecipe InHole() => new()
    {
        Name = "InHole",
        Peak = 0.7f,
        Tones =
        [
            new Tone { Frequency = 170f, FrequencyEnd = 90f, SweepTime = 0.1f, Length = 0.02f, Drive = 0.6f,
                Envelope = Envelope.Percussive(0.001f, 0.16f, 2f) },
            new Tone { Frequency = 900f, Start = 0.09f, Length = 0.004f, Volume = 0.35f, Envelope = Envelope.Percussive(0.0005f, 0.04f, 3f) },
            new Tone { Frequency = 760f, Start = 0.16f, Length = 0.004f, Volume = 0.25f, Envelope = Envelope.Percussive(0.0005f, 0.04f, 3f) },
            new Tone { Wave = Waveform.Noise, Start = 0.05f, Length = 0.2f, Volume = 0.2f,
                Filter = Filter.LowPass(700f, 300f), Envelope = new Envelope(0.01f, 0.1f, 0.4f, 0.1f) },
        ],
    };
}
