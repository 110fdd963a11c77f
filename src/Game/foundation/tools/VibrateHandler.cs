namespace Utils;

/// <summary>The vibration switch, saved as "vibrate_settings" and applied to every vibration request.</summary>
public static class VibrateHandler
{
    const string SettingsKey = "vibrate_settings";

    // On until the saved choice is loaded at start-up.
    static bool vibrateAlive = true;

    public static void LoadSettings() => vibrateAlive = GameSaver.GetBoolean(SettingsKey, false);

    public static void SaveSettings() => GameSaver.SetBoolean(SettingsKey, vibrateAlive);

    public static void OpenVibrate()
    {
        vibrateAlive = true;
        SaveSettings();
    }

    public static void StopVibrate()
    {
        vibrateAlive = false;
        SaveSettings();
    }

    public static bool IsVibrateAlive() => vibrateAlive;

    public static void Vibrate()
    {
        if (vibrateAlive) Haptics.LightImpact();
    }

    internal static void ResetForTests() => vibrateAlive = true;
}
