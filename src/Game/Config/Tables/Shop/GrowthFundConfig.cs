/*
 * Gives each step a free and a paid award, both Required, and a separate CountConfig row for each,
 * so the two can be counted apart.
 */
namespace Tavik;

/// <summary>One step of a growth fund.</summary>
public sealed class GrowthFundConfig : BaseConfig
{
    public int FundType { get; init; }
    [Conditions, Required] public int[] cond { get; init; } = [];
    [ItemPairs, Required] public int[] FreeAward { get; init; } = [];
    [RowOf<CountConfig>] public int FreeCountId { get; init; }
    [ItemPairs, Required] public int[] PayAward { get; init; } = [];
    [RowOf<CountConfig>] public int CountId { get; init; }
}
