namespace Engine.Audio;

/// <summary>A note of a sequence, placed and held in beats.</summary>
public readonly record struct Note(int Midi, float Beat, float Beats, float Velocity = 1f)
{
    public Note(string name, float beat, float beats, float velocity = 1f) : this(Pitch.Midi(name), beat, beats, velocity) { }
}
