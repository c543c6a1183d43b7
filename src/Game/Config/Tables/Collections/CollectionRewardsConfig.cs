namespace Tavik;

/// <summary>A milestone of the collection book.</summary>
public sealed class CollectionRewardsConfig : BaseConfig
{
    /// <summary>The ItemType collected: 16 customers, 20 skins, 22 dishes.</summary>
    public int tag { get; init; }

    [RowOf<ItemConfig>] public int[] rewardsID { get; init; } = [];
    [ParallelTo(nameof(rewardsID))] public int[] rewardsNum { get; init; } = [];
    public int requiredNum { get; init; }
    [RowOf<CountConfig>] public int CountId { get; init; }
}
