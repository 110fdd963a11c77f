/*
 * Describes short synthesised sounds as data and hands them out by name through one table of
 * factories. Looking up a name gives a delegate, and calling it builds a new SoundRecipe: a name,
 * a peak level and the tones that are layered to make the sound. Clang and Pop take a base
 * frequency and so serve several names, while the other builders are fixed. Most sounds pair a
 * filtered noise burst with a pitched body. Engine alone sets LoopLength, and its two tones are
 * each exactly that long; 48 Hz over 0.5 s is 24 whole cycles, so change frequency, tone length
 * and loop length together.
 */
namespace Engine.Audio;

/// <summary>
/// Sounds of the arena games: metal clangs of the spinning tops, the pinball table's flipper, bumper, ball and
/// whistle, the snakes' spawn, pops and death, and the tanks' shot, hit and engine.
/// </summary>
internal static class ArenaRecipes
{
    /// <summary>
    /// Each key equals the Name inside the recipe it builds, and both must change together; the
    /// method name may differ, as "Fischio" comes from Whistle. Keys are case-sensitive, and a key
    /// listed twice would silently keep the later entry, because the initialiser assigns through
    /// the indexer. CannonRecipes also builds a recipe named "Shoot", with different tones, so the
    /// name alone does not tell the two apart. Clang and Pop are wrapped in lambdas to bind their
    /// arguments. Clang scales its upper partials from the base: 620 gives about 1438, 2399 and
    /// 3354 Hz, each quieter and shorter than the one below.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<SoundRecipe>> All = new Dictionary<string, Func<SoundRecipe>>
    {
        ["Clang_1"] = () => Clang("Clang_1", 620f),
        ["Clang_2"] = () => Clang("Clang_2", 780f),
        ["Clang_3"] = () => Clang("Clang_3", 930f),
        ["FireTap"] = FireTap,
        ["Bumper"] = Bumper,
        ["Ball"] = Ball,
        ["Fischio"] = Whistle,
        ["Spawn"] = Spawn,
        ["Pop1"] = () => Pop("Pop1", 520f),
        ["Pop2"] = () => Pop("Pop2", 760f),
        ["Die"] = Die,
        ["Shoot"] = Shoot,
        ["Hit"] = Hit,
        ["Engine"] = Engine,
    };

    /// <summary>Struck steel: inharmonic partials that ring on, over a bright noise strike.</summary>
    static SoundRecipe Clang(string name, float f) => new()
    {
        Name = name,
        Peak = 0.75f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.003f, Volume = 0.7f, Filter = Filter.HighPass(2500f),
                Envelope = Envelope.Percussive(0.0005f, 0.03f, 3f) },
            new Tone { Frequency = f, Length = 0.002f, Volume = 0.8f, Envelope = Envelope.Percussive(0.0008f, 0.45f, 2.5f) },
            new Tone { Frequency = f * 2.32f, Length = 0.002f, Volume = 0.55f, Envelope = Envelope.Percussive(0.0008f, 0.32f, 2.5f) },
            new Tone { Frequency = f * 3.87f, Length = 0.002f, Volume = 0.35f, Envelope = Envelope.Percussive(0.0008f, 0.2f, 3f) },
            new Tone { Frequency = f * 5.41f, Length = 0.002f, Volume = 0.2f, Envelope = Envelope.Percussive(0.0006f, 0.12f, 3f) },
        ],
    };

    /// <summary>A flipper's solenoid: a hard click with a short low knock.</summary>
    static SoundRecipe FireTap() => new()
    {
        Name = "FireTap",
        Peak = 0.7f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.004f, Volume = 0.8f, Filter = Filter.BandPass(1800f, 900f, 1.2f),
                Envelope = Envelope.Percussive(0.0005f, 0.04f, 3f) },
            new Tone { Frequency = 160f, FrequencyEnd = 70f, SweepTime = 0.05f, Length = 0.01f, Drive = 1.2f,
                Envelope = Envelope.Percussive(0.001f, 0.08f, 2.5f) },
        ],
    };

    /// <summary>A pop bumper: an electric zap that springs up in pitch, with a thump.</summary>
    static SoundRecipe Bumper() => new()
    {
        Name = "Bumper",
        Peak = 0.7f,
        Tones =
        [
            new Tone { Wave = Waveform.Square, Frequency = 300f, FrequencyEnd = 1200f, SweepTime = 0.06f, Length = 0.04f, Volume = 0.45f,
                Filter = Filter.LowPass(3000f), Envelope = Envelope.Percussive(0.001f, 0.1f, 2.5f) },
            new Tone { Frequency = 120f, FrequencyEnd = 55f, SweepTime = 0.08f, Length = 0.01f, Drive = 1f,
                Envelope = Envelope.Percussive(0.001f, 0.12f, 2f) },
        ],
    };

    /// <summary>A steel ball knocking a rail: a short bright tick.</summary>
    static SoundRecipe Ball() => new()
    {
        Name = "Ball",
        Peak = 0.45f,
        Tones =
        [
            new Tone { Frequency = 1900f, Length = 0.001f, Volume = 0.6f, Envelope = Envelope.Percussive(0.0005f, 0.03f, 3f) },
            new Tone { Wave = Waveform.Noise, Length = 0.002f, Volume = 0.4f, Filter = Filter.BandPass(4000f),
                Envelope = Envelope.Percussive(0.0005f, 0.015f, 3f) },
        ],
    };

    /// <summary>A referee's whistle: a high trilled tone with breath noise.</summary>
    static SoundRecipe Whistle() => new()
    {
        Name = "Fischio",
        Peak = 0.6f,
        Tones =
        [
            new Tone { Frequency = 2350f, Length = 0.42f, Volume = 0.8f, VibratoDepth = 60f, VibratoRate = 28f,
                Envelope = new Envelope(0.02f, 0.05f, 0.9f, 0.08f) },
            new Tone { Wave = Waveform.Noise, Length = 0.42f, Volume = 0.25f, Filter = Filter.BandPass(2400f, 0f, 3f),
                Envelope = new Envelope(0.02f, 0.05f, 0.8f, 0.08f) },
        ],
    };

    /// <summary>A soft upward shimmer.</summary>
    static SoundRecipe Spawn() => new()
    {
        Name = "Spawn",
        Peak = 0.55f,
        Tones =
        [
            new Tone { Wave = Waveform.Triangle, Frequency = 330f, FrequencyEnd = 990f, SweepTime = 0.25f, Length = 0.25f,
                VibratoDepth = 12f, VibratoRate = 14f, Envelope = new Envelope(0.02f, 0.05f, 0.7f, 0.12f) },
            new Tone { Frequency = 1320f, Start = 0.12f, Length = 0.1f, Volume = 0.35f, Envelope = Envelope.Percussive(0.005f, 0.2f, 2f) },
        ],
    };

    /// <summary>
    /// A single tone that sweeps quickly upward through the base frequency, from 0.6 to 1.8 times
    /// f. Pop1 at 520 runs from 312 to 936 Hz and Pop2 at 760 from 456 to 1368 Hz. Because both
    /// ends scale with f, every pop rises by the same threefold ratio and a new variant needs only
    /// another name and base. The 0.04 s sweep is longer than the tone's Length of 0.01 s, so much
    /// of the rise is heard during the envelope's decay; shortening that decay would cut off the
    /// top of the sweep.
    /// </summary>
    static SoundRecipe Pop(string name, float f) => new()
    {
        Name = name,
        Peak = 0.45f,
        Tones =
        [
            new Tone { Frequency = f * 0.6f, FrequencyEnd = f * 1.8f, SweepTime = 0.04f, Length = 0.01f,
                Envelope = Envelope.Percussive(0.002f, 0.06f, 2.2f) },
        ],
    };

    /// <summary>A falling buzz that crumbles into noise.</summary>
    static SoundRecipe Die() => new()
    {
        Name = "Die",
        Peak = 0.65f,
        Tones =
        [
            new Tone { Wave = Waveform.Saw, Frequency = 520f, FrequencyEnd = 90f, SweepTime = 0.4f, Length = 0.35f, Volume = 0.6f,
                Filter = Filter.LowPass(2200f, 400f), Envelope = new Envelope(0.005f, 0.1f, 0.6f, 0.15f) },
            new Tone { Wave = Waveform.Noise, Length = 0.05f, Volume = 0.5f, Filter = Filter.LowPass(1500f, 300f),
                Envelope = Envelope.Percussive(0.002f, 0.25f, 2f) },
        ],
    };

    /// <summary>A cannon shot: a noise blast over a deep falling boom.</summary>
    static SoundRecipe Shoot() => new()
    {
        Name = "Shoot",
        Peak = 0.8f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.02f, Volume = 0.9f, Filter = Filter.LowPass(5000f, 600f),
                Envelope = Envelope.Percussive(0.001f, 0.18f, 2.5f) },
            new Tone { Frequency = 140f, FrequencyEnd = 45f, SweepTime = 0.2f, Length = 0.02f, Drive = 1.5f,
                Envelope = Envelope.Percussive(0.001f, 0.25f, 2f) },
        ],
    };

    /// <summary>A shell striking armour: a metallic crack and a dull knock.</summary>
    static SoundRecipe Hit() => new()
    {
        Name = "Hit",
        Peak = 0.8f,
        Tones =
        [
            new Tone { Wave = Waveform.Noise, Length = 0.01f, Volume = 0.8f, Filter = Filter.BandPass(3000f, 1200f, 1f),
                Envelope = Envelope.Percussive(0.0005f, 0.09f, 3f) },
            new Tone { Frequency = 410f, Length = 0.002f, Volume = 0.5f, Envelope = Envelope.Percussive(0.0008f, 0.2f, 3f) },
            new Tone { Frequency = 95f, FrequencyEnd = 50f, SweepTime = 0.1f, Length = 0.01f, Drive = 1f,
                Envelope = Envelope.Percussive(0.001f, 0.18f, 2f) },
        ],
    };

    /// <summary>A diesel engine's idle: a low pulsing rumble that loops.</summary>
    static SoundRecipe Engine() => new()
    {
        Name = "Engine",
        Peak = 0.4f,
        LoopLength = 0.5f,
        Tones =
        [
            new Tone { Wave = Waveform.Saw, Frequency = 48f, Length = 0.5f, Volume = 0.8f, VibratoDepth = 4f, VibratoRate = 12f,
                Filter = Filter.LowPass(320f), Envelope = new Envelope(0.0005f, 0f, 1f, 0.0005f) },
            new Tone { Wave = Waveform.Noise, Length = 0.5f, Volume = 0.25f, Filter = Filter.LowPass(180f),
                Envelope = new Envelope(0.0005f, 0f, 1f, 0.0005f) },
        ],
    };
}
