/*
 * Pairs sub-pool ids from DroppingItemConfig with their weights, matched by position in the two
 * lists.
 */
namespace Tavik;

/// <summary>A gift pool: weighted sub-pools.</summary>
public sealed class NewDroppingConfig : BaseConfig
{
    [RowOf<DroppingItemConfig>, Required] public int[] items { get; init; } = [];
    [ParallelTo(nameof(items))] public int[] probability { get; init; } = [];
}
