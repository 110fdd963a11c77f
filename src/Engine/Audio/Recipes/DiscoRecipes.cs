namespace Engine.Audio;

/// <summary>The dance floor: a piece taken on the beat.</summary>
internal static class DiscoRecipes
{
    /// <summary>A bright synth blip over a short kick, like a hit note in a rhythm game.</summary>
    public static SoundRecipe CollisionPool3() => new()
    {
        Name = "CollisionPool3",
        Peak = 0.6f,
        Tones =
        [
            new Tone { Wave = Waveform.Square, Duty = 0.3f, Frequency = 1046.5f, Length = 0.04f, Volume = 0.45f,
                Filter = Filter.LowPass(4200f, 1800f), Envelope = new Envelope(0.002f, 0.05f, 0.3f, 0.06f, 2f) },
            new Tone { Frequency = 1568f, Length = 0.03f, Volume = 0.35f, Envelope = Envelope.Percussive(0.002f, 0.09f, 2f) },
            new Tone { Frequency = 150f, FrequencyEnd = 55f, SweepTime = 0.06f, Length = 0.01f, Volume = 0.6f,
                Envelope = Envelope.Percussive(0.001f, 0.09f, 2.5f) },
        ],
    };
}
