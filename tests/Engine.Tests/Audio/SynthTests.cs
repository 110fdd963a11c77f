/*
 * Checks the samples that Synth renders from a SoundRecipe, by measuring them rather than
 * comparing them with stored audio. Held and Render build simple steady tones; RisingCrossings
 * then gives a measure of pitch and Rms one of loudness. The tests cover length and peak,
 * waveforms, sweeps, filters, loop wrapping and repeatability.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class SynthTests
{
    const int Rate = 44100;

    /// <summary>
    /// With no decay and full sustain the level is flat apart from 0.01 s at each end, so
    /// measurements inside the tone are not bent by its envelope. The release makes the clip 0.01 s
    /// longer than the length asked for.
    /// </summary>
    static Tone Held(Waveform wave, float frequency, float length = 1f) => new()
    {
        Wave = wave,
        Frequency = frequency,
        Length = length,
        Envelope = new Envelope(0.01f, 0f, 1f, 0.01f),
    };

    static float[] Render(params Tone[] tones) => Synth.RenderSamples(new SoundRecipe { Tones = tones, Peak = 0.8f });

    /// <summary>
    /// Counts steps from below zero to zero or above, one per cycle for a simple wave. Over one
    /// second the count is thus the frequency in Hz, give or take one at the edges.
    /// </summary>
    static int RisingCrossings(ReadOnlySpan<float> s)
    {
        var n = 0;
        for (var i = 1; i < s.Length; i++)
            if (s[i - 1] < 0f && s[i] >= 0f) n++;
        return n;
    }

    static double Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (var v in s) sum += v * v;
        return Math.Sqrt(sum / s.Length);
    }

    [Fact]
    public void Clip_lasts_the_held_time_plus_release_and_peaks_at_the_recipe_peak()
    {
        var recipe = new SoundRecipe
        {
            Peak = 0.6f,
            Tones = [new Tone { Start = 0.25f, Length = 0.5f, Envelope = new Envelope(0.01f, 0.1f, 0.7f, 0.2f) }],
        };
        var clip = Synth.Render(recipe);

        // Start 0.25, held 0.5 and release 0.2 add up to 0.95 s; a part sample is rounded up.
        Assert.Equal((int)MathF.Ceiling(0.95f * Rate), clip.samples.Length);
        Assert.Equal(0.95f, clip.length, 2);
        Assert.Equal(0.6f, clip.samples.Max(MathF.Abs), 3);
        // The tone starts at sample 11025; all before it must be exact silence, with one sample
        // left out as margin.
        Assert.All(clip.samples[..(Rate / 4 - 1)], v => Assert.Equal(0f, v));
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    public void Oscillators_run_at_the_asked_frequency(Waveform wave)
    {
        var s = Render(Held(wave, 441f));
        Assert.InRange(RisingCrossings(s.AsSpan(0, Rate)), 440, 442);
    }

    [Fact]
    public void Noise_has_no_pitch_and_stays_in_range()
    {
        var s = Render(Held(Waveform.Noise, 441f));
        // A 441 Hz pitch would give about 441 crossings, so more than 5000 shows that the
        // frequency is not followed.
        Assert.True(RisingCrossings(s) > 5000);
        Assert.All(s, v => Assert.InRange(v, -0.8f, 0.8f));
    }

    [Fact]
    public void Pitch_sweep_glides_exponentially_from_start_to_end()
    {
        // The release is zero, so the clip ends with the glide and its last tenth of a second is
        // also the last tenth of the sweep.
        var s = Render(Held(Waveform.Sine, 200f) with { FrequencyEnd = 800f, Envelope = new Envelope(0.01f, 0f, 1f, 0f) });
        var early = RisingCrossings(s.AsSpan(0, Rate / 10));
        var late = RisingCrossings(s.AsSpan(s.Length - Rate / 10));
        Assert.InRange(early, 20, 23);   // ~ 200 * 4^0.05 Hz over 0.1 s
        Assert.InRange(late, 74, 80);    // ~ 800 * 4^-0.05 Hz
    }

    [Theory]
    [InlineData(FilterKind.LowPass, 4000f, 400f, 0.707f)]   // a high tone through a low cutoff
    [InlineData(FilterKind.HighPass, 100f, 2000f, 0.707f)]  // a low tone through a high cutoff
    [InlineData(FilterKind.BandPass, 4000f, 500f, 2f)]      // a tone far above the band
    [InlineData(FilterKind.BandPass, 100f, 1500f, 2f)]      // and far below it
    public void Filters_cut_what_lies_outside_their_band(FilterKind kind, float tone, float cutoff, float q)
    {
        var dry = Held(Waveform.Sine, tone);
        var wet = dry with { Filter = new Filter(kind, cutoff, 0f, q) };
        // Both tones share one recipe because the result is scaled to Peak: rendered apart, the
        // filtered one would be scaled up again and its loss hidden. The dry tone is over by 1.01
        // s, well before the wet one starts at 2 s.
        var recipe = new SoundRecipe { Tones = [dry, wet with { Start = 2f }], Peak = 0.9f };
        var s = Synth.RenderSamples(recipe);
        // Both windows open 0.1 s into their tone, past the attack and the filter's first
        // response.
        var dryRms = Rms(s.AsSpan(Rate / 10, Rate / 2));
        var wetRms = Rms(s.AsSpan(2 * Rate + Rate / 10, Rate / 2));
        Assert.True(wetRms < dryRms * 0.15, $"filtered {wetRms:0.000} vs dry {dryRms:0.000}");
    }

    /// <summary>
    /// The tone runs from 0.9 s to 1.21 s in a one-second loop, so its last 0.21 s must land at the
    /// start. The clip keeps the loop's length and does not grow to hold the tail.
    /// </summary>
    [Fact]
    public void A_loop_wraps_tails_that_cross_its_end_to_its_start()
    {
        var recipe = new SoundRecipe
        {
            LoopLength = 1f,
            Tones = [Held(Waveform.Sine, 300f, 0.3f) with { Start = 0.9f }],
        };
        var s = Synth.RenderSamples(recipe);

        Assert.Equal(Rate, s.Length);
        Assert.True(Rms(s.AsSpan(0, Rate / 10)) > 0.3);            // the wrapped part
        Assert.Equal(0.0, Rms(s.AsSpan(Rate / 2, Rate / 4)), 6);   // silence between
        // The tone is at its full held level when it crosses the end, so the wave must carry on
        // from last sample to first as it would between any two neighbours.
        var seam = MathF.Abs(s[^1] - s[0]);
        var step = 2f * MathF.PI * 300f / Rate * 0.8f;             // biggest step a 300 Hz sine takes
        Assert.True(seam <= step * 1.05f, $"seam {seam}");
    }

    /// <summary>
    /// Noise is the wave most likely to differ between renders, so equal samples here mean it is
    /// generated the same way each time.
    /// </summary>
    [Fact]
    public void Rendering_is_repeatable()
    {
        var recipe = new SoundRecipe { Tones = [Held(Waveform.Noise, 0f, 0.1f)] };
        Assert.Equal(Synth.RenderSamples(recipe), Synth.RenderSamples(recipe));
    }
}
