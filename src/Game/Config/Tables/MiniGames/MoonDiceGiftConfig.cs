namespace Tavik;

/// <summary>A dice combination and its prize. The group key is the rank, 1 the best.</summary>
[ConfigInfo(Grouped = true)]
public sealed class MoonDiceGiftConfig : BaseConfig
{
    public int[] number { get; init; } = [];

    /// <summary>Times the rank's prize can be won.</summary>
    public int inventory { get; init; }

    public int awardType { get; init; }
    [ItemPairs, Required] public int[] awards { get; init; } = [];
    [Unused] public int[] resID { get; init; } = [];

    /// <summary>0 gives every pair, anything else one of them.</summary>
    public int awardFlag { get; init; }

    [TextId] public int bigType { get; init; }
    [TextId] public int type { get; init; }
    [Unused] public string icon { get; init; } = "";

    /// <summary>Given once the inventory is used up.</summary>
    [ItemPairs, Required] public int[] compensate { get; init; } = [];

    /// <summary>Added to the rank's forced-result weight each round.</summary>
    public int dicepro { get; init; }
}
