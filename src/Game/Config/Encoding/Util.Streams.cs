/*
 * Reads and writes values on a Stream, sharing the encoders of the byte-list half of Util. Reads
 * go through ReadExactly; numbers, strings and vectors are written by encoding them into a
 * temporary list that WriteEncoded sends on. Text can change on the way out, since WriteString
 * expands escapes first, and enums travel as their names. Callers have to read values back in the
 * order they were written, because the stream holds no type marks.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tavik;

// The table encoding on a stream, for objects that serialise themselves. A stream that ends early raises EndOfStreamException.
public static partial class Util
{
    public static byte ReadByte(Stream stream) => ReadExactly(stream, 1)[0];
    /// <summary>
    /// Only 1 is true here, whereas ReadBoolU takes any non-zero byte as true.
    /// </summary>
    public static bool ReadBool(Stream stream) => ReadByte(stream) == 1;
    public static int ReadInt(Stream stream) => BinaryPrimitives.ReadInt32LittleEndian(ReadExactly(stream, 4));
    public static long ReadLong(Stream stream) => BinaryPrimitives.ReadInt64LittleEndian(ReadExactly(stream, 8));
    public static float ReadFloat(Stream stream) => BitConverter.Int32BitsToSingle(ReadInt(stream));
    public static double ReadDouble(Stream stream) => BitConverter.Int64BitsToDouble(ReadLong(stream));
    /// <summary>
    /// A negative length throws in ReadExactly, whereas ReadStringU returns an empty string for it.
    /// </summary>
    public static string ReadString(Stream stream) => Encoding.UTF8.GetString(ReadByteArray(stream));
    public static Vector2 ReadVector2(Stream stream) => new(ReadFloat(stream), ReadFloat(stream));
    public static Vector3 ReadVector3(Stream stream) => new(ReadVector2(stream), ReadFloat(stream));
    public static (int X, int Y) ReadVector2Int(Stream stream) => (ReadInt(stream), ReadInt(stream));
    /// <summary>
    /// Parsed by name, so reordering an enum keeps stored data readable, while renaming a member
    /// makes Enum.Parse throw on the old name.
    /// </summary>
    public static T ReadEnum<T>(Stream stream) where T : struct, Enum => Enum.Parse<T>(ReadString(stream));

    public static byte[] ReadByteArray(Stream stream) => ReadExactly(stream, ReadInt(stream));
    public static bool[] ReadBoolArray(Stream stream) => ReadArray(stream, ReadBool);
    public static int[] ReadIntArray(Stream stream) => ReadArray(stream, ReadInt);
    public static float[] ReadFloatArray(Stream stream) => ReadArray(stream, ReadFloat);
    public static string[] ReadStringArray(Stream stream) => ReadArray(stream, ReadString);
    public static T[] ReadEnumArray<T>(Stream stream) where T : struct, Enum => ReadArray(stream, ReadEnum<T>);

    public static T ReadSerializedData<T>(Stream stream) where T : IStreamData, new()
    {
        var data = new T();
        // The object reads its own fields. No length is stored, so it has to consume exactly what
        // WriteStreamData wrote, or later reads start at the wrong byte.
        data.ReadStreamData(stream);
        return data;
    }

    public static void WriteByte(Stream stream, byte value) => stream.WriteByte(value);
    public static void WriteBool(Stream stream, bool value) => WriteEncoded(stream, value, WriteBoolU);
    public static void WriteInt(Stream stream, int value) => WriteEncoded(stream, value, WriteIntU);
    public static void WriteLong(Stream stream, long value) => WriteEncoded(stream, value, WriteLongU);
    public static void WriteFloat(Stream stream, float value) => WriteEncoded(stream, value, WriteFloatU);
    public static void WriteDouble(Stream stream, double value) => WriteEncoded(stream, value, WriteDoubleU);
    /// <summary>
    /// Expanded before encoding, so that the length prefix fits the final text: "x%1" is stored as
    /// "x," with length 2.
    /// </summary>
    public static void WriteString(Stream stream, string value) => WriteEncoded(stream, ExpandEscapes(value), WriteStringU);
    public static void WriteVector2(Stream stream, Vector2 value) => WriteEncoded(stream, value, WriteVector2U);
    public static void WriteVector3(Stream stream, Vector3 value) => WriteEncoded(stream, value, WriteVector3U);
    public static void WriteEnum(Stream stream, Enum value) => WriteString(stream, value.ToString());
    public static void WriteSerializedData(Stream stream, IStreamData data) => data.WriteStreamData(stream);

    public static void WriteVector2Int(Stream stream, (int X, int Y) value)
    {
        WriteInt(stream, value.X);
        WriteInt(stream, value.Y);
    }

    public static void WriteByteArray(Stream stream, byte[] values)
    {
        WriteInt(stream, values.Length);
        stream.Write(values);
    }

    public static void WriteBoolArray(Stream stream, bool[] values) => WriteEncoded(stream, values, WriteBoolArrayU);
    public static void WriteIntArray(Stream stream, int[] values) => WriteEncoded(stream, values, WriteIntArrayU);
    public static void WriteLongArray(Stream stream, long[] values) => WriteEncoded(stream, values, WriteLongArrayU);
    public static void WriteFloatArray(Stream stream, float[] values) => WriteEncoded(stream, values, WriteFloatArrayU);
    public static void WriteDoubleArray(Stream stream, double[] values) => WriteEncoded(stream, values, WriteDoubleArrayU);

    public static void WriteStringArray(Stream stream, string[] values) =>
        WriteEncoded(stream, Array.ConvertAll(values, ExpandEscapes), WriteStringArrayU);

    /// <summary>
    /// Turns a backslash followed by n into a line break, and %1 into a comma. The readers do not
    /// turn them back, so a read returns the expanded text.
    /// </summary>
    static string ExpandEscapes(string text) => text.Replace("\\n", "\n").Replace("%1", ",");

    static byte[] ReadExactly(Stream stream, int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        var bytes = new byte[length];
        // A single Stream.Read may return fewer bytes than asked for; ReadExactly goes on until
        // the array is full.
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// The count is read once, then the elements in order; a negative count makes Enumerable.Range
    /// throw.
    /// </summary>
    static T[] ReadArray<T>(Stream stream, Func<Stream, T> read) => [.. Enumerable.Range(0, ReadInt(stream)).Select(_ => read(stream))];

    static void WriteEncoded<T>(Stream stream, T value, Action<List<byte>, T> encode)
    {
        // The value reaches the stream in one write, and not at all if encode throws.
        List<byte> bytes = [];
        encode(bytes, value);
        stream.Write([.. bytes]);
    }
}
