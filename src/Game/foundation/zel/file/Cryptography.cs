/*
 * Turns save text into Base64 cipher text and back. The short overloads take their three texts
 * from the Device asset and hand them to the longer ones, which both get their AES object from
 * Cipher, so the two directions share one key derivation. The key is derived again on each call.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zel;

/// <summary>
/// The save files' cipher: AES-256-CBC with zero padding, the key derived by PBKDF2 (HMAC-SHA1,
/// 1000 iterations) from the "Device" asset's password and salt, its IV text as the IV.
/// </summary>
public static class Cryptography
{
    const int Iterations = 1000, KeyBytes = 32;

    public static string Encrypt(string text)
    {
        var device = Device.Required;
        return Encrypt(text, device.passwordHash, device.saltKey, device.viKey);
    }

    public static string Decrypt(string base64)
    {
        var device = Device.Required;
        return Decrypt(base64, device.passwordHash, device.saltKey, device.viKey);
    }

    internal static string Encrypt(string text, string passwordHash, string saltKey, string viKey)
    {
        using var aes = Cipher(passwordHash, saltKey);
        // The ASCII bytes of viKey must number 16, the AES block size, or this throws.
        var cipher = aes.EncryptCbc(Encoding.UTF8.GetBytes(text), Encoding.ASCII.GetBytes(viKey), PaddingMode.Zeros);
        return Convert.ToBase64String(cipher);
    }

    internal static string Decrypt(string base64, string passwordHash, string saltKey, string viKey)
    {
        using var aes = Cipher(passwordHash, saltKey);
        var plain = aes.DecryptCbc(Convert.FromBase64String(base64), Encoding.ASCII.GetBytes(viKey), PaddingMode.None);
        // Zero padding does not record its own length, so it is trimmed off here; the text must
        // not itself end in NUL characters.
        return Encoding.UTF8.GetString(plain).TrimEnd('\0');
    }

    internal static byte[] DeriveKey(string passwordHash, string saltKey) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(passwordHash), Encoding.ASCII.GetBytes(saltKey),
            Iterations, HashAlgorithmName.SHA1, KeyBytes);

    static Aes Cipher(string passwordHash, string saltKey)
    {
        var aes = Aes.Create();
        aes.Key = DeriveKey(passwordHash, saltKey);
        return aes;
    }
}
