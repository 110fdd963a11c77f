/*
 * Checks the sounds that SoundLibrary makes, both as samples and as named clips. The names come
 * from the library itself, so a newly added sound is held to the same limits without a change
 * here. The other tests cover the looping tune, the lookup and the sound variants.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class SoundLibraryTests
{
    public static TheoryData<string> Names => [.. SoundLibrary.Names];

    /// <summary>
    /// The peak limits catch sounds that are nearly silent or close to clipping, and an average
    /// near zero means the wave is centred. A clip that is not a seamless loop must begin and end
    /// at zero, since a jump there would be heard as a click.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_renders_clean_without_clipping(string name)
    {
        var clip = SoundLibrary.Get(name)!;
        var s = clip.samples;

        Assert.Equal(name, clip.name);
        Assert.Equal(44100, clip.sampleRate);
        Assert.All(s, v => Assert.True(float.IsFinite(v)));
        Assert.InRange(s.Max(MathF.Abs), 0.3f, 0.95f);
        Assert.InRange(clip.length, 0.03f, 16f);
        Assert.True(Math.Abs(s.Average()) < 0.01f, "no DC offset");
        if (!clip.seamlessLoop)
        {
            Assert.Equal(0f, s[0], 3);
            Assert.Equal(0f, s[^1], 3);
        }
    }

    /// <summary>
    /// The tune need not touch zero at its ends. Instead, the step from last sample to first must
    /// stay under a quarter of the biggest step found inside the tune.
    /// </summary>
    [Fact]
    public void Background_tune_is_a_seamless_loop_of_8_to_16_seconds()
    {
        var clip = SoundLibrary.Get("BackgroundTune")!;
        var s = clip.samples;
        var biggestStep = 0f;
        for (var i = 1; i < s.Length; i++) biggestStep = MathF.Max(biggestStep, MathF.Abs(s[i] - s[i - 1]));

        Assert.True(clip.seamlessLoop);
        Assert.InRange(clip.length, 8f, 16f);
        Assert.True(MathF.Abs(s[^1] - s[0]) < biggestStep * 0.25f, "the seam jumps no more than the music does");
    }

    [Fact]
    public void Clips_are_made_once_and_found_ignoring_case()
    {
        var clip = SoundLibrary.Get("Coin");
        Assert.NotNull(clip);
        // The same object must come back, so a differently cased name neither renders again nor
        // makes a second clip. The clip keeps the library's own spelling.
        Assert.Same(clip, SoundLibrary.Get("coin"));
        Assert.Equal("Coin", SoundLibrary.Get("COIN")!.name);
    }

    [Theory]
    [InlineData("NoSuchSound")]
    [InlineData("")]
    public void Unknown_names_give_no_clip(string name) => Assert.Null(SoundLibrary.Get(name));

    /// <summary>
    /// The sample contents are compared, so two separate arrays holding the same sound would fail.
    /// </summary>
    [Theory]
    [InlineData("Beep", "BeepEnd")]
    [InlineData("Puck1", "Puck2")]
    [InlineData("Bolla1", "Bolla2")]
    public void Variants_are_different_sounds(string a, string b) =>
        Assert.NotEqual(SoundLibrary.Get(a)!.samples, SoundLibrary.Get(b)!.samples);
}
