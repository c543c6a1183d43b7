using System.Text;

namespace LanternLane.Engine;

/// <summary>A content file as an asset; its address is its path.</summary>
public sealed record DataFile(string Address, byte[] Bytes)
{
    public string Name => Path.GetFileNameWithoutExtension(Address);
    public string Text => Encoding.UTF8.GetString(Bytes);
}

sealed class FileSource : IAssetSource
{
    public bool Has(string address) => ContentFiles.Exists(address);

    public object Load(string address) => new DataFile(address, ContentFiles.ReadBytes(address));
}
