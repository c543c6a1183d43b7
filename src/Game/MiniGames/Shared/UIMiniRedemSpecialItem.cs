namespace LanternLane.MiniGames;

/// <summary>A festival's single featured offer: one item for a price in the festival's coin, sold out for good once the player owns
/// it. The festival sets the item, price and coin, and what runs after a purchase.</summary>
public sealed class UIMiniRedemSpecialItem : Component
{
    public const string Reason = "BuyActivityItem";
    const int TitleText = 784023, OwnedText = 784022;

    public int ItemID, ItemCost, CoinItemID;

    /// <summary>The analytics event of a purchase; none when empty.</summary>
    public string ReportEvent = "";

    /// <summary>Runs after a purchase: the home panel redraws.</summary>
    public Action? OnBought;

    Label nameText = null!;
    Image icon = null!;
    PriceTag price = null!;
    Node m_BuyBtn = null!, m_BuyLimtBtn = null!, m_LockImage = null!;

    public bool isSoldOut { get; private set; }

    public static Node Build(int itemId, int itemCost, int coinItemId, out UIMiniRedemSpecialItem offer)
    {
        offer = new UIMiniRedemSpecialItem { ItemID = itemId, ItemCost = itemCost, CoinItemID = coinItemId };
        var self = offer;
        return Kit.Inset(Kit.Row(
                Kit.Stack(Kit.Sunburst(200), Kit.Icon(out self.icon, 130).On(Anchor.Center),
                    Kit.Icon("sign-check", 64).On(Anchor.BottomRight, -30, 30).As(out self.m_LockImage).Hidden()).Size(160).OnTap(self.TipItemInfo),
                Kit.Column(Kit.Text(TitleText, Lettering.Note.Left), Kit.Text(out self.nameText, Lettering.Heading.Left)).Gap(4).Grow(),
                Kit.SmallPriceButton(out self.price, self.OnRedeem).Named("BuySpecial").As(out self.m_BuyBtn),
                Kit.Done(OwnedText).As(out self.m_BuyLimtBtn).Hidden()).Gap(20))
            .Named("SpecialOffer").With(offer);
    }

    protected override void OnEnable() => RefreshUI();

    public void RefreshUI()
    {
        if (ItemID == 0) return;
        isSoldOut = BagManager.Instance.GetItemNum(ItemID) >= 1;
        (m_BuyLimtBtn.Active, m_LockImage.Active, m_BuyBtn.Active) = (isSoldOut, isSoldOut, !isSoldOut);
        nameText.Text = BagManager.GetItemName(ItemID);
        icon.Show(ConfigMgr.Instance.GetConfig<ItemConfig>(ItemID)?.res);
        price.Show(CoinItemID, ItemCost, BagManager.Instance.GetItemNum(CoinItemID) >= ItemCost);
    }

    public void OnRedeem()
    {
        if (isSoldOut) return;
        if (!BagManager.Instance.RemoveItem(CoinItemID, ItemCost, Reason))
        {
            Toast.Refuse(UIMiniGameRedeemItem.ShortText);
            return;
        }
        BagManager.Instance.AddItems([ItemID, 1], Reason);
        if (ReportEvent != "")
            Analytics.CommonMiniGameReport(ReportEvent,
                new() { [UIMiniGameRedeemItem.ItemIdParam] = ItemID, [UIMiniGameRedeemItem.ItemCountParam] = 1 });
        OnBought?.Invoke();
        RefreshUI();
    }

    public void TipItemInfo() => TipsPanel.Show(ItemID);
}
