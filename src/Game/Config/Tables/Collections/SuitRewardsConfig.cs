namespace Tavik;

/// <summary>The reward steps of the pictorial-book suit that equals the id.</summary>
[ConfigInfo(IdOf = typeof(NewSuitConfig))]
public sealed class SuitRewardsConfig : BaseConfig
{
    [RowOf<ItemConfig>] public int[] rewardsID { get; init; } = [];
    [ParallelTo(nameof(rewardsID))] public int[] rewardsNum { get; init; } = [];
    [ParallelTo(nameof(rewardsID))] public int[] requiredNum { get; init; } = [];
    [Address] public string icon { get; init; } = "";
}
