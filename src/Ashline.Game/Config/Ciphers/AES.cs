/*
 * Turns text into Base64 ciphertext and back in CBC or ECB mode. The public methods only choose
 * the mode; Encrypt and Decrypt convert the text, and Transform sets the key before the mode runs.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ashline.Game.Config;

/// <summary>AES between UTF-8 text and Base64, with PKCS7 padding. Decryption trims its result.</summary>
public static class AES
{
    /// <summary>
    /// The IV must be 16 bytes in UTF-8. Text of 16 bytes gains a whole block of padding, giving 32
    /// bytes and 44 Base64 characters.
    /// </summary>
    public static string Encrypt_CBC(string content, string aesKey, string aesIV) =>
        Encrypt(content, aesKey, (aes, bytes) => aes.EncryptCbc(bytes, Encoding.UTF8.GetBytes(aesIV)));

    public static string Decrypt_CBC(string decryptStr, string aesKey, string aesIV) =>
        Decrypt(decryptStr, aesKey, (aes, bytes) => aes.DecryptCbc(bytes, Encoding.UTF8.GetBytes(aesIV)));

    public static string Encrypt_ECB(string str, string key) =>
        Encrypt(str, key, (aes, bytes) => aes.EncryptEcb(bytes, PaddingMode.PKCS7));

    public static string Decrypt_ECB(string str, string key) =>
        Decrypt(str, key, (aes, bytes) => aes.DecryptEcb(bytes, PaddingMode.PKCS7));

    static string Encrypt(string text, string key, Func<Aes, byte[], byte[]> mode) =>
        Convert.ToBase64String(Transform(Encoding.UTF8.GetBytes(text), key, mode));

    /// <summary>
    /// Because of Trim, " a " comes back as "a".
    /// </summary>
    static string Decrypt(string base64, string key, Func<Aes, byte[], byte[]> mode) =>
        Encoding.UTF8.GetString(Transform(Convert.FromBase64String(base64), key, mode)).Trim();

    static byte[] Transform(byte[] bytes, string key, Func<Aes, byte[], byte[]> mode)
    {
        using var aes = Aes.Create();
        // The key must be 16, 24 or 32 bytes in UTF-8; another length throws.
        aes.Key = Encoding.UTF8.GetBytes(key);
        return mode(aes, bytes);
    }
}
