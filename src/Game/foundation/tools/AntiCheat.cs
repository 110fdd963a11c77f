using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Utils;

/// <summary>
/// Values kept with a checksum entry "CHECKSUM_" + key; a value whose checksum does not match is
/// refused. The checksum salt is a setting of the installation.
/// </summary>
public static class AntiCheat
{
    const string ChecksumPrefix = "CHECKSUM_";

    public static void SetInt(string key, int value)
    {
        GameSaver.SetInt(key, value);
        GameSaver.SetString(ChecksumPrefix + key, Checksum(key, Text(value)));
    }

    public static int GetInt(string key, int defaultValue)
    {
        if (!GameSaver.Exists(key)) return defaultValue;
        int value = GameSaver.GetInt(key, 0);
        if (!GameSaver.Exists(ChecksumPrefix + key))
        {
            SetInt(key, value);
            return value;
        }
        if (GameSaver.GetString(ChecksumPrefix + key, "") == Checksum(key, Text(value))) return value;
        Debug.LogWarning("Hacked");
        return 0;
    }

    public static void SetString(string key, string value)
    {
        GameSaver.SetString(key, value);
        GameSaver.SetString(ChecksumPrefix + key, Checksum(key, value));
    }

    public static string GetString(string key, string defaultValue)
    {
        if (!GameSaver.Exists(key)) return defaultValue;
        string value = GameSaver.GetString(key, "") ?? "";
        if (!GameSaver.Exists(ChecksumPrefix + key))
        {
            SetString(key, value);
            return value;
        }
        if (GameSaver.GetString(ChecksumPrefix + key, "") == Checksum(key, value)) return value;
        Debug.LogWarning("Hacked");
        return "";
    }

    public static void RemoveKey(string key)
    {
        if (GameSaver.Exists(key)) GameSaver.Delete(key);
        if (GameSaver.Exists(ChecksumPrefix + key)) GameSaver.Delete(ChecksumPrefix + key);
    }

    /// <summary>MD5 of key, salt and value as dash-separated upper-case hex pairs; non-ASCII characters count as "?".</summary>
    internal static string Checksum(string key, string value) =>
        BitConverter.ToString(MD5.HashData(Encoding.ASCII.GetBytes(key + Zel.InstallationSettings.Current.checksumSalt + value)));

    // Invariant, so a negative value is written "-5" whatever the process culture.
    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
