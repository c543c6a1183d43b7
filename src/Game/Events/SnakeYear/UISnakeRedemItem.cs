/*
 * Draws one offer and carries out its purchase. Build makes the tile and its component, and
 * InitItem must follow to load the price, batch size and limit before Refresh or Buy mean
 * anything. Buy takes the coins, adds the goods, uploads the event's data and sends
 * OnSnakeRefreshUI, by which an open redeem shop redraws its coin count and all its cells.
 */
namespace LanternLane.Events;

/// <summary>One offer of the redeem shop: a batch of an item for snake coins. A single-purchase offer shows as bought while the item is owned.</summary>
public sealed class UISnakeRedemItem : Component
{
    Label m_ItemName = null!, m_ItemGetNum = null!;
    Node m_BuyButton = null!, m_PurchasedObj = null!;
    Image m_Icon = null!;
    PriceTag priceTag = null!;
    int price, ItemNum, LimtBuyCountCFG;
    Action? BuyCallBack;

    public int ItemID { get; private set; }
    public int Id { get; private set; }
    /// <summary>
    /// Read from the button, so it tells the state as of the last Refresh.
    /// </summary>
    public bool IsAvailable => m_BuyButton.Active;

    public static Node Build(out UISnakeRedemItem cell)
    {
        var item = cell = new UISnakeRedemItem();
        return Kit.Tile(
                Kit.Stack(Kit.Icon(out item.m_Icon, 150).On(Anchor.Center).OnTap(item.TipItemInfo).Named("Info")).Height(160),
                Kit.Text(out item.m_ItemName, Lettering.Small),
                Kit.Text(out item.m_ItemGetNum, Lettering.Note.OneLine),
                Kit.Row(Kit.SmallPriceButton(out item.priceTag, item.Buy).Named("Buy").As(out item.m_BuyButton),
                    Kit.Done(SnakeYearText.Bought).Hidden().As(out item.m_PurchasedObj)))
            .Width(290).With(item);
    }

    public void InitItem(int itemID, int id, Action? buyCallBack)
    {
        (ItemID, Id) = (itemID, id);
        var item = ConfigMgr.Instance.GetConfig<ItemConfig>(itemID);
        // The offer's row must exist, as its columns are read at once. A missing item row is
        // tolerated and only leaves the name blank and the icon without a picture.
        var offer = ConfigMgr.Instance.GetConfig<SnakeRedeemItemConfig>(id)!;
        (price, ItemNum, LimtBuyCountCFG) = (offer.coinCost, offer.ItemNum, offer.maxPurchaseNum);
        m_ItemName.Text = item is null ? "" : LocalizationManager.GetString(item.name);
        m_ItemGetNum.Text = PriceTag.Times(ItemNum);
        m_Icon.Show(item?.res);
        Refresh();
        BuyCallBack = buyCallBack;
    }

    public void Refresh()
    {
        // A limit below 1 means the offer can be bought again and again. With any higher limit the
        // test is ownership, not a tally of purchases: limit 1 with none owned is open, limit 1
        // with one owned shows as bought. The offer row's name column serves as the item's id.
        bool available = LimtBuyCountCFG < 1
            || BagManager.Instance.GetItemNum(ConfigMgr.Instance.GetConfig<SnakeRedeemItemConfig>(Id)?.name ?? ItemID) < 1;
        (m_BuyButton.Active, m_PurchasedObj.Active) = (available, !available);
        priceTag.ShowCost(ItemId.SnakeYearCoin, price);
    }

    public bool TryBuy() => BagManager.Instance.GetItemNum(ItemId.SnakeYearCoin) >= price;

    public void Buy()
    {
        // The balance is checked again at the click, because the button stays active when the
        // coins are too few. Holding exactly the price is enough.
        if (!TryBuy())
        {
            Toast.Refuse(SnakeYearText.TooFewCoinsText);
            return;
        }
        BagManager.Instance.RemoveItem(ItemId.SnakeYearCoin, price, "SnakeYearBuyItem");
        BagManager.Instance.AddItems([ItemID, ItemNum], string.Format("SnakeYearBuyItem{0}", ItemID));
        SnakeYearFesManager.Instance.SnakeDataUpload();
        Msg.Send(MsgType.OnSnakeRefreshUI);
        Refresh();
    }

    void TipItemInfo() => UIManager.Instance.Show<NewTipsPanel>(param: ItemID);
}
