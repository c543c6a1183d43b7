using static LanternLane.Home.LimitedTimeStoreManager;

namespace LanternLane.Home;

/// <summary>Shows and sells one offer of the limited-time store.</summary>
public sealed class ShopLimitedTimeItem : Component
{
    const int SoldOutText = 3529, BoughtText = 3284, RemainText = 650027;
    const string Source = "LimitedShop_Buy";

    Showcase icon = null!;
    Label titleText = null!, remainText = null!;
    PriceTag priceText = null!;
    Node buyBtn = null!, nothingTrans = null!;

    public LimitedTimeStoreItemData itemData { get; private set; } = null!;

    ItemConfig Row => GameDataHelp.Instance.GetFusionItemConfigById(itemData.itemId)!;

    public static Node Build() => new ShopLimitedTimeItem().Layout();

    public void UpdateItemData(LimitedTimeStoreItemData itemData)
    {
        this.itemData = itemData;
        icon.Show(Row.res, Row.quality);
        titleText.Text = LocalizationManager.GetString(Row.name);
        priceText.ShowCost(itemData.costType == CostType.钻石 ? ItemId.Diamond : ItemId.Gold, itemData.Price);
        remainText.Text = LocalizationManager.GetString(RemainText, itemData.RemainCount);
        (buyBtn.Active, nothingTrans.Active) = (!itemData.IsSoldOut, itemData.IsSoldOut);
    }

    public void OnTips() => TipsPanel.Show(itemData.itemId);

    public void OnBuy()
    {
        if (itemData.IsSoldOut)
        {
            Toast.Refuse(SoldOutText);
            return;
        }
        if (!FusionGameController.Instance.HasRoom(out _) || !TryPay()) return;

        BagManager.Instance.AddItem(Row.id, Math.Max(1, Row.award.FirstOrDefault()), Source);
        itemData.BuyContentAdd();
        // Told just above the card's button, on the card bought, rather than wherever the window has room, as on another card.
        Toast.ShowAbove(BoughtText, buyBtn.Box.ScreenRect);
        UpdateItemData(itemData);
        Msg.TaskEvent.Send(new(TaskType.ShopGetItem));
    }

    bool TryPay() => itemData.costType == CostType.钻石
        ? Wallet.TrySpendDiamonds(itemData.Price, Source)
        : Wallet.TrySpendGold(itemData.Price, Source, GoldOffer.Shortfall);

    // A click anywhere on the card but its button tells what the offer is: its name and the margins between answer as its
    // picture does, rather than fall on the card and do nothing.
    Node Layout() =>
        Kit.Tile(
            Kit.Showcase(out icon, margin: 22).Height(176)
                .With(Kit.Text(out remainText, Lettering.Caption.OneLine).At(Anchor.BottomRight, -14, 8)),
            Kit.Text(out titleText, Lettering.Small.OneLine).Height(44),
            Kit.Row(
                Kit.SmallPriceButton(out priceText, OnBuy).Width(220).Named("Buy").As(out buyBtn),
                Kit.Done(ShopText.SoldOut).OnTap(OnBuy).As(out nothingTrans)).Height(78)).OnTap(OnTips).With(this);
}
