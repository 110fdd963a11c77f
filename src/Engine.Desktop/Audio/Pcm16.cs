/*
 * Scales float samples to the 16-bit ones that clips and loop streams play.
 */
namespace Engine.Desktop;

internal static class Pcm16
{
    public static short[] From(float[] samples)
    {
        var pcm = new short[samples.Length];
        // Clamping before the cast makes 1.5 give 32767 rather than overflow; -1 gives -32767.
        for (var i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * 32767f), -32768f, 32767f);
        return pcm;
    }
}
