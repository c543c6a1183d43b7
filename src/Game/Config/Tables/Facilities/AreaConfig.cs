namespace Tavik;

/// <summary>A group of facility slots that is unlocked as a whole.</summary>
[ConfigInfo(Grouped = true)]
public sealed class AreaConfig : BaseConfig
{
    [RowOf<RegionConfig>, Required] public int regionType { get; init; }
    [TextId] public int name { get; init; }
    [RowOf<AreaConfig>] public int prerequisiteId { get; init; }
    public int unlockStar { get; init; }
    public int unlockLv { get; init; }
    public int gold { get; init; }
    public FacilityConfig[] facilityConfig { get; init; } = [];
    [Unused] public string info { get; init; } = "";

    /// <summary>Areas whose first facility gets the styles unlocked here.</summary>
    [RowOf<AreaConfig>] public int[] link { get; init; } = [];

    /// <summary>1 lists the area.</summary>
    public int ifShow { get; init; }
}
