using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace LanternLane.Shell;

/// <summary>The form in which a save travels: Base64 of the gzip of its JSON.</summary>
public static class SaveArchive
{
    public static string Pack(string json)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress)) gzip.Write(Encoding.UTF8.GetBytes(json));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="InvalidDataException">The text is not Base64, not gzip, or not the JSON of a save.</exception>
    public static GameData.SerializationGameData Read(string archive)
    {
        try
        {
            using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(archive)), CompressionMode.Decompress);
            using var reader = new StreamReader(gzip, Encoding.UTF8);
            return Json.Read<GameData.SerializationGameData>(reader.ReadToEnd());
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            throw new InvalidDataException($"The archive cannot be read: {error.Message}", error);
        }
    }
}
