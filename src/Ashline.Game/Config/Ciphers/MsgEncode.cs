/*
 * Encrypts and decrypts message bytes, with text versions that go through UTF-8 and Base64. Each
 * call ends in Transform, which creates the cipher, sets the key and runs the chosen operation.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ashline.Game.Config;

/// <summary>TripleDES for messages, under the build's message key.</summary>
public static class MsgEncode
{
    public static byte[] Encrypt(byte[] data) =>
        Transform(des => des.EncryptCbc(data, CipherSettings.MessageIV), "加密出错：");

    public static byte[] Decrypt(byte[] data) =>
        Transform(des => des.DecryptCbc(data, CipherSettings.MessageIV), "解密出错：");

    public static string EncryptText(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Bad Base64 throws FormatException before Transform is reached, so it carries no failure
    /// prefix.
    /// </summary>
    public static string DecryptText(string base64) =>
        Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(base64)));

    static byte[] Transform(Func<TripleDES, byte[]> operation, string failure)
    {
        try
        {
            using var des = TripleDES.Create();
            des.Key = CipherSettings.MessageKey;
            return operation(des);
        }
        catch (CryptographicException e)
        {
            // Keeps the exception type for callers that catch it, and the first error as the inner
            // one.
            throw new CryptographicException(failure + e.Message, e);
        }
    }
}
