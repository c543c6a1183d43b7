/*
 * Gathers the cut-melon game's miss penalty, its diamond costs and its links to saved counters.
 */
namespace Tavik;

/// <summary>Row 1 holds the cut-melon game's settings.</summary>
public sealed class CutWatermelonGlobalConfig : BaseConfig
{
    [Unused] public int PlayCostTickNum { get; init; }
    public float MissPunishTime { get; init; }
    /// <summary>
    /// The limit sits in the CountConfig row's MaxCount, where 0 or less means none.
    /// </summary>
    [RowOf<CountConfig>] public int ADGetBackFoodCountID { get; init; }
    [RowOf<CountConfig>] public int DiamGetBackFoodCountID { get; init; }
    public int DiamGetBackFoodCost { get; init; }
    [Unused] public int DiamGetCoinID { get; init; }
    public int DiamGetCoinCost { get; init; }
}
