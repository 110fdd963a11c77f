using Engine.Desktop;

namespace Engine.Tests.Desktop;

public class FontLocatorTests
{
    static readonly string[] Common = ["/sys/Bold.ttf", "/sys/Regular.ttf"];

    [Theory]
    [InlineData("/opt/Mine.ttf", "/env/Env.ttf", "/opt/Mine.ttf /env/Env.ttf /sys/Bold.ttf", "/opt/Mine.ttf")]
    [InlineData("/opt/Mine.ttf", "/env/Env.ttf", "/env/Env.ttf /sys/Bold.ttf", "/env/Env.ttf")]   // a stale option is skipped
    [InlineData(null, "/env/Env.ttf", "/env/Env.ttf /sys/Bold.ttf", "/env/Env.ttf")]
    [InlineData("", "  ", "/sys/Bold.ttf /sys/Regular.ttf", "/sys/Bold.ttf")]
    [InlineData(null, null, "/sys/Regular.ttf", "/sys/Regular.ttf")]
    [InlineData(null, "/env/Gone.ttf", "", null)]                                               // nothing: the built-in font
    public void The_option_wins_then_the_environment_then_the_common_list(string? option, string? env, string existing, string? expected)
    {
        var present = existing.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        Assert.Equal(expected, FontLocator.Find(option, env, present.Contains, Common));
    }

    [Fact]
    public void The_common_list_starts_with_the_bold_face_the_build_machine_installs()
    {
        Assert.Equal("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", FontLocator.CommonFonts[0]);
        Assert.Equal("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
            FontLocator.Find(null, null, p => p.Contains("DejaVuSans", StringComparison.Ordinal)));
    }
}
