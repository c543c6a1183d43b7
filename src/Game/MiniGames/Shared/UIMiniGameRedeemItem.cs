namespace LanternLane.MiniGames;

/// <summary>One offer of a festival's redeem shop: the item, how many, and its price in the festival's coin. An offer with a purchase
/// limit is sold out while the player owns the item, worked out afresh at every refresh, so a reused cell never keeps a stale mark.</summary>
public sealed class UIMiniGameRedeemItem : Component
{
    public const int ShortText = 4578, OwnedText = 784022;
    public const string ItemIdParam = "ItemID", ItemCountParam = "ItemCount";
    public const float Height = 334;

    Card card = null!;
    Label countText = null!;
    PriceTag costText = null!;
    Node unlockTrans = null!, lockTrans = null!;
    MiniGameShop shop = null!;
    Action? m_refreshEvent;

    public CommonMiniGameRedemConfig redeemConfig { get; private set; }

    /// <summary>Sold out.</summary>
    public bool itemIsUnlock { get; private set; }

    public static Node Build()
    {
        var item = new UIMiniGameRedeemItem();
        var node = Kit.Card(out item.card, item.TipItemInfo, null,
                Kit.SmallPriceButton(out item.costText, item.OnRedeem).Named("Redeem").As(out item.unlockTrans),
                Kit.Done(OwnedText).As(out item.lockTrans).Hidden())
            .Size(290, Height).With(item);
        item.card.Showcase.Node.AddChild(Kit.Text(out item.countText, Lettering.Caption.OneLine).At(Anchor.BottomRight, -26, 24));
        return node;
    }

    public void UpdateData(CommonMiniGameRedemConfig config, MiniGameShop owner, Action? refreshEvent)
    {
        (redeemConfig, shop, m_refreshEvent) = (config, owner, refreshEvent);
        Node.Name = $"Redeem{config.ItemID}";
        RefreshUI();
    }

    public void RefreshUI()
    {
        var item = ConfigMgr.Instance.GetConfig<ItemConfig>(redeemConfig.ItemID);
        card.Name.Text = BagManager.GetItemName(redeemConfig.ItemID);
        card.Picture.Show(item?.res);
        card.Quality = Math.Clamp(item?.quality ?? 1, 1, 6);
        countText.Text = PriceTag.Times(redeemConfig.ItemCount);
        int coins = BagManager.Instance.GetItemNum(shop.CoinItemID);
        costText.Show(shop.CoinItemID, redeemConfig.ItemCost, coins >= redeemConfig.ItemCost);
        itemIsUnlock = redeemConfig.LimitBuyCount > 0 && BagManager.Instance.GetItemNum(redeemConfig.ItemID) >= 1;
        (unlockTrans.Active, lockTrans.Active) = (!itemIsUnlock, itemIsUnlock);
    }

    /// <summary>Takes the coins and grants the item; nothing when sold out, and a toast when the coins are short.</summary>
    public void OnRedeem()
    {
        RefreshUI();
        if (itemIsUnlock) return;
        if (!BagManager.Instance.RemoveItem(shop.CoinItemID, redeemConfig.ItemCost, shop.BuyItemReason))
        {
            Toast.Refuse(ShortText);
            return;
        }
        BagManager.Instance.AddItems([redeemConfig.ItemID, redeemConfig.ItemCount], shop.BuyItemReason);
        if (shop.ReportEvent != "")
            Analytics.CommonMiniGameReport(shop.ReportEvent,
                new() { [ItemIdParam] = redeemConfig.ItemID, [ItemCountParam] = redeemConfig.ItemCount });
        RefreshUI();
        m_refreshEvent?.Invoke();
    }

    public void TipItemInfo() => TipsPanel.Show(redeemConfig.ItemID);
}
