namespace Tavik;

/// <summary>One entry of an item shop.</summary>
public sealed class ShopConfig : BaseConfig
{
    [RowOf<ShopTypeConfig>, Required] public int ShopType { get; init; }
    [ItemPairs, Required] public int[] rewards { get; init; } = [];

    /// <summary>Limits purchases, 0 for no limit.</summary>
    [RowOf<CountConfig>] public int countId { get; init; }

    [ItemPairs, Required] public int[] cost { get; init; } = [];
    [Conditions] public int[] cond { get; init; } = [];
    [Conditions] public int[] cond_or { get; init; } = [];

    /// <summary>The entry is free while this counter allows.</summary>
    [RowOf<CountConfig>] public int freeCountId { get; init; }
}
