/*
 * Builds the recipes for a pickup, a win, a loss and a draw as plain data; nothing is rendered
 * here. Melodies are note sequences whose notes give pitch, start and length in beats, so the
 * tempo sets their real time, while a free-standing tone is timed in seconds. Layers that sound
 * together are separate sequences with matching beats. The win and loss recipes share one brass
 * instrument.
 */
namespace Engine.Audio;

/// <summary>Rewards and endings: coin, win fanfare, lose, draw.</summary>
internal static class JingleRecipes
{
    /// <summary>The classic two-note pickup: B5 then a ringing E6.</summary>
    public static SoundRecipe Coin() => new()
    {
        Name = "Coin",
        Peak = 0.55f,
        Sequences =
        [
            new NoteSequence
            {
                // At 600 beats a minute a beat is 0.1 s, so B5 lasts 0.08 s and E6 enters as it
                // ends, for 0.22 s. Both layers repeat these notes and this tempo; change them
                // together or the pickup splits.
                Tempo = 600f,
                Instrument = new Tone { Wave = Waveform.Square, Volume = 0.6f, Filter = Filter.LowPass(5000f),
                    Envelope = new Envelope(0.002f, 0.05f, 0.6f, 0.35f, 2.5f) },
                Notes = [new Note("B5", 0f, 0.8f), new Note("E6", 0.8f, 2.2f)],
            },
            new NoteSequence
            {
                Tempo = 600f,
                Instrument = new Tone { Volume = 0.8f, Envelope = new Envelope(0.002f, 0.05f, 0.6f, 0.4f, 2.5f) },
                Notes = [new Note("B5", 0f, 0.8f), new Note("E6", 0.8f, 2.2f)],
            },
        ],
    };

    /// <summary>
    /// Sets no pitch, since a sequence's notes supply it; used as a lone tone it needs a frequency,
    /// start and length, as in Lose. Callers adapt it using "with", which leaves this preset
    /// unchanged.
    /// </summary>
    static Tone Brass(float volume) => new()
    {
        Wave = Waveform.Saw,
        Volume = volume,
        Filter = Filter.LowPass(900f, 3800f, 0.9f),
        VibratoDepth = 0.08f,
        VibratoRate = 5.5f,
        Envelope = new Envelope(0.012f, 0.12f, 0.7f, 0.25f, 1.5f),
    };

    /// <summary>A bright brass-like flourish: G-C-E-G pickup into a held C major chord.</summary>
    public static SoundRecipe Fanfare(string name = "Fanfare") => new()
    {
        Name = name,
        Peak = 0.7f,
        Echo = new Echo(0.14f, 0.25f, 3),
        Sequences =
        [
            new NoteSequence
            {
                // Three notes of a third of a beat fill beat 0 to 1, and the chord lands on beat
                // 2, about 0.86 s in. The three sequences line up only while their tempos match.
                Tempo = 140f,
                Legato = 0.85f,
                Instrument = Brass(0.5f),
                Notes = [.. NoteSequence.Line("G4 C5 E5", 1f / 3f), new Note("G5", 1f, 0.5f), new Note("E5", 1.5f, 0.5f), new Note("G5", 2f, 2.5f)],
            },
            new NoteSequence
            {
                Tempo = 140f,
                Instrument = Brass(0.35f),
                Notes = [new Note("C5", 2f, 2.5f), new Note("E5", 2f, 2.5f), new Note("C4", 2f, 2.5f)],
            },
            new NoteSequence
            {
                Tempo = 140f,
                Instrument = new Tone { Wave = Waveform.Triangle, Volume = 0.5f, Envelope = new Envelope(0.003f, 0.2f, 0.3f, 0.4f, 2f) },
                Notes = [.. NoteSequence.Line("G5 C6 E6", 1f / 3f, 0f, 0.6f), new Note("C6", 2f, 1f, 0.8f), new Note("G6", 2f, 1f, 0.4f)],
            },
        ],
    };

    /// <summary>A gentle "aww": three falling notes and a last one that sags and wobbles.</summary>
    public static SoundRecipe Lose() => new()
    {
        Name = "Lose",
        Peak = 0.6f,
        Tones =
        [
            Brass(0.5f) with { Start = 1.2f, Length = 0.9f, Frequency = Pitch.Hz("E4"), FrequencyEnd = Pitch.Hz("D#4"),
                VibratoDepth = 0.35f, VibratoRate = 6f, Filter = Filter.LowPass(1400f, 500f),
                Envelope = new Envelope(0.02f, 0.15f, 0.75f, 0.4f, 1.5f) },
        ],
        Sequences =
        [
            new NoteSequence
            {
                // Three one-beat notes at 150 take 3 × 0.4 = 1.2 s, which is the start of the
                // sagging E4 tone above. A new tempo or note count needs a new start there.
                Tempo = 150f,
                Legato = 0.9f,
                Instrument = Brass(0.5f) with { Filter = Filter.LowPass(1400f, 900f) },
                Notes = NoteSequence.Line("G4 F#4 F4", 1f),
            },
        ],
    };

    /// <summary>A neutral two-note chime for a draw.</summary>
    public static SoundRecipe Peace() => new()
    {
        Name = "Peace",
        Peak = 0.5f,
        Echo = new Echo(0.15f, 0.2f, 2),
        Sequences =
        [
            new NoteSequence
            {
                // A beat is 0.5 s, so E5 sounds alone for 0.25 s, then A5 and a second E5 start
                // together.
                Tempo = 120f,
                Instrument = new Tone { Wave = Waveform.Triangle, Envelope = new Envelope(0.004f, 0.2f, 0.4f, 0.5f, 2f) },
                Notes = [new Note("E5", 0f, 0.5f), new Note("A5", 0.5f, 1f), new Note("E5", 0.5f, 1f, 0.5f)],
            },
        ],
    };
}
