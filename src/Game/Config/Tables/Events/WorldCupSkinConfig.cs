/*
 * The n-th row serves id n, so a uniform added anywhere but the end shifts later ids.
 */
namespace Tavik;

/// <summary>A uniform for the runner.</summary>
[ConfigInfo(ByPosition = true)]
public sealed class WorldCupSkinConfig : BaseConfig
{
    [TextId] public int countryName { get; init; }
    [Address] public string country { get; init; } = "";
    [RowOf<SkinConfig>] public int skinID { get; init; }
    /// <summary>
    /// An asset address, not a row id like skinID.
    /// </summary>
    [Address] public string uniformID { get; init; } = "";
    [Address] public string uniformShow { get; init; } = "";
    public int cost { get; init; }
}
