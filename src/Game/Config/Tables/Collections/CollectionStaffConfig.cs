/*
 * Parsing a row also loads SkinConfig, since the file stores skinConfig as one group key.
 */
namespace Tavik;

/// <summary>A category of the skin collection.</summary>
public sealed class CollectionStaffConfig : BaseConfig
{
    [TextId] public int typeName { get; init; }
    /// <summary>
    /// Filled with the rows whose sub_id equals the stored key, or empty when none match.
    /// </summary>
    public SkinConfig[] skinConfig { get; init; } = [];
    public int quality { get; init; }
    [Address] public string rarityPath { get; init; } = "";
}
