namespace Engine.Audio;

/// <summary>
/// How to make one sound: tones and note sequences mixed together, an optional echo, and the peak
/// the finished mix is scaled to. A recipe with a loop length renders exactly that long and wraps
/// every tail around to the start, so the clip repeats without a seam.
/// </summary>
public sealed record SoundRecipe
{
    public string Name { get; init; } = "Sound";
    public IReadOnlyList<Tone> Tones { get; init; } = [];
    public IReadOnlyList<NoteSequence> Sequences { get; init; } = [];
    public Echo? Echo { get; init; }
    /// <summary>Peak level of the rendered clip (the loudest sample), below 1 so nothing clips.</summary>
    public float Peak { get; init; } = 0.7f;
    /// <summary>Seconds of a seamless loop; 0 for a one-shot sound.</summary>
    public float LoopLength { get; init; }
    public int Seed { get; init; } = 1;
    public int SampleRate { get; init; } = 44100;

    public bool IsLoop => LoopLength > 0f;

    public IEnumerable<Tone> AllTones() => Tones.Concat(Sequences.SelectMany(s => s.ToTones()));

    /// <summary>Length in seconds of the rendered clip.</summary>
    public float Length
    {
        get
        {
            if (IsLoop) return LoopLength;
            var end = AllTones().Select(t => t.End).DefaultIfEmpty(0f).Max();
            return end + (Echo?.Tail ?? 0f);
        }
    }
}
