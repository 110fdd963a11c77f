/*
 * Checks the path from written notes to timed tones: Pitch turns names into MIDI numbers and
 * frequencies, NoteSequence.Line turns a text line into notes counted in beats, and ToTones turns
 * those into seconds for Synth.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class NoteSequenceTests
{
    /// <summary>
    /// The octave number changes at C, and C4 is 60. Bb3 is therefore 48 + 10 = 58, and c-1 shows
    /// that lower case and a negative octave are read.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#4", 61)]
    [InlineData("Bb3", 58)]
    [InlineData("E6", 88)]
    [InlineData("c-1", 0)]
    public void Note_names_map_to_midi_numbers(string name, int midi) => Assert.Equal(midi, Pitch.Midi(name));

    /// <summary>
    /// An unknown letter, a missing octave and empty text all throw rather than yield some default
    /// note.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("")]
    public void Bad_note_names_are_refused(string name) =>
        Assert.Throws<FormatException>(() => Pitch.Midi(name));

    [Fact]
    public void A_is_440_hz_and_octaves_double() => Assert.Equal([220f, 440f, 880f], [Pitch.Hz("A3"), Pitch.Hz(69), Pitch.Hz("A5")]);

    /// <summary>
    /// Each ~ adds one step to the note before it and - leaves a step empty. With half-beat steps
    /// from beat 4, C5 fills 4 to 5, the rest ends at 5.5, and G5 lasts three steps.
    /// </summary>
    [Fact]
    public void Line_reads_steps_rests_and_ties()
    {
        var notes = NoteSequence.Line("C5~ - E5 G5~~", beats: 0.5f, startBeat: 4f);
        Assert.Equal(
            [new Note("C5", 4f, 1f), new Note("E5", 5.5f, 0.5f), new Note("G5", 6f, 1.5f)],
            notes);
    }

    [Fact]
    public void Sequence_places_notes_by_tempo_and_ends_after_the_last_release()
    {
        var seq = new NoteSequence
        {
            Tempo = 120f,
            Start = 0.25f,
            Legato = 0.5f,
            Instrument = new Tone { Envelope = new Envelope(0.01f, 0.05f, 0.5f, 0.2f), Volume = 0.8f },
            Notes = NoteSequence.Line("C4 D4 E4 F4~"),
        };
        var tones = seq.ToTones().ToList();

        // At 120 beats a minute a beat is 0.5 s, counted from the 0.25 s start. Legato shortens
        // the notes but does not move their starts.
        Assert.Equal([0.25f, 0.75f, 1.25f, 1.75f], tones.Select(t => t.Start));
        Assert.Equal(0.5f, tones[3].Length, 4);              // two beats at half legato
        Assert.Equal(Pitch.Hz("E4"), tones[2].Frequency);
        Assert.Equal(2.45f, seq.End, 4);                      // 1.75 + 0.5 + 0.2 release
        var recipe = new SoundRecipe { Sequences = [seq] };
        Assert.Equal((int)MathF.Ceiling(2.45f * 44100), Synth.RenderSamples(recipe).Length);
    }
}
