namespace TKF;

/// <summary>Hex text, XOR masking and the 16-bit ones'-complement checksum.</summary>
public static class TKFEncoding
{
    public const string digits = "0123456789abcdef";

    /// <summary>The first size bytes (all of them when size is out of range) as lower-case hex, high half first.</summary>
    public static string? BytesToHex(byte[]? bytes, int size)
    {
        if (bytes is null || bytes.Length == 0) return null;
        var n = size >= 1 && size <= bytes.Length ? size : bytes.Length;
        var text = new char[n * 2];
        for (var i = 0; i < n; i++)
        {
            text[2 * i] = digits[bytes[i] >> 4];
            text[2 * i + 1] = digits[bytes[i] & 15];
        }
        return new string(text);
    }

    public static byte[] HexToBytes(string s)
    {
        if (s.Length % 2 != 0) throw new ArgumentException("HexToBytes() needs an even length", nameof(s));
        var bytes = new byte[s.Length / 2];
        for (var i = 0; i < bytes.Length; i++) bytes[i] = (byte)(CharToValue(s[2 * i]) << 4 | CharToValue(s[2 * i + 1]));
        return bytes;
    }

    public static int CharToValue(char ch) => ch switch
    {
        >= '0' and <= '9' => ch - '0',
        >= 'a' and <= 'f' => ch - 'a' + 10,
        >= 'A' and <= 'F' => ch - 'A' + 10,
        _ => 0,
    };

    /// <summary>XORs len bytes from begin in place with the key, repeated; returns where it stopped, or −1 for bad arguments.</summary>
    public static int XORCodec(byte[]? buffer, int begin, int len, byte[]? key)
    {
        if (buffer is null || key is null || key.Length == 0 || begin + len > buffer.Length) return -1;
        if (len <= 0) return begin;
        for (var i = 0; i < len; i++) buffer[begin + i] ^= key[i % key.Length];
        return begin + len;
    }

    public static int XORCodec(byte[]? inBytes, byte[]? outBytes, byte[]? keyBytes)
    {
        if (inBytes is null || outBytes is null || keyBytes is null || keyBytes.Length == 0 || outBytes.Length < inBytes.Length) return -1;
        for (var i = 0; i < inBytes.Length; i++) outBytes[i] = (byte)(inBytes[i] ^ keyBytes[i % keyBytes.Length]);
        return inBytes.Length;
    }

    /// <summary>The little-endian 16-bit words summed with their carries folded back, complemented.</summary>
    public static ushort CheckSum(byte[] buffer, int size)
    {
        long sum = 0;
        var i = 0;
        for (; i + 1 < size; i += 2) sum += buffer[i] | buffer[i + 1] << 8;
        if (i < size) sum += buffer[i];
        while (sum >> 16 != 0) sum = (sum & 0xFFFF) + (sum >> 16);
        return (ushort)~sum;
    }
}

/// <summary>A URL cut into its scheme, host, port and path.</summary>
public static class UrlUtils
{
    public const string TAG = "UrlUtils";
    public static readonly string[] UrlHeadDefine = ["http://", "https://"];

    public static void SplitUrl(string url, out string head, out string host, out string port, out string path)
    {
        var rest = url;
        head = "";
        var scheme = url.IndexOf("://", StringComparison.Ordinal);
        if (scheme >= 0)
        {
            head = url[..(scheme + 3)];
            rest = url[(scheme + 3)..];
        }
        var slash = rest.IndexOf('/');
        host = slash >= 0 ? rest[..slash] : rest;
        path = slash >= 0 ? rest[slash..] : "";
        var colon = host.LastIndexOf(':');
        port = colon >= 0 ? host[(colon + 1)..] : "";
        if (colon >= 0) host = host[..colon];
        Debuger.Log("URLUtils", "SplitUrl() head=" + head + ", host=" + host + ", port=" + port + ", path=" + path);
    }
}

/// <summary>The game's local key-value storage under keys with a prefix of their own.</summary>
public static class AppPrefs
{
    static string ms_prefix = "";

    public static void Init(string keyPrefix) => ms_prefix = keyPrefix;

    public static string GetKey(string key) => ms_prefix + "_" + key;

    public static float GetFloat(string key, float defaultValue = 0) => Storage.GetFloat(GetKey(key), defaultValue);
    public static int GetInt(string key, int defaultValue = 0) => Storage.GetInt(GetKey(key), defaultValue);
    public static string GetString(string key, string defaultValue = "") => Storage.GetString(GetKey(key), defaultValue);
    public static bool HasKey(string key) => Storage.Has(GetKey(key));
    public static void SetFloat(string key, float value) => Storage.SetFloat(GetKey(key), value);
    public static void SetInt(string key, int value) => Storage.SetInt(GetKey(key), value);
    public static void SetString(string key, string value) => Storage.SetString(GetKey(key), value);
    public static void DeleteKey(string key) => Storage.Delete(GetKey(key));

    /// <summary>Empties the whole storage, keys of every prefix included. Nothing calls it.</summary>
    public static void DeleteAll() => Storage.DeleteAll();

    public static void Save() => Storage.Flush();
}

/// <summary>How the machine reaches the network.</summary>
public static class NetCheck
{
    public static bool IsWifi() => Device.Reachability == Reachability.LocalNetwork;

    public static bool IsAvailable() => Device.Reachability != Reachability.None;
}
