/*
 * Checks the contrast formula against known ratios, then checks that the label colour chosen for
 * each listed fill reaches the shell's readable minimum.
 */
using Engine;
using QVR;

namespace Game.Tests.Shell;

public class TextContrastTests
{
    /// <summary>
    /// Ratio is (lighter + 0.05) / (darker + 0.05): white on black gives 1.05 / 0.05 = 21, and
    /// equal colours give 1. Compared to two decimals.
    /// </summary>
    [Theory]
    [InlineData("#FFFFFF", "#000000", 21f)]
    [InlineData("#777777", "#FFFFFF", 4.48f)]
    [InlineData("#000000", "#000000", 1f)]
    public void The_contrast_ratio_follows_relative_luminance(string a, string b, float ratio) =>
        Assert.Equal(ratio, ColorContrast.Ratio(Color.Hex(a), Color.Hex(b)), 2);

    /// <summary>Every button colour of the shell, the bot panel's difficulty tones among them, gets a readable label.</summary>
    [Theory]
    [InlineData("#2FCB74")]
    [InlineData("#FF8A1F")]
    [InlineData("#FFB627")]
    [InlineData("#F0454F")]
    [InlineData("#3E7BFA")]
    [InlineData("#A55EEA")]
    [InlineData("#FF9F1C")]
    [InlineData("#E84150")]
    [InlineData("#FFFFFF")]
    [InlineData("#241653")]
    public void A_label_on_any_fill_reads_at_four_and_a_half_to_one(string fill)
    {
        var colour = Color.Hex(fill);
        Assert.True(ColorContrast.Ratio(ShellLook.TextOn(colour), colour) >= ShellLook.ReadableContrast);
    }
}
