/*
 * Checks and carries out purchases from the shop table for the goods cells and their panel. DoBuy
 * is the whole path: conditions, counter and cost are tested first, then the counter and cost are
 * committed and DoReward delivers. The public checks look up the row by id themselves, so a cell
 * can call them alone to draw its state. A missing row is logged and treated as not for sale.
 */
namespace LanternLane.Home;

/// <summary>Sells the rows of <see cref="ShopConfig"/>: items for items, under conditions and counters.</summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    /// <summary>
    /// Returned in place of a remaining count, where 0 already means that nothing is left.
    /// </summary>
    public const int NoCounter = -1;

    const int LimitReachedText = 7391;

    /// <summary>
    /// Grouped on the first read and then kept, with the ids of each shop in ascending order.
    /// </summary>
    Dictionary<ShopType, List<int>> ShopIdCache => field ??= GameDataHelp.Instance.GetAllShopConfigs()
        .GroupBy(row => (ShopType)row.ShopType, row => row.id).ToDictionary(shop => shop.Key, shop => shop.Order().ToList());

    public List<int>? GetShopIds(ShopType shopType)
    {
        // A shop type without rows gives null after the log, so callers supply their own empty
        // list.
        if (!ShopIdCache.TryGetValue(shopType, out var ids)) Log.Error($"[SHOP] GetShopIds , not shop config , shopType:{shopType}");
        return ids;
    }

    /// <summary>
    /// A type missing from the table cannot sell, which also closes its rows through ShopCanBuy.
    /// </summary>
    public bool ShopTypeCanBuy(ShopType shopType) => TypeRow((int)shopType) is { } shop && Holds(shop.cond, shop.cond_or);

    public bool ShopCanBuy(int shopId) =>
        Row(shopId, nameof(ShopCanBuy)) is { } row && ShopTypeCanBuy((ShopType)row.ShopType) && Holds(row.cond, row.cond_or);

    /// <summary>Whether so many more purchases fit under the row's counter; unless it is a try, they are counted.</summary>
    public bool CheckCount(int shopId, int count, bool isTry) =>
        Row(shopId, nameof(CheckCount)) is { } row && (row.countId < 1 || GameData.Instance.CheckCount(row.countId, count, isTry));

    public int GetRemainCount(int shopId) => Row(shopId, nameof(GetRemainCount)) switch
    {
        null => 0,
        { countId: 0 } => NoCounter,
        var row => GameData.Instance.GetRemainCount(row.countId),
    };

    /// <summary>Whether the player can pay so many times; unless it is a try, the cost is taken.</summary>
    public bool CheckCost(int shopId, int count, bool isTry) =>
        Row(shopId, nameof(CheckCost)) is { } row && BagManager.Instance.RemoveItems(Times(row.cost, count), Reason(shopId), isTry);

    public void DoBuy(int shopId, int count)
    {
        if (Row(shopId, nameof(DoBuy)) is not { } row) return;
        if (!ShopCanBuy(shopId))
        {
            // The text comes from the shop type's row; without that row, or with a CondDesc of 0,
            // the fixed message is shown instead.
            string reason = TypeRow(row.ShopType) is { CondDesc: not 0 } shop ? LocalizationManager.GetString(shop.CondDesc) : "";
            Toast.Show(reason == "" ? "未满足购买条件" : reason);
        }
        else if (!CheckCount(shopId, count, true))
        {
            Toast.ShowByLangId(LimitReachedText);
        }
        else if (CheckCost(shopId, count, true))
        {
            // Nothing is counted or taken until both tries have passed, so a refused purchase
            // leaves counter and bag as they were.
            CheckCount(shopId, count, false);
            CheckCost(shopId, count, false);
            DoReward(shopId, count);
        }
    }

    /// <summary>
    /// Tests no condition and takes no payment, so a caller must have settled both first.
    /// </summary>
    public void DoReward(int shopId, int count)
    {
        if (Row(shopId, nameof(DoReward)) is not { } row) return;
        if (row.rewards is [])
        {
            Log.Error($"[SHOP] DoReward , shop rewards config is null, shopId:{shopId}");
            return;
        }
        int[] rewards = Times(row.rewards, count);
        BagManager.Instance.AddItems(rewards, Reason(shopId));
        Msg.OnBuyShop.Send(shopId);
        Log.Info($"[SHOP] DoReward success , shopId : {shopId}count:{count}");
        Analytics.ShopBuyAnalytics(rewards, (ShopType)row.ShopType);
    }

    /// <summary>
    /// Both lists must pass: the first through CheckCond, the second through CheckCondOr.
    /// </summary>
    static bool Holds(int[] all, int[] any) =>
        ConditionManager.Instance.CheckCond(all, false) && ConditionManager.Instance.CheckCondOr(any);

    /// <summary>
    /// For a count of 1 or less this is the config row's own array, so callers must not change the
    /// result in place.
    /// </summary>
    static int[] Times(int[] items, int count) => count > 1 ? BagManager.Instance.TimesItems(items, count) : items;

    static string Reason(int shopId) => $"shop_buy_{shopId}";

    static ShopTypeConfig? TypeRow(int shopType) => ConfigMgr.Instance.GetConfig<ShopTypeConfig>(shopType);

    static ShopConfig? Row(int shopId, string operation)
    {
        var row = ConfigMgr.Instance.GetConfig<ShopConfig>(shopId);
        if (row is null) Log.Error($"[SHOP] {operation} , shop config not found , shopId:{shopId}");
        return row;
    }
}
