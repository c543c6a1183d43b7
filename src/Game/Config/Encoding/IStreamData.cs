namespace Tavik;

/// <summary>An object that writes itself to a stream and reads itself back.</summary>
public interface IStreamData
{
    void WriteStreamData(Stream stream);
    void ReadStreamData(Stream stream);
}
