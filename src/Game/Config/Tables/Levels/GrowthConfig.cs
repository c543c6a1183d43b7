namespace Tavik;

/// <summary>A player level. The last row repeats for ever.</summary>
[ConfigInfo(Grouped = true)]
public sealed class GrowthConfig : BaseConfig
{
    [RowOf<ItemConfig>] public int[] itemId { get; init; } = [];
    [ParallelTo(nameof(itemId))] public int[] numList { get; init; } = [];

    /// <summary>Needed to rise from the level below.</summary>
    public int experience { get; init; }
}
