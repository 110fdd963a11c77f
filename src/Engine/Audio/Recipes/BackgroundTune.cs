namespace Engine.Audio;

/// <summary>
/// The menu and match background: eight gentle bars in C (C Am F G C Am Dm G) with a soft pad, a
/// plucked bass, a bell melody with its own echo, and a light shaker. It is rendered as a seamless
/// loop, so the last bar's tails ring on into the first.
/// </summary>
internal static class BackgroundTune
{
    const float Tempo = 128f;
    const int Bars = 8;

    static readonly string[][] Chords =
    [
        ["C4", "E4", "G4"], ["A3", "C4", "E4"], ["A3", "C4", "F4"], ["B3", "D4", "G4"],
        ["C4", "E4", "G4"], ["A3", "C4", "E4"], ["A3", "D4", "F4"], ["B3", "D4", "G4"],
    ];

    static readonly string[] Bass = ["C3", "A2", "F2", "G2", "C3", "A2", "D3", "G2"];

    const string Melody =
        "E5~ G5 C6~ B5 G5~ " +
        "A5~ E5 C5~ E5 A5~ " +
        "A5~ G5 F5~ A5 C6~ " +
        "B5 A5 G5~ - D5~ - " +
        "E5~ G5 C6~ D6 E6~ " +
        "C6~ B5 A5~ E5 A5~ " +
        "F5~ E5 D5~ F5 A5~ " +
        "G5~ F5 D5~ B4 D5 -";

    public static float Length => Bars * 4 * 60f / Tempo;

    public static SoundRecipe Recipe() => new()
    {
        Name = "BackgroundTune",
        Peak = 0.45f,
        LoopLength = Length,
        Sequences = [Pad(), BassLine(), Lead(0f, 1f), Lead(0.75f, 0.28f), Shaker(), Kick()],
    };

    static NoteSequence Pad() => new()
    {
        Tempo = Tempo,
        Legato = 0.92f,
        Instrument = new Tone { Wave = Waveform.Saw, Volume = 0.11f, Filter = Filter.LowPass(900f, 700f, 0.6f),
            VibratoDepth = 0.06f, VibratoRate = 0.7f, Envelope = new Envelope(0.35f, 0.6f, 0.8f, 0.7f, 1.2f) },
        Notes = [.. Chords.SelectMany((chord, bar) => chord.Select(n => new Note(n, bar * 4f, 4f)))],
    };

    static NoteSequence BassLine() => new()
    {
        Tempo = Tempo,
        Legato = 0.8f,
        Instrument = new Tone { Wave = Waveform.Triangle, Volume = 0.5f, Filter = Filter.LowPass(700f),
            Envelope = new Envelope(0.006f, 0.25f, 0.45f, 0.12f, 2f) },
        Notes = [.. Bass.SelectMany((root, bar) => new[]
        {
            new Note(root, bar * 4f, 1.5f),
            new Note(root, bar * 4f + 1.5f, 0.5f, 0.6f),
            new Note(Pitch.Midi(root) + 7, bar * 4f + 2f, 1.5f, 0.8f),
            new Note(root, bar * 4f + 3.5f, 0.5f, 0.55f),
        })],
    };

    // A bell: sine with a quieter octave overtone, struck then ringing down.
    static NoteSequence Lead(float delayBeats, float level) => new()
    {
        Tempo = Tempo,
        Start = delayBeats * 60f / Tempo,
        Legato = 0.85f,
        Instrument = new Tone { Wave = Waveform.Triangle, Volume = 0.32f * level, Filter = Filter.LowPass(3200f, 1800f),
            Envelope = new Envelope(0.004f, 0.35f, 0.3f, 0.3f, 2f) },
        Notes = NoteSequence.Line(Melody, 0.5f),
    };

    static NoteSequence Shaker() => new()
    {
        Tempo = Tempo,
        Instrument = new Tone { Wave = Waveform.Noise, Volume = 0.05f, Length = 0.005f,
            Filter = Filter.HighPass(6500f), Envelope = Envelope.Percussive(0.004f, 0.045f, 2f) },
        Notes = [.. Enumerable.Range(0, Bars * 8).Select(i => new Note(60, i * 0.5f, 0.02f, i % 2 == 1 ? 1f : 0.5f))],
    };

    static NoteSequence Kick() => new()
    {
        Tempo = Tempo,
        Instrument = new Tone { Frequency = 110f, FrequencyEnd = 48f, SweepTime = 0.08f, Volume = 0.32f,
            Envelope = Envelope.Percussive(0.002f, 0.18f, 2f) },
        Notes = [.. Enumerable.Range(0, Bars * 2).Select(i => new Note(45, i * 2f, 0.02f))],
    };
}
