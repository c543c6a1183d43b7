namespace Tavik;

/// <summary>A star level. Its thresholds are those for reaching it.</summary>
[ConfigInfo(Grouped = true)]
public sealed class StarConfig : BaseConfig
{
    public int star { get; init; }

    /// <summary>Player level needed.</summary>
    public int rank { get; init; }

    [Address] public string icon { get; init; } = "";

    /// <summary>Background of the star bar.</summary>
    [Address] public string di { get; init; } = "";

    [Address] public string star_icon { get; init; } = "";
    [RowOf<TaskConfig>] public int[] taskConfig { get; init; } = [];
    [TextId] public int name { get; init; }

    /// <summary>Bought and put in use on reaching the level.</summary>
    [RowOf<SuitConfig>] public int suit { get; init; }

    [Unused] public CheatConfig[] cheatConfig { get; init; } = [];
    public CatConfig[] catConfig { get; init; } = [];

    /// <summary>Seconds between the lucky cat's events, the upper bound excluded.</summary>
    [Entries(2), Required] public int[] timeInterval { get; init; } = [];

    /// <summary>The gold of the ad banner and of the shop's gold offer.</summary>
    [Required] public int maxGold { get; init; }

    /// <summary>Longest counted offline time in seconds.</summary>
    public int maxTime { get; init; }

    [RowOf<AttributeConfig>] public int[] attributeId { get; init; } = [];
    public int facilityRating { get; init; }
    public int serviceScore { get; init; }
    public int foodScore { get; init; }
    [TextId] public int attributeTips { get; init; }
    [TextId] public int meowAbility { get; init; }
    [RowOf<AreaConfig>] public int[] openFacility { get; init; } = [];
    [RowOf<RegionConfig>] public int openArea { get; init; }
}
