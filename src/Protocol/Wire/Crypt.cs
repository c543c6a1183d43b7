using System.Text;

namespace LanternLane.Protocol;

/// <summary>Repeating-key XOR, which scrambles the bodies of both transports.</summary>
public static class Crypt
{
    public static byte[] XOR(byte[] content, byte[] key)
    {
        var result = new byte[content.Length];
        for (int i = 0; i < content.Length; i++)
            result[i] = (byte)(content[i] ^ key[i % key.Length]);
        return result;
    }

    public static byte[] XOR(byte[] content, string key) => XOR(content, Encoding.UTF8.GetBytes(key));
}
