using System.Security.Cryptography;
using System.Text;

/// <summary>The form of the cache and of a ".bin" document: UTF-8 under AES-128 in CBC mode with PKCS#7 padding.</summary>
static class ConfigCipher
{
    public const char ByteOrderMark = '\uFEFF';

    /// <summary>Padding vouches only for the last block. Other damage gives noise, which strict decoding refuses.</summary>
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static bool HasKey => BuildSettings.Current.ConfigKey != "";

    // salt is no salt but the initialisation vector, the same for every file. Like the other old names in the rules, it
    // stays (docs/architecture.md).
    static byte[] key => Encoding.ASCII.GetBytes(BuildSettings.Current.ConfigKey);

    static byte[] salt => Encoding.ASCII.GetBytes(BuildSettings.Current.ConfigIV);

    public static byte[] Encrypt(string text)
    {
        using var aes = Cipher();
        return aes.EncryptCbc(Utf8.GetBytes(text), salt);
    }

    public static string Decrypt(byte[] data)
    {
        // The cipher would take nothing for an empty text, which would then replace a good cache.
        if (data.Length == 0) throw new CryptographicException("The cipher text is empty");
        using var aes = Cipher();
        try
        {
            return Utf8.GetString(aes.DecryptCbc(data, salt)).TrimStart(ByteOrderMark);
        }
        catch (Exception failure) when (failure is CryptographicException or DecoderFallbackException)
        {
            throw new ForeignCipherTextException(failure);
        }
    }

    /// <summary>Under another key or vector, or no cipher text at all: the cipher's own words name neither.</summary>
    public sealed class ForeignCipherTextException(Exception inner)
        : CryptographicException("It is not enciphered under this ConfigKey and ConfigIV", inner);

    static Aes Cipher()
    {
        if (!HasKey) throw new CryptographicException("It can't be deciphered: ConfigKey and ConfigIV are not set");
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
