namespace LanternLane.MiniGames;

/// <summary>What a festival's redeem shop sells and for what: its rows, in table order, the coin item that pays, the reason that
/// the bag records, and the analytics event of a purchase (none when empty).</summary>
public sealed record MiniGameShop(IReadOnlyList<RedeemOffer> Rows, int CoinItemID, string BuyItemReason, string ReportEvent)
{
    /// <summary>One offer as the shop's cells read it.</summary>
    public static CommonMiniGameRedemConfig Entry(RedeemOffer row) => new(row.ItemID, row.ItemNum, row.coinCost, row.maxPurchaseNum);
}

/// <summary>An item, how many of it, its price in coins, and whether it can be bought only while not owned (1 or more).</summary>
public readonly record struct CommonMiniGameRedemConfig(int ItemID, int ItemCount, int ItemCost, int LimitBuyCount);
