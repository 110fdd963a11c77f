namespace Engine.Audio;

/// <summary>
/// A short line of notes played by one instrument. The instrument is a tone whose wave, envelope,
/// filter and volume every note takes; each note sets the start, pitch and held length.
/// </summary>
public sealed record NoteSequence
{
    public Tone Instrument { get; init; } = new();
    public float Tempo { get; init; } = 120f;
    public float Start { get; init; }
    /// <summary>Part of each note's beats that it is held for before its release.</summary>
    public float Legato { get; init; } = 1f;
    /// <summary>Semitones added to every note.</summary>
    public int Transpose { get; init; }
    public IReadOnlyList<Note> Notes { get; init; } = [];

    public float SecondsPerBeat => 60f / Tempo;

    public IEnumerable<Tone> ToTones()
    {
        var instrument = Instrument;
        var spb = SecondsPerBeat;
        var ratio = instrument.FrequencyEnd > 0f ? instrument.FrequencyEnd / instrument.Frequency : 0f;
        foreach (var note in Notes)
        {
            var f = Pitch.Hz(note.Midi + Transpose);
            yield return instrument with
            {
                Start = Start + note.Beat * spb,
                Length = note.Beats * spb * Legato,
                Frequency = f,
                FrequencyEnd = f * ratio,
                Volume = instrument.Volume * note.Velocity,
            };
        }
    }

    /// <summary>Seconds from the recipe start until the last note has died away.</summary>
    public float End => Notes.Count == 0 ? Start : ToTones().Max(t => t.End);

    /// <summary>Builds notes from "C5 E5 G5 - C6" style text: one token per step of <paramref name="beats"/>; "-" rests, "C5~" ties into the next step.</summary>
    public static IReadOnlyList<Note> Line(string text, float beats = 1f, float startBeat = 0f, float velocity = 1f)
    {
        var notes = new List<Note>();
        var beat = startBeat;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var held = token.TrimEnd('~');
            var steps = 1 + token.Length - held.Length;
            if (held != "-") notes.Add(new Note(held, beat, beats * steps, velocity));
            beat += beats * steps;
        }
        return notes;
    }
}
