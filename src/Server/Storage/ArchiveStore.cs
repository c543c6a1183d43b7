using System.IO.Compression;
using System.Text.Json;

namespace LanternLane.Server;

/// <summary>A player's uploaded save with its summary. The default value stands for "nothing uploaded yet".</summary>
sealed record Archive(
    int Time = 0, string Version = "", int Star = 0, int Facility = 0, int Service = 0, int Food = 0, int Diamond = 0,
    int Recharge = 0, int Purchases = 0, string Data = "", string Extra = "")
{
    const int MaxUnpackedBytes = 16 << 20;

    /// <summary>
    /// Refuses anything but Base64 of gzip of a JSON object, so that a good archive is never replaced by an unreadable one.
    /// </summary>
    public static string Checked(string data) => Checked(data, out _);

    /// <inheritdoc cref="Checked(string)"/>
    /// <param name="star">The save's star level, or 0 where it names none.</param>
    public static string Checked(string data, out int star)
    {
        using var unpacker = new GZipStream(new MemoryStream(Convert.FromBase64String(data)), CompressionMode.Decompress);
        using var json = new MemoryStream();
        Span<byte> chunk = stackalloc byte[16 << 10];
        for (int count; (count = unpacker.Read(chunk)) > 0;)
        {
            json.Write(chunk[..count]);
            if (json.Length > MaxUnpackedBytes) throw Refusal.Malformed("the archive is too large");
        }
        using var document = JsonDocument.Parse(json.GetBuffer().AsMemory(0, (int)json.Length));
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw Refusal.Malformed("the archive is not a save");
        star = document.RootElement.TryGetProperty("starLevel", out var level) && level.TryGetInt32(out int found) ? found : 0;
        return data;
    }
}

/// <summary>One archive an account.</summary>
sealed class ArchiveStore(Database database)
{
    const string Columns = "time, version, star, facility, service, food, diamond, recharge, purchases, data, extra";

    public Archive Of(int pid) => database.Query(
        $"SELECT {Columns} FROM archives WHERE pid = $1",
        row => new Archive(
            row.GetInt32(0), row.GetString(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4), row.GetInt32(5), row.GetInt32(6),
            row.GetInt32(7), row.GetInt32(8), row.GetString(9), row.GetString(10)),
        pid).SingleOrDefault(new Archive());

    public void Store(int pid, Archive archive) => database.Execute(
        $"INSERT OR REPLACE INTO archives (pid, {Columns}) VALUES ($1, $2, $3, $4, $5, $6, $7, $8, $9, $10, $11, $12)",
        pid, archive.Time, archive.Version, archive.Star, archive.Facility, archive.Service, archive.Food, archive.Diamond,
        archive.Recharge, archive.Purchases, archive.Data, archive.Extra);
}
