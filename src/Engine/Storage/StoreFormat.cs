using System.Buffers;
using System.Security.Cryptography;

namespace LanternLane.Engine;

/// <summary>A store on disk: a count, the typed entries, and a digest of both that reveals any damage.</summary>
static class StoreFormat
{
    const byte Int = 1, Float = 2, Text = 3;

    /// <summary>Replaces the stream's content with all but the digest.</summary>
    public static void Encode(Dictionary<string, object> entries, MemoryStream stream)
    {
        stream.SetLength(0);
        var writer = new BinaryWriter(stream);
        writer.Write(entries.Count);
        foreach (var (key, value) in entries)
        {
            writer.Write(key);
            writer.Write(value is int ? Int : value is float ? Float : Text);
            if (value is int whole) writer.Write(whole);
            else if (value is float real) writer.Write(real);
            else if (value is ArrayBufferWriter<byte> utf8)
            {
                writer.Write7BitEncodedInt(utf8.WrittenCount);
                writer.Write(utf8.WrittenSpan);
            }
            else writer.Write((string)value);
        }
    }

    /// <summary>Adds the digest to what was encoded, and returns the whole.</summary>
    public static ReadOnlySpan<byte> Seal(MemoryStream stream)
    {
        stream.Write(SHA256.HashData(Content(stream)));
        return Content(stream);
    }

    /// <summary>Null when the bytes are damaged.</summary>
    public static Dictionary<string, object>? Decode(byte[] bytes)
    {
        int length = bytes.Length - SHA256.HashSizeInBytes;
        if (length < sizeof(int) || !bytes.AsSpan(length).SequenceEqual(SHA256.HashData(bytes.AsSpan(0, length)))) return null;

        var reader = new BinaryReader(new MemoryStream(bytes));
        var entries = new Dictionary<string, object>();
        for (int count = reader.ReadInt32(); count > 0; count--)
        {
            entries[reader.ReadString()] = reader.ReadByte() switch
            {
                Int => reader.ReadInt32(),
                Float => reader.ReadSingle(),
                _ => reader.ReadString(),
            };
        }
        return entries;
    }

    static ReadOnlySpan<byte> Content(MemoryStream stream) => stream.GetBuffer().AsSpan(0, (int)stream.Length);
}
