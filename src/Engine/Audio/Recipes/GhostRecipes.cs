namespace Engine.Audio;

/// <summary>The ghost chase's sound: a ghost's swooping "boo" as it catches someone.</summary>
internal static class GhostRecipes
{
    /// <summary>A wavering hollow hoot that rises and falls, over a breath of noise.</summary>
    public static SoundRecipe Ghostattack() => new()
    {
        Name = "Ghostattack",
        Peak = 0.6f,
        Tones =
        [
            new Tone { Frequency = 330f, FrequencyEnd = 520f, SweepTime = 0.18f, Length = 0.2f, Volume = 0.7f,
                Envelope = new Envelope(0.05f, 0.05f, 0.8f, 0.1f, 1.5f) },
            new Tone { Frequency = 520f, FrequencyEnd = 260f, SweepTime = 0.3f, Start = 0.2f, Length = 0.25f, Volume = 0.6f,
                Envelope = new Envelope(0.02f, 0.05f, 0.7f, 0.2f, 1.5f) },
            new Tone { Wave = Waveform.Noise, Length = 0.4f, Volume = 0.15f, Filter = Filter.BandPass(900f, 500f, 1.2f),
                Envelope = new Envelope(0.1f, 0.1f, 0.6f, 0.2f, 1.5f) },
        ],
    };
}
