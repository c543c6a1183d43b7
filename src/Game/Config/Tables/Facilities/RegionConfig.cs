namespace Tavik;

/// <summary>A floor or hall. The id is its RestaurantRegion.</summary>
[ConfigInfo(ByPosition = true)]
public sealed class RegionConfig : BaseConfig
{
    /// <summary>The camera region and the facility panel's page.</summary>
    public int number { get; init; }

    /// <summary>Player level needed.</summary>
    public int level { get; init; }

    public int star { get; init; }
    public int gold { get; init; }

    /// <summary>Put in place while the region is still locked.</summary>
    [RowOf<SuitConfig>] public int initialSuit { get; init; }

    [RowOf<SuitConfig>] public int unlockSuit { get; init; }
    [TextId] public int info { get; init; }

    /// <summary>The region's name.</summary>
    [TextId] public int localization { get; init; }
}
