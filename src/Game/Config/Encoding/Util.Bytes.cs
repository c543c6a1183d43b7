/*
 * Encodes values into a byte list and decodes them from a byte array. The readers all end up in
 * Take, which checks the bounds and advances the caller's index, so values have to be read in the
 * order and with the types they were written. Floating-point numbers travel as the bits of an
 * integer of the same size; strings and arrays carry a count in front. No type marks are stored,
 * so a mismatched read yields wrong values or an InvalidDataException.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tavik;

// The little-endian encoding of the tables. Each reader advances the position past what it read and fails at the end of the data.
public static partial class Util
{
    /// <summary>
    /// Func cannot pass a parameter by ref, so the array reader needs its own delegate.
    /// </summary>
    delegate T ByteReader<out T>(byte[] data, ref int index);

    public static int ReadIntU(byte[] data, ref int index) => BinaryPrimitives.ReadInt32LittleEndian(Take(data, ref index, 4));
    public static long ReadLongU(byte[] data, ref int index) => BinaryPrimitives.ReadInt64LittleEndian(Take(data, ref index, 8));
    public static float ReadFloatU(byte[] data, ref int index) => BitConverter.Int32BitsToSingle(ReadIntU(data, ref index));
    public static double ReadDoubleU(byte[] data, ref int index) => BitConverter.Int64BitsToDouble(ReadLongU(data, ref index));
    public static bool ReadBoolU(byte[] data, ref int index) => Take(data, ref index, 1)[0] != 0;
    /// <summary>
    /// C# evaluates arguments from left to right, which makes X the first value read, as
    /// WriteVector2U writes it.
    /// </summary>
    public static Vector2 ReadVector2U(byte[] data, ref int index) => new(ReadFloatU(data, ref index), ReadFloatU(data, ref index));
    public static Vector3 ReadVector3U(byte[] data, ref int index) => new(ReadVector2U(data, ref index), ReadFloatU(data, ref index));

    public static string ReadStringU(byte[] data, ref int index)
    {
        // The length counts UTF-8 bytes, not characters. Zero or less gives an empty string and
        // consumes only the four length bytes.
        var length = ReadIntU(data, ref index);
        return length < 1 ? "" : Encoding.UTF8.GetString(Take(data, ref index, length));
    }

    public static int[] ReadIntArrayU(byte[] data, ref int index) => ReadArrayU(data, ref index, ReadIntU);
    public static long[] ReadLongArrayU(byte[] data, ref int index) => ReadArrayU(data, ref index, ReadLongU);
    public static float[] ReadFloatArrayU(byte[] data, ref int index) => ReadArrayU(data, ref index, ReadFloatU);
    public static double[] ReadDoubleArrayU(byte[] data, ref int index) => ReadArrayU(data, ref index, ReadDoubleU);
    public static bool[] ReadBoolArrayU(byte[] data, ref int index) => ReadArrayU(data, ref index, ReadBoolU);
    public static string[] ReadStringArrayU(byte[] data, ref int index) => ReadArrayU(data, ref index, ReadStringU);

    /// <summary>
    /// The lowest byte goes first: 258 becomes 2, 1, 0, 0.
    /// </summary>
    public static void WriteIntU(List<byte> bytes, int value) =>
        bytes.AddRange([(byte)value, (byte)(value >> 8), (byte)(value >> 16), (byte)(value >> 24)]);

    public static void WriteLongU(List<byte> bytes, long value)
    {
        // Low half first, so that the eight bytes together are little-endian, as ReadLongU
        // expects.
        WriteIntU(bytes, (int)value);
        WriteIntU(bytes, (int)(value >> 32));
    }

    public static void WriteFloatU(List<byte> bytes, float value) => WriteIntU(bytes, BitConverter.SingleToInt32Bits(value));
    public static void WriteDoubleU(List<byte> bytes, double value) => WriteLongU(bytes, BitConverter.DoubleToInt64Bits(value));
    public static void WriteBoolU(List<byte> bytes, bool value) => bytes.Add(value ? (byte)1 : (byte)0);

    public static void WriteStringU(List<byte> bytes, string value)
    {
        // Encoded before the length is written, as the prefix counts bytes: "é" is one character
        // but gives a length of 2.
        var utf8 = Encoding.UTF8.GetBytes(value);
        WriteIntU(bytes, utf8.Length);
        bytes.AddRange(utf8);
    }

    public static void WriteVector2U(List<byte> bytes, Vector2 value)
    {
        WriteFloatU(bytes, value.X);
        WriteFloatU(bytes, value.Y);
    }

    public static void WriteVector3U(List<byte> bytes, Vector3 value)
    {
        WriteVector2U(bytes, value.AsVector2());
        WriteFloatU(bytes, value.Z);
    }

    public static void WriteIntArrayU(List<byte> bytes, int[] values) => WriteArrayU(bytes, values, WriteIntU);
    public static void WriteLongArrayU(List<byte> bytes, long[] values) => WriteArrayU(bytes, values, WriteLongU);
    public static void WriteFloatArrayU(List<byte> bytes, float[] values) => WriteArrayU(bytes, values, WriteFloatU);
    public static void WriteDoubleArrayU(List<byte> bytes, double[] values) => WriteArrayU(bytes, values, WriteDoubleU);
    public static void WriteBoolArrayU(List<byte> bytes, bool[] values) => WriteArrayU(bytes, values, WriteBoolU);
    public static void WriteStringArrayU(List<byte> bytes, string[] values) => WriteArrayU(bytes, values, WriteStringU);

    static ReadOnlySpan<byte> Take(byte[] data, ref int index, int length)
    {
        // Comparing with the bytes left avoids the overflow that index + length could have. On
        // failure the index stays where this read began.
        if (length > data.Length - index) throw new InvalidDataException($"The data ends inside a value at byte {index}");
        index += length;
        return data.AsSpan(index - length, length);
    }

    static T[] ReadArrayU<T>(byte[] data, ref int index, ByteReader<T> read)
    {
        var count = ReadIntU(data, ref index);
        // Each element takes at least one byte, so a count above the bytes left is refused before
        // the array is allocated. With 10 bytes left, a count of 11 fails here; 5 ints pass, and
        // the third fails in Take.
        if (count < 0 || count > data.Length - index) throw new InvalidDataException($"Impossible list length {count} at byte {index}");
        T[] values = count == 0 ? [] : new T[count];
        for (var i = 0; i < count; i++) values[i] = read(data, ref index);
        return values;
    }

    static void WriteArrayU<T>(List<byte> bytes, T[] values, Action<List<byte>, T> write)
    {
        WriteIntU(bytes, values.Length);
        foreach (var value in values) write(bytes, value);
    }
}
