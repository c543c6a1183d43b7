namespace Tavik;

/// <summary>A prize listed on the food-return panel.</summary>
public sealed class CutMelonFoodPool : BaseConfig
{
    [RowOf<ItemConfig>] public int foodItemID { get; init; }
    public int foodItemCount { get; init; }
    public int isLimtedItem { get; init; }
}
