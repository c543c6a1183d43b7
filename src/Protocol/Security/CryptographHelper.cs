/*
 * Gathers the hashing, encoding, comparing and encrypting helpers, which keep no state between
 * calls. Text goes through UTF-8 before it is hashed or encoded, so both ends get the same bytes.
 * The string overloads convert and pass on to the byte versions.
 */
using System.Security.Cryptography;
using System.Text;

namespace LanternLane.Protocol;

/// <summary>Digests as hexadecimal text, Base64, file comparison and AES-CBC.</summary>
public static class CryptographHelper
{
    public static string Md5String(string source) => Md5Bytes(Encoding.UTF8.GetBytes(source));

    /// <summary>
    /// Gives 32 lowercase digits; a comparison with uppercase hex must ignore case.
    /// </summary>
    public static string Md5Bytes(byte[] inputs) => Convert.ToHexStringLower(MD5.HashData(inputs));

    public static string Sha256String(string source) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source)));

    public static string Base64ToString(byte[] src) => Convert.ToBase64String(src);

    public static byte[] Base64ToBinary(string src) => Convert.FromBase64String(src);

    public static string TextToBase64(string text) => Base64ToString(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Throws FormatException if the text is not Base64.
    /// </summary>
    public static string Base64ToText(string base64) => Encoding.UTF8.GetString(Base64ToBinary(base64));

    /// <summary>Compares two secrets in a time that does not tell where they differ.</summary>
    public static bool SecretsEqual(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));

    /// <summary>
    /// A missing file on either side gives false, even if both are missing. Both files are read
    /// whole into memory.
    /// </summary>
    public static bool CompareFile(string a, string b) => File.Exists(a) && CompareFile(File.ReadAllBytes(a), b);

    public static bool CompareFile(byte[] a, string b) => File.Exists(b) && a.AsSpan().SequenceEqual(File.ReadAllBytes(b));

    /// <summary>
    /// The default PKCS7 padding adds 1 to 16 bytes, so 16 bytes of input give 32. The key must be
    /// 16, 24 or 32 bytes and the iv 16; the result does not contain the iv, so the caller must
    /// keep it for Decrypt.
    /// </summary>
    public static byte[] Encrypt(byte[] plainBytes, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptCbc(plainBytes, iv);
    }

    /// <summary>
    /// Needs the same key and iv as Encrypt; a length or padding that does not fit throws
    /// CryptographicException.
    /// </summary>
    public static byte[] Decrypt(byte[] encryptedBytes, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.DecryptCbc(encryptedBytes, iv);
    }
}
