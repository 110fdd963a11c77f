namespace Engine.Audio;

/// <summary>Repeats of the whole mix, each <see cref="Delay"/> seconds later and <see cref="Feedback"/> times quieter.</summary>
public readonly record struct Echo(float Delay, float Feedback, int Repeats = 3)
{
    public float Tail => Delay * Repeats;
}
