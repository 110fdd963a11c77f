namespace Engine.Audio;

/// <summary>Interface sounds: the button click, the countdown beeps, the start jingle.</summary>
internal static class UiRecipes
{
    /// <summary>A soft, warm tap: a rounded low-mid body with a little felt-like tick on top.</summary>
    public static SoundRecipe Click() => new()
    {
        Name = "Click",
        Peak = 0.5f,
        Tones =
        [
            new Tone { Frequency = 720f, FrequencyEnd = 420f, SweepTime = 0.03f, Length = 0.004f,
                Envelope = Envelope.Percussive(0.0015f, 0.045f, 2.5f) },
            new Tone { Wave = Waveform.Triangle, Frequency = 1450f, Length = 0.002f, Volume = 0.25f,
                Envelope = Envelope.Percussive(0.001f, 0.018f, 3f) },
            new Tone { Wave = Waveform.Noise, Length = 0.002f, Volume = 0.18f,
                Filter = Filter.LowPass(2600f), Envelope = Envelope.Percussive(0.0008f, 0.008f, 2f) },
        ],
    };

    static Tone Bell(float frequency, float length, float volume = 1f) => new()
    {
        Frequency = frequency,
        Length = length,
        Volume = volume,
        Envelope = new Envelope(0.004f, 0.08f, 0.55f, 0.12f, 2f),
    };

    /// <summary>The countdown's per-second beep: a clean A5 with a soft octave.</summary>
    public static SoundRecipe Beep() => new()
    {
        Name = "Beep",
        Peak = 0.5f,
        Tones = [Bell(880f, 0.12f), Bell(1760f, 0.06f, 0.15f), Bell(880f * 3f, 0.03f, 0.05f)],
    };

    /// <summary>The end of a count: an octave up, brighter and longer, with a fifth for shine.</summary>
    public static SoundRecipe BeepEnd() => new()
    {
        Name = "BeepEnd",
        Peak = 0.6f,
        Tones =
        [
            Bell(1760f, 0.28f) with { Envelope = new Envelope(0.004f, 0.12f, 0.5f, 0.3f, 2f) },
            Bell(2637f, 0.2f, 0.25f) with { Envelope = new Envelope(0.004f, 0.1f, 0.4f, 0.25f, 2f) },
            new Tone { Wave = Waveform.Square, Duty = 0.25f, Frequency = 880f, Length = 0.2f, Volume = 0.2f,
                Filter = Filter.LowPass(3000f, 1200f), Envelope = new Envelope(0.004f, 0.1f, 0.4f, 0.25f, 2f) },
        ],
    };

    /// <summary>Quick rising arpeggio C-E-G-C ending on a held chord: "go!".</summary>
    public static SoundRecipe Start() => new()
    {
        Name = "Start",
        Peak = 0.6f,
        Echo = new Echo(0.11f, 0.22f, 2),
        Sequences =
        [
            new NoteSequence
            {
                Tempo = 150f,
                Legato = 0.8f,
                Instrument = new Tone { Wave = Waveform.Square, Duty = 0.3f, Volume = 0.45f,
                    Filter = Filter.LowPass(3800f, 1800f), Envelope = new Envelope(0.004f, 0.09f, 0.45f, 0.12f, 2f) },
                Notes = [.. NoteSequence.Line("C5 E5 G5", 0.5f), new Note("C6", 1.5f, 1.5f)],
            },
            new NoteSequence
            {
                Tempo = 150f,
                Instrument = new Tone { Wave = Waveform.Triangle, Volume = 0.7f, Envelope = new Envelope(0.003f, 0.1f, 0.5f, 0.25f, 2f) },
                Notes = [.. NoteSequence.Line("C5 E5 G5", 0.5f), new Note("E5", 1.5f, 1.5f, 0.6f), new Note("G5", 1.5f, 1.5f, 0.6f), new Note("C6", 1.5f, 1.5f)],
            },
        ],
    };
}
