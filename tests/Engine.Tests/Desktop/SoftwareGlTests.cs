/*
 * Tests SoftwareGl.Likely, which guesses whether OpenGL is drawn by the processor. It is given two
 * delegates, one reading environment variables and one asking the X display about direct
 * rendering, so the cases need no real display. The variables that force software drawing outrank
 * the display's answer, and an unknown answer counts as hardware.
 */
using Engine.Desktop;

namespace Engine.Tests.Desktop;

public class SoftwareGlTests
{
    // env: "NAME=value;NAME=value"; direct: what the X display says of direct rendering ("yes", "no", "unknown").
    [Theory]
    [InlineData("DISPLAY=:0", "yes", false)]
    [InlineData("DISPLAY=:99", "no", true)]
    [InlineData("DISPLAY=:0", "unknown", false)]
    [InlineData("DISPLAY=:0;LIBGL_ALWAYS_SOFTWARE=1", "yes", true)]
    [InlineData("DISPLAY=:0;LIBGL_ALWAYS_SOFTWARE=0", "yes", false)]
    [InlineData("DISPLAY=:0;GALLIUM_DRIVER=llvmpipe", "yes", true)]
    [InlineData("DISPLAY=:0;GALLIUM_DRIVER=radeonsi", "yes", false)]
    [InlineData("WAYLAND_DISPLAY=wayland-0", "no", false)]
    public void Software_drawing_is_guessed_from_the_environment_and_the_display(string env, string direct, bool software)
    {
        var vars = env.Split(';').Select(p => p.Split('=')).ToDictionary(p => p[0], p => p[1]);
        bool? answer = direct switch { "yes" => true, "no" => false, _ => null };
        int asked = 0;
        // A missing variable reads as null. The counter records whether the display was asked,
        // which matters for the Wayland row: its "no" must have no effect.
        bool guess = SoftwareGl.Likely(n => vars.GetValueOrDefault(n), () => { asked++; return answer; });
        Assert.Equal(software, guess);
        // Without an X display nothing is asked of one.
        if (!vars.ContainsKey("DISPLAY")) Assert.Equal(0, asked);
    }
}
