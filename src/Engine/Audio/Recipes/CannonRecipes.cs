namespace Engine.Audio;

/// <summary>The cannon duel's sounds: a cannon's boom, a cannonball's blast and the creeps' blows on a stone wall.</summary>
internal static class CannonRecipes
{
    /// <summary>A cannon firing: a deep driven boom with a puff of noise and a short echo off the walls.</summary>
    public static SoundRecipe Shoot() => new()
    {
        Name = "Shoot",
        Peak = 0.9f,
        Tones =
        [
            new Tone { Frequency = 110f, FrequencyEnd = 34f, SweepTime = 0.22f, Length = 0.03f, Volume = 1f, Drive = 2.2f,
                Envelope = Envelope.Percussive(0.002f, 0.38f, 2.2f) },
            new Tone { Wave = Waveform.Noise, Length = 0.02f, Volume = 0.7f,
                Filter = Filter.LowPass(1800f, 250f), Envelope = Envelope.Percussive(0.001f, 0.3f, 2.8f) },
        ],
        Echo = new Echo(0.11f, 0.25f, 2),
    };

    /// <summary>A cannonball bursting: a crackling noise blast over a long rumbling low end.</summary>
    public static SoundRecipe Explode() => new()
    {
        Name = "Explode",
        Peak = 0.95f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.04f, Volume = 1f, Drive = 2.5f,
                Filter = Filter.LowPass(3800f, 180f), Envelope = Envelope.Percussive(0.001f, 0.75f, 2.4f) },
            new Tone { Frequency = 70f, FrequencyEnd = 28f, SweepTime = 0.5f, Length = 0.05f, Volume = 1f, Drive = 1.8f,
                Envelope = Envelope.Percussive(0.003f, 0.8f, 2f) },
            new Tone { Wave = Waveform.Noise, Length = 0.005f, Volume = 0.6f,
                Filter = Filter.HighPass(2500f), Envelope = Envelope.Percussive(0.0005f, 0.06f, 3f) },
        ],
    };

    /// <summary>A club on stone: a dry knock and a gritty crumble, pitched per variant.</summary>
    public static SoundRecipe CreepHit(int variant) => new()
    {
        Name = "CreepHit" + variant,
        Peak = 0.75f,
        Tones =
        [
            new Tone { Frequency = 260f - 40f * variant, FrequencyEnd = 90f, SweepTime = 0.05f, Length = 0.008f, Drive = 1.2f,
                Envelope = Envelope.Percussive(0.001f, 0.12f, 2.6f) },
            new Tone { Wave = Waveform.Noise, Length = 0.01f, Volume = 0.55f,
                Filter = Filter.BandPass(1700f + 300f * variant, 600f, 1.2f), Envelope = Envelope.Percussive(0.001f, 0.16f, 2.4f) },
        ],
    };
}
