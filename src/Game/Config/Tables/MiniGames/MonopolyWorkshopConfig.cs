/*
 * Describes one purchase, which MonopolyMapConfig reaches through its food and facility groups,
 * with the possible prices side by side: integral, diamonds, gold, an item and two coins.
 */
namespace Tavik;

/// <summary>Something to buy in a board-game region's workshop.</summary>
[ConfigInfo(Grouped = true, ByPosition = true)]
public sealed class MonopolyWorkshopConfig : BaseConfig
{
    /// <summary>0 food, 1 facility, 2 facility style.</summary>
    public int type { get; init; }

    public int award { get; init; }
    public string tag { get; init; } = "";
    [RowOf<AreaConfig>] public int areaId { get; init; }
    public int resIdx { get; init; }
    public int integral { get; init; }
    public int diamond { get; init; }
    public int gold { get; init; }
    [RowOf<ItemConfig>] public int itemId { get; init; }
    public int itemCost { get; init; }
    /// <summary>
    /// Unlike itemId, neither coin key is declared as the row of a table.
    /// </summary>
    public int mainCoinKey { get; init; }
    public int mainCoinCost { get; init; }
    public int otherCoinKey { get; init; }
    public int otherCoinCost { get; init; }
}
