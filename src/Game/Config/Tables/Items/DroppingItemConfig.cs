namespace Tavik;

/// <summary>A sub-pool of a gift pool, with consolation items for when it has run dry.</summary>
public sealed class DroppingItemConfig : BaseConfig
{
    [TextId] public int name { get; init; }

    /// <summary>1 with repeats, 2 only what is not yet owned.</summary>
    public int droppingType { get; init; }

    /// <summary>1 skin, 2 bag item, 3 plain item, 4 food.</summary>
    public int itemType { get; init; }

    public int[] primaryID { get; init; } = [];
    [ParallelTo(nameof(primaryID))] public int[] primaryNum { get; init; } = [];
    [ParallelTo(nameof(primaryID))] public int[] primaryProbability { get; init; } = [];
    [RowOf<ItemConfig>] public int[] subsidizedID { get; init; } = [];
    [ParallelTo(nameof(subsidizedID))] public int[] subsidizedNum { get; init; } = [];
    [ParallelTo(nameof(subsidizedID))] public int[] subsidizedProbability { get; init; } = [];
}
