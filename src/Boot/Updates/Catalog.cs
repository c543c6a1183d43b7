using System.Security.Cryptography;

namespace LanternLane.Boot;

/// <summary>Every content file of one version, the game module among them. It fits only the app version that it was made for.</summary>
public sealed class Catalog
{
    public string appVersion = "";
    public string channel = "";
    public int version;
    public List<CatalogEntry> files = [];

    public static string Digest(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public CatalogEntry? Find(string path) => files.Find(file => file.path == path);
}

public sealed class CatalogEntry
{
    public string path = "";
    public long size;
    public string digest = "";

    /// <summary>False for a path that could lead out of the folder that it is joined to, on any system.</summary>
    public bool StaysInside => !path.AsSpan().ContainsAny('\\', ':', '\0') && path.Split('/').All(part => part.TrimEnd('.', ' ') != "");

    public bool IsIntactIn(string folder)
    {
        var file = new FileInfo(Path.Combine(folder, path));
        return file.Exists && file.Length == size && Catalog.Digest(File.ReadAllBytes(file.FullName)) == digest;
    }
}
