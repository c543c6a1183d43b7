namespace Tavik;

/// <summary>One row of the mining game's grid.</summary>
[ConfigInfo(Grouped = true, ByPosition = true)]
public sealed class MiningGameConfig : BaseConfig
{
    [RowOf<GridsItemConfig>, Required] public int[] gridsItemRange { get; init; } = [];

    /// <summary>Items in the row, the upper bound excluded.</summary>
    [Entries(2), Required] public int[] numRange { get; init; } = [];
}
