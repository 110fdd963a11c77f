namespace Engine.Audio;

/// <summary>The tap duels' sounds: the arcade button of the finger race and the two wrestlers' pushing grunts.</summary>
internal static class TapDuelRecipes
{
    /// <summary>A chunky arcade button: a short bright blip over a plastic click.</summary>
    public static SoundRecipe Btn() => new()
    {
        Name = "Btn",
        Peak = 0.5f,
        Tones =
        [
            new Tone { Wave = Waveform.Square, Duty = 0.3f, Frequency = 1040f, FrequencyEnd = 1560f, SweepTime = 0.025f, Length = 0.01f,
                Volume = 0.45f, Filter = Filter.LowPass(4200f), Envelope = Envelope.Percussive(0.001f, 0.05f, 2.5f) },
            new Tone { Frequency = 520f, FrequencyEnd = 300f, SweepTime = 0.02f, Length = 0.004f, Volume = 0.6f,
                Envelope = Envelope.Percussive(0.001f, 0.035f, 2.5f) },
            new Tone { Wave = Waveform.Noise, Length = 0.002f, Volume = 0.2f,
                Filter = Filter.BandPass(3500f), Envelope = Envelope.Percussive(0.0006f, 0.01f, 2f) },
        ],
    };

    /// <summary>
    /// A heave: a body thump under a short voiced "hup" (a buzzy tone through a vowel-like band). The second
    /// variant sits lower so the two sides sound apart.
    /// </summary>
    public static SoundRecipe Sumo(int variant)
    {
        float voice = variant == 2 ? 150f : 190f;
        return new SoundRecipe
        {
            Name = "Sumo" + variant,
            Peak = 0.8f,
            Tones =
            [
                new Tone { Frequency = 110f, FrequencyEnd = 48f, SweepTime = 0.12f, Length = 0.02f, Drive = 1.2f,
                    Envelope = Envelope.Percussive(0.002f, 0.18f, 2.2f) },
                new Tone { Wave = Waveform.Saw, Frequency = voice, FrequencyEnd = voice * 0.8f, SweepTime = 0.14f, Length = 0.1f, Volume = 0.55f,
                    Filter = Filter.BandPass(700f, 500f, 1.4f), Envelope = new Envelope(0.01f, 0.04f, 0.7f, 0.08f, 2f) },
                new Tone { Wave = Waveform.Noise, Length = 0.01f, Volume = 0.35f,
                    Filter = Filter.LowPass(900f, 300f), Envelope = Envelope.Percussive(0.001f, 0.08f, 2.5f) },
            ],
        };
    }
}
