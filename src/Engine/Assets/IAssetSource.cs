namespace LanternLane.Engine;

/// <summary>One kind of asset: templates, pictures, sounds, files.</summary>
public interface IAssetSource
{
    bool Has(string address);

    /// <summary>Called only for an address that the source has.</summary>
    object Load(string address);
}
