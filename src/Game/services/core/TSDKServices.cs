/*
 * Holds the kit's settings file paths and event prefix, cleans event names, and judges from
 * platform and screen size whether the device is a tablet.
 */
using System.Text.RegularExpressions;

namespace TSDK;

public static partial class TSDKServices
{
    public const string EVENT_PREFIX = "torvik_game_";

    private static readonly string ResourcesFolder = AppContext.BaseDirectory + "/1_TSDK/Resources/";
    public static readonly string MediationConfigPath = ResourcesFolder + "mediation_conf.json";
    public static readonly string AttributionConfigPath = ResourcesFolder + "attribution_conf.json";
    public static readonly string StubMediationConfigPath = ResourcesFolder + "stub_mediation_conf.json";

    public static bool IsContainWhiteSpace(string s) => s.Contains(' ');

    /// <summary>
    /// Trims before replacing spaces so outer ones do not become underscores: " Main Menu " gives
    /// "main_menu", while "a-b" still holds a non-word character and gives "invalid_name".
    /// </summary>
    public static string ValidateEventName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "not_specified";
        var result = name.ToLowerInvariant().Trim();
        if (IsContainWhiteSpace(result)) result = result.Replace(" ", "_");
        return NonWordCharacter().IsMatch(result) ? "invalid_name" : result;
    }

    public static bool IsTablet() => IsTablet(Screen.width, Screen.height, Screen.dpi, Application.platform);

    public static bool IsTablet(int width, int height, float dpi, RuntimePlatform platform)
    {
        if (Math.Max(width, height) < 800) return false;
        if (platform != RuntimePlatform.Android && platform != RuntimePlatform.IPhonePlayer) return false;
        // Without this, a dpi of 0 would make the sizes infinite and pass the test below.
        if (dpi <= 0) return false;
        // Pixels over dpi give inches: 2048 x 1536 at 264 dpi has a diagonal near 9.7, so a
        // tablet; 1920 x 1080 at 400 dpi has about 5.5, so not.
        double w = width / dpi, h = height / dpi;
        return Math.Sqrt(w * w + h * h) >= 6.5;
    }

    [GeneratedRegex(@"[^\w]")]
    private static partial Regex NonWordCharacter();
}
