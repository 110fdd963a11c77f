/*
 * Holds the settings that the file store reads when it names, encodes and logs a save. Required
 * throws while the resources hold no such asset, so registration has to come before the first
 * record is opened.
 */
namespace Zel;

/// <summary>The file store's settings asset, loaded from the resources as "Device".</summary>
public class Device : ScriptableSingleton<Device>
{
    public LogType logType;
    public SaveEvent saveEvent = SaveEvent.OnQuit;
    public string fileDirectory = "/Zel/File/Files";
    public string fileType = ".ea";
    /// <summary>
    /// Reading Current loads and checks the installation settings on first use, so creating a
    /// Device fails if they are missing or malformed.
    /// </summary>
    public string passwordHash = InstallationSettings.Current.passwordHash;
    public string saltKey = InstallationSettings.Current.saltKey;
    public string viKey = InstallationSettings.Current.viKey;
    public bool encrypt;

    /// <summary>The asset as this installation authors it; start-up registers it under "Device".</summary>
    public static Device FromInstallation()
    {
        var device = CreateInstance<Device>();
        device.name = resourceName;
        // Only the members named in the JSON change; with "{}" the field initialisers all stand.
        RecordJson.Overwrite(InstallationSettings.Current.deviceJson, device);
        return device;
    }

    public static void RegisterInstallationAsset() => Resources.Register(resourceName, FromInstallation());

    internal static Device Required =>
        instance ?? throw new InvalidOperationException("The \"Device\" settings asset is missing from the resources.");

    public static string filePath(string fileName) => Path.Combine(Application.persistentDataPath, fileName);

    public static string path(string text) => Application.persistentDataPath;

    public static bool PasswordHashVal(string text) => text.Length == 20;

    public static bool SaltKeyVal(string text) => text.Length == 18;

    public static bool VIKeyVal(string text) => text.Length == 16;
}
