using System.Security.Cryptography;
using System.Text;

namespace Velmora.Game.Core;

/// <summary>The format of a table copy: AES-256 in ECB mode, as Base64. The packing tool shares this file.</summary>
public static class TableCipher
{
    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string Encipher(string text, string key)
    {
        using var aes = CreateAes(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>The plain text; null when the bytes are damaged or were enciphered with another key.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string? Decipher(string base64, string key)
    {
        var bytes = Convert.FromBase64String(base64);
        try
        {
            using var aes = CreateAes(key);
            return strictUtf8.GetString(aes.DecryptEcb(bytes, PaddingMode.PKCS7));
        }
        catch (Exception e) when (e is CryptographicException or DecoderFallbackException)
        {
            return null;
        }
    }

    private static Aes CreateAes(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
