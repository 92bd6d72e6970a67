/*
 * Encrypts text to hexadecimal and back, with the key from the caller and the IV from
 * CipherSettings. The alias is needed because this class bears the library type's name.
 */
using System.Text;
using Cipher = System.Security.Cryptography.DES;

namespace Ashline.Game.Config;

/// <summary>Single DES in CBC mode between UTF-8 text and lower-case hexadecimal.</summary>
public static class DES
{
    public static string EncryptDES(string encryptString, string encryptKey)
    {
        using var des = Create(encryptKey);
        return Convert.ToHexStringLower(des.EncryptCbc(Encoding.UTF8.GetBytes(encryptString), CipherSettings.DesIV));
    }

    public static string DecryptDES(string decryptString, string decryptKey)
    {
        using var des = Create(decryptKey);
        // Spaces and CRLF pairs are dropped first; any other character that is not a hex digit
        // throws FormatException.
        var bytes = Convert.FromHexString(decryptString.Replace(" ", "").Replace("\r\n", ""));
        return Encoding.UTF8.GetString(des.DecryptCbc(bytes, CipherSettings.DesIV));
    }

    static Cipher Create(string key)
    {
        var des = Cipher.Create();
        // The key must be exactly 8 bytes in UTF-8.
        des.Key = Encoding.UTF8.GetBytes(key);
        return des;
    }
}
