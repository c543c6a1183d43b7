/*
 * Lists the goods of each run's shop as entry components, which the hubs lay out as cards in this
 * order. An entry's shopType decides which id and cost are read, and its scoreType which score
 * pays: 积分1 is the jersey score, 积分2 the cup score. Dish 509, for example, costs 160 of the jersey
 * score.
 */
namespace LanternLane.MiniGames;

using static WorldCupRedeemShopItem;

/// <summary>What each run's score shop sells, and for which score.</summary>
static class ParkourShops
{
    public const int FootballSkin = 98707, WinterSkin = 98708, MusicBoxItem = 98720;

    /// <summary>
    /// Each read makes new entries, so the hub must hold on to those it laid out. Bag items need
    /// NoLimitBuy, or IsOwned reports them as had.
    /// </summary>
    public static IEnumerable<WorldCupRedeemShopItem> Football =>
    [
        new() { shopType = ShopType.衣服, scoreType = ScoreType.积分2, SkinID = FootballSkin, SkinCost = 300 },
        new() { shopType = ShopType.菜品, scoreType = ScoreType.积分2, foodId = 508, foodCost = 240 },
        new() { shopType = ShopType.道具, scoreType = ScoreType.积分2, ItemID = 2002, ItemCost = 30, NoLimitBuy = true },
        new() { shopType = ShopType.道具, scoreType = ScoreType.积分1, ItemID = 2040, ItemCost = 40, NoLimitBuy = true },
        new() { shopType = ShopType.菜品, scoreType = ScoreType.积分1, foodId = 509, foodCost = 160 },
    ];

    /// <summary>
    /// The third-floor decoration is priced by ItemCost, like a bag item.
    /// </summary>
    public static IEnumerable<ChristmasShopItem> Winter =>
    [
        new() { shopType = ShopType.道具, scoreType = ScoreType.积分2, ItemID = MusicBoxItem, ItemCost = 300, NoLimitBuy = true, m_IsMusicBox = true },
        new() { shopType = ShopType.设施, scoreType = ScoreType.积分2, facilityId = 5140118, facilityCost = 260 },
        new() { shopType = ShopType.设施, scoreType = ScoreType.积分2, facilityId = 1020127, facilityCost = 260 },
        new() { shopType = ShopType.设施, scoreType = ScoreType.积分2, facilityId = 3180116, facilityCost = 260 },
        new() { shopType = ShopType.设施, scoreType = ScoreType.积分2, facilityId = 4260218, facilityCost = 260 },
        new() { shopType = ShopType.三楼设施_配置ItemID, scoreType = ScoreType.积分2, ItemID = ChristmasShopItem.GateDecoration, ItemCost = 320 },
        new() { shopType = ShopType.衣服, scoreType = ScoreType.积分1, SkinID = WinterSkin, SkinCost = 300 },
        new() { shopType = ShopType.道具, scoreType = ScoreType.积分1, ItemID = 2002, ItemCost = 30, NoLimitBuy = true },
    ];
}
