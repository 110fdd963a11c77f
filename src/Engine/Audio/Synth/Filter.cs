/*
 * Describes a tone's filter and works out its gliding cutoff, which Synth passes to a
 * StateVariableFilter as the tone plays.
 */
namespace Engine.Audio;

public enum FilterKind { LowPass, HighPass, BandPass }

/// <summary>A resonant filter whose cutoff glides exponentially from Cutoff to CutoffEnd over the tone.</summary>
public readonly record struct Filter(FilterKind Kind, float Cutoff, float CutoffEnd = 0f, float Q = 0.707f)
{
    public static Filter LowPass(float cutoff, float cutoffEnd = 0f, float q = 0.707f) => new(FilterKind.LowPass, cutoff, cutoffEnd, q);
    public static Filter HighPass(float cutoff, float cutoffEnd = 0f, float q = 0.707f) => new(FilterKind.HighPass, cutoff, cutoffEnd, q);
    public static Filter BandPass(float cutoff, float cutoffEnd = 0f, float q = 1.5f) => new(FilterKind.BandPass, cutoff, cutoffEnd, q);

    /// <summary>
    /// Equal time steps multiply the cutoff by equal ratios: LowPass(900, 300) passes about 520 Hz
    /// halfway. A CutoffEnd of 0 or less holds Cutoff.
    /// </summary>
    public float CutoffAt(float fraction) =>
        CutoffEnd <= 0f ? Cutoff : Cutoff * MathF.Pow(CutoffEnd / Cutoff, Math.Clamp(fraction, 0f, 1f));
}
