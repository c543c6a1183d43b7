using System.Globalization;
using System.Text;

namespace LanternLane.Protocol;

/// <summary>The scrambled text forms: plain Base64 for the JSON endpoints, and with five check digits in front for RPC.</summary>
public static class CustomCryptograph
{
    public const int MinNoise = 1, MaxNoise = 98;
    const int CheckDigits = 5;

    public static void Encrypt(byte[] bs, string key) => Crypt.XOR(bs, key).CopyTo(bs, 0);

    public static void Decrypt(byte[] bs, string key) => Encrypt(bs, key);

    public static string Encrypt(string s, string key) => Convert.ToBase64String(Crypt.XOR(Encoding.UTF8.GetBytes(s), key));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string Decrypt(string s, string key) => Encoding.UTF8.GetString(Crypt.XOR(Convert.FromBase64String(s), key));

    /// <summary>The "data" field of an RPC post. <paramref name="noise"/> is a fresh draw that becomes the last two check digits.</summary>
    public static string EncryptBytes(byte[] bs, string key, int noise)
    {
        int check = ByteSum(bs) * 100 + noise;
        Encrypt(bs, key);
        return check.ToString("D5", CultureInfo.InvariantCulture) + Convert.ToBase64String(bs);
    }

    /// <summary>The JSON inside the "data" field of an RPC post.</summary>
    /// <exception cref="FormatException">The field is malformed or does not match its check digits.</exception>
    public static string DecryptChecked(string data, string key)
    {
        if (data.Length <= CheckDigits) throw new FormatException("The message is too short.");
        int check = int.Parse(data.AsSpan(0, CheckDigits), NumberStyles.None, CultureInfo.InvariantCulture);
        var bytes = Crypt.XOR(Convert.FromBase64String(data[CheckDigits..]), key);
        if (check / 100 != ByteSum(bytes) || check % 100 is < MinNoise or > MaxNoise) throw new FormatException("Wrong check digits.");
        return Encoding.UTF8.GetString(bytes);
    }

    static int ByteSum(byte[] bytes)
    {
        uint sum = 0;
        foreach (byte value in bytes) sum += value;
        return (int)(sum % 1000);
    }
}
