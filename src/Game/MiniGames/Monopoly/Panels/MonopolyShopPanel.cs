/*
 * Fills the shop's slots by a weighted draw from the current region's stock on each opening and
 * redraws them when the diamond count changes. InitAllItems takes the region from the running
 * controller and hands each drawn entry to a slot, which handles its own sale. Hiding sends
 * MonopolyShoppingEnd, whichever button closed the window.
 */
namespace LanternLane.MiniGames;

/// <summary>The shop of a shop cell: slots drawn anew from the region's stock each time it opens, sold for diamonds.</summary>
public sealed partial class MonopolyShopPanel : BaseUI
{
    const string StockError = "配置错误";

    /// <summary>An entry of the stock: a reward, its first price and its weight.</summary>
    public sealed record MonopolyShopItemData(MonopolyItem.MonopolyItemData Reward, int Cost, int Probability = 100);

    public sealed record ConfigData(string Region, MonopolyShopItemData[] ItemDatas);

    static MonopolyBoards Boards => MonopolyBoards.Current;

    public IReadOnlyList<MonopolyShopItem> Items => items;

    protected override void OnAwake() => this.Listen([MsgType.DiamondChange], RefreshUI);

    protected override void OnShow(object? arg)
    {
        InitAllItems();
        RefreshUI();
    }

    protected override void OnHide() => Msg.Send(MsgType.MonopolyShoppingEnd);

    public void InitAllItems()
    {
        if (MonopolyGameController.Instance?.MapConfig is not { } config) return;
        string region = config.region;
        var stock = Array.Find(Boards.Shops, entry => entry.Region == region)?.ItemDatas;
        if (stock is null)
        {
            Log.Error(StockError);
            return;
        }
        var random = MonopolyGameController.Instance?.Random ?? Rng.Source;
        // Both lists are copies and must stay parallel, as the index drawn from weights is used on
        // left. Removing the drawn entry from both keeps it from filling two slots.
        List<MonopolyShopItemData> left = [.. stock];
        List<int> weights = [.. stock.Select(entry => entry.Probability)];
        foreach (var slot in items)
        {
            // With 3 entries and 4 slots the fourth is hidden; a later draw that reaches it shows
            // it again.
            slot.Node.Active = left.Count > 0;
            if (left.Count == 0) continue;
            int at = UtilTool.RandomIndex(random, weights);
            slot.Init(left[at], Boards.BuyNumLimit);
            left.RemoveAt(at);
            weights.RemoveAt(at);
        }
    }

    public void RefreshUI()
    {
        foreach (var slot in items) slot.RefreshUI();
    }
}
