namespace Engine;

/// <summary>A mono sound held in memory as float samples in -1..1.</summary>
public sealed class AudioClip : EngineObject
{
    AudioClip(string name, float[] samples, int sampleRate)
    {
        this.name = name;
        this.samples = samples;
        this.sampleRate = sampleRate;
    }

    public float[] samples { get; }
    public int sampleRate { get; }
    public int channels => 1;
    public int frequency => sampleRate;
    public int sampleCount => samples.Length;
    public float length => samples.Length / (float)sampleRate;

    /// <summary>True for clips made to repeat without a seam (the last sample leads into the first).</summary>
    public bool seamlessLoop { get; init; }

    public static AudioClip Create(string name, float[] samples, int sampleRate = 44100)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1000);
        return new AudioClip(name, samples, sampleRate);
    }

    internal static AudioClip CreateLoop(string name, float[] samples, int sampleRate) =>
        new(name, samples, sampleRate) { seamlessLoop = true };

    public override string ToString() => $"AudioClip({name}, {length:0.###} s)";
}
