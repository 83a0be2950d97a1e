using System.Security.Cryptography;
using System.Text;

/// <summary>The form of the cache and of a ".bin" document: UTF-8 under AES-128 in CBC mode with PKCS#7 padding.</summary>
static class ConfigCipher
{
    public const char ByteOrderMark = '\uFEFF';

    /// <summary>The padding only vouches for the last block. Damage elsewhere deciphers to noise, which strict decoding refuses.</summary>
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static bool HasKey => BuildSettings.Current.ConfigKey != "";

    static byte[] Key => Encoding.ASCII.GetBytes(BuildSettings.Current.ConfigKey);

    static byte[] Salt => Encoding.ASCII.GetBytes(BuildSettings.Current.ConfigIV);

    public static byte[] Encrypt(string text)
    {
        using var aes = Cipher();
        return aes.EncryptCbc(Utf8.GetBytes(text), Salt);
    }

    public static string Decrypt(byte[] data)
    {
        // The cipher would take nothing for an empty text, which would then replace a good cache.
        if (data.Length == 0) throw new CryptographicException("The cipher text is empty");
        using var aes = Cipher();
        return Utf8.GetString(aes.DecryptCbc(data, Salt)).TrimStart(ByteOrderMark);
    }

    static Aes Cipher()
    {
        if (!HasKey) throw new CryptographicException("It can't be deciphered: ConfigKey and ConfigIV are not set");
        var aes = Aes.Create();
        aes.Key = Key;
        return aes;
    }
}
