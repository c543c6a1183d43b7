namespace Tavik;

/// <summary>A reward that products and event shops grant without going through the bag.</summary>
public sealed class PurchaseItemConfig : BaseConfig
{
    /// <summary>The skin, staff or food id for kinds 6 to 8.</summary>
    public int itemId { get; init; }

    /// <summary>
    /// 1 gold, 2 diamonds, 3 limit-cut points, 4 training points, 5 integral, 6 skin, 7 staff, 8 food, 9 action points, 10-17 pocket
    /// items.
    /// </summary>
    public int itemType { get; init; }

    [TextId] public int name { get; init; }
    [Address] public string icon { get; init; } = "";
}
