namespace Tavik;

/// <summary>An entry of the snake year's redeem shop. The first row is featured.</summary>
public sealed class SnakeRedeemItemConfig : BaseConfig
{
    /// <summary>0 the person section, anything else the food section.</summary>
    public int ItemType { get; init; }

    /// <summary>The item sold.</summary>
    [RowOf<ItemConfig>] public int name { get; init; }

    public int ItemNum { get; init; }
    public int coinCost { get; init; }
    public int maxPurchaseNum { get; init; }
}
