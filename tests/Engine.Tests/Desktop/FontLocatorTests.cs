/*
 * Tests how the desktop build picks a font file, decides whether it really loaded, and which
 * characters it asks for. FontLocator.Find receives the file check as a delegate and can be given
 * its list of candidates, so the search runs without touching the disk. The remaining tests cover
 * the warning for a missing font option, the test for a usable font, and the glyph set measured
 * against the key labels.
 */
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
        // The existing files come as one string separated by spaces, so the test paths themselves
        // cannot contain a space. An empty string means that no file exists.
        var present = existing.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        Assert.Equal(expected, FontLocator.Find(option, env, present.Contains, Common));
    }

    [Fact]
    public void The_common_list_starts_with_the_bold_face_the_build_machine_installs()
    {
        Assert.Equal("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", FontLocator.CommonFonts[0]);
        // With no list passed, Find uses its own. The predicate accepts any path containing
        // DejaVuSans, so getting the bold face back shows that the first match in list order wins.
        Assert.Equal("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
            FontLocator.Find(null, null, p => p.Contains("DejaVuSans", StringComparison.Ordinal)));
    }
}

public class FontFallbackTests
{
    /// <summary>
    /// Only a named file that does not exist gives a warning, and the text must contain the path. A
    /// null or blank option means none was asked for, so the result is null.
    /// </summary>
    [Theory]
    [InlineData("/opt/Gone.ttf", false, true)]
    [InlineData("/opt/Mine.ttf", true, false)]
    [InlineData(null, false, false)]
    [InlineData(" ", false, false)]
    public void A_font_option_naming_a_missing_file_is_warned_about(string? option, bool exists, bool warned)
    {
        var warning = FontLocator.MissingOptionWarning(option, _ => exists);
        Assert.Equal(warned, warning != null);
        if (warned) Assert.Contains(option!, warning);
    }

    /// <summary>
    /// A usable font needs glyphs, a non-zero texture, and a texture different from the built-in
    /// one; each false row breaks one of these conditions.
    /// </summary>
    [Theory]
    [InlineData(224, 7u, 2u, true)]
    [InlineData(224, 2u, 2u, false)]   // the library's own font handed back for a file it could not read
    [InlineData(0, 7u, 2u, false)]
    [InlineData(224, 0u, 2u, false)]
    public void Only_a_font_of_its_own_counts_as_loaded(int glyphs, uint texture, uint builtIn, bool loaded) =>
        Assert.Equal(loaded, FontLocator.IsLoaded(glyphs, texture, builtIn));
}

public class FontGlyphTests
{
    [Fact]
    public void Every_key_label_printed_on_a_control_has_a_glyph_in_the_loaded_set()
    {
        // Labels are walked by char and compared with integer code points. That works here because
        // the sample characters below each fit in one UTF-16 unit.
        var loaded = GameFont.Codepoints().ToHashSet();
        foreach (int player in new[] { 1, 2 })
            foreach (var action in Enum.GetValues<PlayerAction>())
                foreach (var key in PlayerKeys.Keys(player, action))
                    foreach (var ch in PlayerKeys.Name(key))
                        Assert.True(loaded.Contains(ch), $"'{ch}' of {PlayerKeys.Name(key)} would print as a box");
        foreach (var ch in "Ünïcödé ñ ß € • … – ★ ✓ ×")
            Assert.Contains((int)ch, loaded);
    }
}
