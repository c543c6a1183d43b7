namespace LanternLane.Home;

/// <summary>A good of the month-card shop, with a quantity to choose.</summary>
public sealed class MonthCardShopItem : BaseShopItem
{
    const int RemainText = 7346, OwnText = 7347;

    Item reward = null!;
    Label name = null!, RemainBuyTime = null!, ownNum = null!;
    InputField BuyCount = null!;
    PriceTag totalCost = null!;
    Node buy = null!;
    ShopConfig? row;

    public int curCount { get; private set; } = 1;

    public static Node Build() => new MonthCardShopItem().Layout();

    public void OnClickBuy() => ShopManager.Instance.DoBuy(shopId, curCount);

    public void onAddBuyCount() => Choose(curCount + 1);

    public void onSubBuyCount() => Choose(curCount - 1);

    /// <summary>Text that is not a whole number keeps the last quantity.</summary>
    public void OnBuyCountValChange(string val)
    {
        if (int.TryParse(val, out int count)) Choose(count);
    }

    public void RefreshUI() => Choose(curCount);

    protected override void OnInit()
    {
        row = ConfigMgr.Instance.GetConfig<ShopConfig>(shopId)!;
        reward.SetItem(row.rewards[0], row.rewards[1]);
        name.Text = BagManager.GetItemName(row.rewards[0]);
        Choose(1);
    }

    protected override void OnAwake() => this.Listen([MsgType.OnBuyShop, MsgType.OnBuyMonthCard, MsgType.EverydayEvent], RefreshUI);

    void Choose(int count)
    {
        if (row is null) return;
        int remain = ShopManager.Instance.GetRemainCount(shopId);
        curCount = Math.Max(1, Math.Min(count, remain));
        if (BuyCount.Text != PriceTag.Format(curCount)) BuyCount.Text = PriceTag.Format(curCount);
        totalCost.ShowCost(row.cost[0], row.cost[1] * curCount);
        ownNum.Text = LocalizationManager.GetString(OwnText, PriceTag.Format(BagManager.Instance.GetItemNum(row.cost[0])));
        RemainBuyTime.Text = remain == ShopManager.NoCounter ? "" : LocalizationManager.GetString(RemainText, remain);
        // Without a month card, which the shop's head says it needs, or with the day's count bought, Buy is drawn plain grey; its click still
        // says why. Short of the price alone it is drawn grey by its price, as every price button.
        buy.Idle(!ShopManager.Instance.ShopCanBuy(shopId) || remain == 0);
    }

    Node Layout()
    {
        var node = Kit.Sheet(Kit.Row(
            Item.Build(160).As(out reward),
            Kit.Column(
                Kit.Row(Kit.Text(out name, Lettering.Heading.Left).Grow(), Kit.Text(out RemainBuyTime, Lettering.Note.OneLine)),
                Kit.Row(
                    Kit.IconButton("sign-minus", onSubBuyCount, 64),
                    Kit.Input(out BuyCount).Size(160, 76),
                    Kit.IconButton("plus", onAddBuyCount, 64).Named("More"),
                    Kit.Space(),
                    Kit.Column(
                        Kit.SmallPriceButton(out totalCost, OnClickBuy).Width(240).Named("Buy").As(out buy),
                        Kit.Text(out ownNum, Lettering.Note.OneLine)).Gap(2)).Gap(10)).Gap(8).Grow())).Height(224).With(this);
        BuyCount.MaxLength = 4;
        BuyCount.Changed += OnBuyCountValChange;
        BuyCount.EditEnded += _ => RefreshUI();
        return node;
    }
}
