using System.Security.Cryptography;
using System.Text;

namespace Torvik;

/// <summary>
/// Hashes the ASCII bytes of a text with MD5 into 32 lowercase hex digits; a null text is logged
/// and gives null.
/// </summary>
public static class DWHUtils
{
    public static string? GetMD5HashFromString(string content)
    {
        try
        {
            return Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(content)));
        }
        catch (ArgumentException e)
        {
            Debug.LogException(e);
            return null;
        }
    }
}
