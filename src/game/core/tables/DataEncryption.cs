namespace quillon;

/// <summary>Enciphers and deciphers table copies with this build's key.</summary>
public static class DataEncryption
{
    private const int Base64GroupLength = 4;

    public static string EncryptString(string toEncrypt) => TableCipher.Encipher(toEncrypt, GameConfigValue.TableKey);

    /// <summary>The plain text; null when it is cut short or does not decipher.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string? DecryptString(string toDecrypt)
    {
        if (toDecrypt.Length == 0)
            return "";
        return toDecrypt.Length % Base64GroupLength == 0 ? TableCipher.Decipher(toDecrypt, GameConfigValue.TableKey) : null;
    }
}
