namespace Engine.Desktop;

/// <summary>Picks the TTF the game draws its text with: the one named by the option, else by the environment, else a common system font.</summary>
public static class FontLocator
{
    public const string EnvironmentVariable = "PARTYGAME_FONT";

    /// <summary>Fonts tried in order when none is named: bold sans-serif faces first, they read best on the game's buttons.</summary>
    public static readonly IReadOnlyList<string> CommonFonts =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation2/LiberationSans-Bold.ttf",
        "/usr/share/fonts/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSansBold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/Library/Fonts/Arial Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "C:\\Windows\\Fonts\\arialbd.ttf",
        "C:\\Windows\\Fonts\\segoeuib.ttf",
        "C:\\Windows\\Fonts\\arial.ttf",
    ];

    /// <summary>
    /// The first existing font among the option, the environment variable and <paramref name="candidates"/>
    /// (<see cref="CommonFonts"/> when null); null means the library's built-in font.
    /// A named font that does not exist is skipped, so a stale setting never leaves the game without text.
    /// </summary>
    public static string? Find(string? option, string? environment, Func<string, bool> exists, IEnumerable<string>? candidates = null)
    {
        foreach (var named in new[] { option, environment })
            if (!string.IsNullOrWhiteSpace(named) && exists(named)) return named;
        foreach (var path in candidates ?? CommonFonts)
            if (exists(path)) return path;
        return null;
    }

    /// <summary>The lookup on this machine.</summary>
    public static string? FindOnSystem(string? option) =>
        Find(option, Environment.GetEnvironmentVariable(EnvironmentVariable), File.Exists);

    /// <summary>The warning for a font named on the command line that is not there; null when there is none to give.</summary>
    public static string? MissingOptionWarning(string? option, Func<string, bool> exists) =>
        string.IsNullOrWhiteSpace(option) || exists(option) ? null : $"The font {option} named by --font does not exist; another font is used";

    /// <summary>
    /// Whether the library really loaded the file: on a file it cannot read it hands back its own built-in
    /// font (the same texture), which must be neither reported as the file nor freed as the file's font.
    /// </summary>
    public static bool IsLoaded(int glyphCount, uint textureId, uint builtInTextureId) =>
        glyphCount > 0 && textureId != 0 && textureId != builtInTextureId;
}
