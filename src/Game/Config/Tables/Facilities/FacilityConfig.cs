namespace Tavik;

/// <summary>One grade of facility. Region, category and tag name the slot it stands in.</summary>
[ConfigInfo(Grouped = true)]
public sealed class FacilityConfig : BaseConfig
{
    /// <summary>The region.</summary>
    [RowOf<RegionConfig>, Required] public int areaType { get; init; }

    /// <summary>A FacilityType.</summary>
    [Required] public int categoryType { get; init; }

    [TextId] public int name { get; init; }
    public string tag { get; init; } = "";
    public string suitTag { get; init; } = "";

    /// <summary>Per style.</summary>
    [RowOf<NewSuitConfig>] public int[] newSuitTags { get; init; } = [];

    /// <summary>Must be owned first.</summary>
    [RowOf<FacilityConfig>] public int preID { get; init; }

    /// <summary>Per style. Below 1 in entry 0, ConsumeItem or diamond pays instead.</summary>
    public int[] gold { get; init; } = [];

    [RowOf<ItemConfig>] public int ConsumeItem { get; init; }

    /// <summary>Entry 0: how many of ConsumeItem.</summary>
    public int[] CourtyardGold { get; init; } = [];

    /// <summary>Per style, the way of getting it.</summary>
    public int[] type { get; init; } = [];

    /// <summary>Per style.</summary>
    public int[] passPeriod { get; init; } = [];

    public int diamond { get; init; }

    /// <summary>Player level needed.</summary>
    public int lv { get; init; }

    /// <summary>Per style, the star level needed.</summary>
    public int[] star { get; init; } = [];

    /// <summary>Facility score per level.</summary>
    public float[] environmentGain { get; init; } = [];

    /// <summary>The styles.</summary>
    [RowOf<FacilityInfoConfig>, Required] public int[] resId { get; init; } = [];

    /// <summary>Bonus per level of a third-floor facility.</summary>
    [RowOf<AttributeConfig>] public int[] thirdAttributeID { get; init; } = [];

    /// <summary>Gold per level of a third-floor facility.</summary>
    public int[] lvCost { get; init; } = [];

    /// <summary>The bonus when thirdAttributeID is empty.</summary>
    [RowOf<AttributeConfig>] public int attributeId { get; init; }

    /// <summary>Per style, the bonus while it is unlocked.</summary>
    [RowOf<AttributeConfig>] public int[] thirdAttributeIDbyRes { get; init; } = [];

    /// <summary>Given when obtained again.</summary>
    [ItemPairs, Entries(2)] public int[] compensation { get; init; } = [];

    /// <summary>0 lists the facility.</summary>
    public int isShow { get; init; }
}
