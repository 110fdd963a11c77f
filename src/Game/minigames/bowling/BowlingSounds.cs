using Engine.Audio;

namespace QVR;

/// <summary>The lane's sounds, synthesised once: the ball's release, its roll, a pin's clatter and the referee's whistle.</summary>
public static class BowlingSounds
{
    static readonly Lazy<(string name, AudioClip clip, float volume)[]> Clips = new(() =>
    [
        ("bowling", Synth.Render(Release()), 0.9f),
        ("bowlingroll", Synth.Render(Roll()), 0.6f),
        ("pin", Synth.Render(Pin()), 0.8f),
        ("Fischio", Synth.Render(Whistle()), 0.55f),
    ]);

    /// <summary>A fresh sound table for one match; the clips are rendered once and shared.</summary>
    public static Sound[] Sounds() => Clips.Value.Select(c => new Sound { name = c.name, clip = c.clip, volume = c.volume }).ToArray();

    /// <summary>The ball set down and sent off: a heavy wooden thump and the start of a low rumble.</summary>
    static SoundRecipe Release() => new()
    {
        Name = "bowling",
        Peak = 0.85f,
        Tones =
        [
            new Tone { Frequency = 110f, FrequencyEnd = 48f, SweepTime = 0.12f, Length = 0.02f, Drive = 0.9f,
                Envelope = Envelope.Percussive(0.002f, 0.25f, 2f) },
            new Tone { Wave = Waveform.Noise, Length = 0.6f, Volume = 0.45f, Filter = Filter.LowPass(260f, 180f),
                Envelope = new Envelope(0.05f, 0.1f, 0.8f, 0.35f) },
        ],
    };

    /// <summary>Rolling down the boards: a long filtered rumble that fades.</summary>
    static SoundRecipe Roll() => new()
    {
        Name = "bowlingroll",
        Peak = 0.6f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 1.1f, Filter = Filter.LowPass(220f, 140f),
                Envelope = new Envelope(0.1f, 0.2f, 0.7f, 0.5f) },
            new Tone { Frequency = 55f, Length = 1.1f, Volume = 0.4f, VibratoDepth = 0.04f, VibratoRate = 9f,
                Envelope = new Envelope(0.1f, 0.2f, 0.6f, 0.5f) },
        ],
    };

    /// <summary>Pins flying: hollow wooden knocks at a few pitches over a bright crash.</summary>
    static SoundRecipe Pin() => new()
    {
        Name = "pin",
        Peak = 0.85f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.01f, Volume = 0.8f, Filter = Filter.BandPass(2600f, 1500f, 1.2f),
                Envelope = Envelope.Percussive(0.001f, 0.18f, 3f) },
            new Tone { Frequency = 620f, FrequencyEnd = 540f, SweepTime = 0.05f, Length = 0.01f, Volume = 0.7f,
                Envelope = Envelope.Percussive(0.001f, 0.09f, 3f) },
            new Tone { Start = 0.03f, Frequency = 820f, FrequencyEnd = 700f, SweepTime = 0.05f, Length = 0.01f, Volume = 0.55f,
                Envelope = Envelope.Percussive(0.001f, 0.08f, 3f) },
            new Tone { Start = 0.07f, Frequency = 480f, Length = 0.01f, Volume = 0.5f,
                Envelope = Envelope.Percussive(0.001f, 0.1f, 3f) },
            new Tone { Start = 0.11f, Wave = Waveform.Noise, Length = 0.01f, Volume = 0.4f, Filter = Filter.BandPass(1800f),
                Envelope = Envelope.Percussive(0.001f, 0.12f, 3f) },
        ],
    };

    /// <summary>A referee's pea whistle: a high tone with a fast trill and a breathy edge.</summary>
    static SoundRecipe Whistle() => new()
    {
        Name = "Fischio",
        Peak = 0.6f,
        Tones =
        [
            new Tone { Frequency = 2900f, Length = 0.42f, VibratoDepth = 0.035f, VibratoRate = 28f,
                Envelope = new Envelope(0.01f, 0.05f, 0.85f, 0.08f) },
            new Tone { Wave = Waveform.Noise, Length = 0.42f, Volume = 0.2f, Filter = Filter.BandPass(3000f, 0f, 3f),
                Envelope = new Envelope(0.01f, 0.05f, 0.8f, 0.08f) },
        ],
    };
}
