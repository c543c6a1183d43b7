/*
 * Queues events for shop visits, item purchases and paid orders through Report and AddEvent, to be
 * sent at the end of the frame. Balances such as gold, diamonds and stars are read from the save
 * at the call, so the order of granting and reporting decides which amounts go out.
 */
namespace LanternLane.Ads;

// The shop and purchases.
public partial class Analytics
{
    public static void game_open_shop_panel() => Report("game_open_shop_panel");
    public static void salestore(string page) => Report("salestore", ("page", page));
    public static void game_shop(int type) => Report("game_shop", InitDay, ("type", type), Money);
    public static void game_shop_item_buy_btn_click(string productId) => Report("game_shop_item_buy_btn_click", ("productId", productId));
    public static void game_unlock_VIP(int lv) => Report("game_unlock_VIP", ("lv", lv));
    public static void DailyFreeGift(int num) => Report("daily_free_gift", ("times", num));
    public static void GrowthFund(int level, string tag) => Report("growth_fund", ("level", level), ("tag", tag));
    /// <summary>
    /// Both numbers join the event name without a separator: index 1 and day 2 give
    /// buy_new3day_gain12.
    /// </summary>
    public static void beginnerthree_gain(int index, int day) => Report($"buy_new3day_gain{index}{day}");

    /// <summary>Reports the items bought in the month-card shop by name; the counts of two that share a name add up.</summary>
    public static void ShopBuyAnalytics(int[] items, ShopType shopType)
    {
        if (shopType != ShopType.MonthCardShop) return;
        // The array is a flat run of id and count pairs, so its length must be even: a lone last
        // id makes pair[1] throw. With [7, 2, 9, 1, 7, 3], item 7 is reported as 5 and item 9 as
        // 1, if their names differ.
        var counts = items.Chunk(2).AggregateBy(pair => BagManager.GetItemName(pair[0]), 0, (sum, pair) => sum + pair[1]);
        AddEvent("monthshop_redeem", counts.ToDictionary(item => item.Key, item => (object?)item.Value));
    }

    public static void game_purchase_click() => Report("game_purchase_click");
    public static void designated_purchase_buy(string productId) => Report(productId);
    public static void total_revenue_010() => Report("total_revenue_010");

    public static void game_shop_purchase_success(string orderId, string productId, string price) =>
        Report("game_shop_purchase_success", ("orderId", orderId), ("productId", productId), ("price", price));

    /// <summary>
    /// Fills in CNY as the currency and uses the order id as the content id too.
    /// </summary>
    public static void af_purchase(bool isSentAF, string revenue, string orderId, string receiptId) =>
        af_purchase(isSentAF, revenue, "CNY", orderId, receiptId, orderId);

    /// <summary>A paid product was delivered. The product's analytics flag is not sent.</summary>
    public static void af_purchase(
        bool isSentAF, string revenue, string currency, string orderId, string receiptId, string contentId) =>
        Report("af_purchase", ("af_energy", $"{Save.GetActionPoint()}"), ("af_diamond", $"{Save.GetDiamond()}"),
            ("af_star", $"{Save.GetStarLevel()}"), ("af_revenue", revenue.Replace(',', '.')), ("af_currency", currency),
            ("af_order_id", orderId), ("af_receipt_id", receiptId), ("af_content_id", contentId));
}
