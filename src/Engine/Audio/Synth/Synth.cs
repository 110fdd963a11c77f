/*
 * Renders a recipe by adding each tone into one buffer, then applying echo, edge fades and peak
 * scaling. For a loop, tails and echoes that run past the end wrap round to the start, and the
 * edge fade is skipped because it would leave a dip at the seam. Render wraps the finished samples
 * in an AudioClip.
 */
namespace Engine.Audio;

/// <summary>Turns a <see cref="SoundRecipe"/> into mono float samples.</summary>
public static class Synth
{
    /// <summary>Ramp applied to the very ends of a one-shot, so filter ringing never leaves a click.</summary>
    const float EdgeFade = 0.002f;

    /// <summary>
    /// Used as a bit mask on the sample index, so it must be one less than a power of two.
    /// </summary>
    const int ControlStep = 7; // every 8 samples

    public static AudioClip Render(SoundRecipe recipe) => Render(recipe, recipe.Name);

    public static AudioClip Render(SoundRecipe recipe, string name)
    {
        var samples = RenderSamples(recipe);
        return recipe.IsLoop
            ? AudioClip.CreateLoop(name, samples, recipe.SampleRate)
            : AudioClip.Create(name, samples, recipe.SampleRate);
    }

    public static float[] RenderSamples(SoundRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        var rate = recipe.SampleRate;
        // At least one sample, so an empty recipe still gives a buffer.
        var count = Math.Max(1, (int)MathF.Ceiling(recipe.Length * rate));
        var mix = new float[count];
        var seed = recipe.Seed;
        // Each tone gets its own seed, so layered noise tones differ while the same recipe renders
        // the same way each time.
        foreach (var tone in recipe.AllTones())
            AddTone(mix, tone, rate, recipe.IsLoop, seed++);
        if (recipe.Echo is { } echo) mix = AddEcho(mix, echo, rate, recipe.IsLoop);
        if (!recipe.IsLoop) FadeEdges(mix, rate);
        // Scaling comes last, since echo and fades both change the loudest sample.
        Normalise(mix, recipe.Peak);
        return mix;
    }

    static void AddTone(float[] mix, Tone tone, int rate, bool wrap, int seed)
    {
        var first = (int)MathF.Round(tone.Start * rate);
        var count = (int)MathF.Ceiling(tone.Duration * rate);
        var osc = new Oscillator(tone.Wave, tone.Duty, seed);
        var filter = tone.Filter is { } f ? new StateVariableFilter(f.Kind, f.Q) : (StateVariableFilter?)null;
        var drive = tone.Drive > 0f ? 1f + tone.Drive : 0f;
        // Scales a full-level input of 1 back to 1 after saturation: Drive 0.7 gives tanh(1.7),
        // about 0.935, which is divided out.
        var driveNorm = drive > 0f ? 1f / MathF.Tanh(drive) : 1f;
        var duration = MathF.Max(tone.Duration, 1e-6f);
        var gate = tone.Gate;
        var cutoff = 0f;
        var frequency = 0f;
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            if (wrap) index %= mix.Length;
            else if (index >= mix.Length) break;
            if (index < 0) continue;
            var t = i / (float)rate;
            var env = tone.Envelope.Level(t, gate);
            // Pitch and cutoff glide slowly enough to be worked out every few samples.
            if ((i & ControlStep) == 0)
            {
                frequency = tone.FrequencyAt(t);
                if (tone.Filter is { } spec) cutoff = spec.CutoffAt(t / duration);
            }
            var v = osc.Next(frequency, rate);
            if (filter is { } svf)
            {
                v = svf.Process(v, cutoff, rate);
                // The filter is a struct and svf a copy, so its state must be stored back or each
                // sample would start from a blank filter.
                filter = svf;
            }
            if (drive > 0f) v = MathF.Tanh(v * drive) * driveNorm;
            mix[index] += v * env * tone.Volume;
        }
    }

    static float[] AddEcho(float[] dry, Echo echo, int rate, bool wrap)
    {
        // Repeats are read from dry and added to wet, so they never echo each other. Echo(0.11,
        // 0.22, 2) at 44100 Hz adds copies 4851 and 9702 samples later, at gains 0.22 and 0.0484.
        var wet = (float[])dry.Clone();
        var delay = Math.Max(1, (int)MathF.Round(echo.Delay * rate));
        var gain = 1f;
        for (var r = 1; r <= echo.Repeats; r++)
        {
            gain *= echo.Feedback;
            var offset = delay * r;
            for (var i = 0; i < dry.Length; i++)
            {
                var target = i + offset;
                if (wrap) target %= dry.Length;
                else if (target >= dry.Length) break;
                wet[target] += dry[i] * gain;
            }
        }
        return wet;
    }

    static void FadeEdges(float[] mix, int rate)
    {
        // 88 samples at 44100 Hz, capped at half the buffer so the two ramps cannot overlap.
        var n = Math.Min(mix.Length / 2, (int)(EdgeFade * rate));
        for (var i = 0; i < n; i++)
        {
            var g = i / (float)n;
            mix[i] *= g;
            mix[^(i + 1)] *= g;
        }
    }

    static void Normalise(float[] mix, float peak)
    {
        var max = 0f;
        foreach (var v in mix) max = MathF.Max(max, MathF.Abs(v));
        // A silent mix is left as it is, avoiding a division by almost zero.
        if (max < 1e-9f) return;
        var scale = Math.Clamp(peak, 0f, 0.95f) / max;
        for (var i = 0; i < mix.Length; i++) mix[i] *= scale;
    }
}
