/*
 * Ids run from 1 across all groups, so inserting a row mid-table renumbers every later one.
 */
namespace Tavik;

/// <summary>What a leaving dragon can drop.</summary>
[ConfigInfo(Grouped = true, ByPosition = true)]
public sealed class DragonDropConfig : BaseConfig
{
    [RowOf<PurchaseItemConfig>] public int[] giftItemId { get; init; } = [];
    [ParallelTo(nameof(giftItemId))] public int[] num { get; init; } = [];
    public int probability { get; init; }
}
