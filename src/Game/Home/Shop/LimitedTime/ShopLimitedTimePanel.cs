/*
 * Draws the limited-time store and lets the player restock it by watching an ad or paying
 * diamonds. Layout builds a closed banner and an open column, and RefreshUI shows one of them and
 * fills the offers, price and remaining count. A restock goes through the store manager, whose
 * RefreshLTSItems message brings control back to RefreshUI. OnUpdate handles only the countdown.
 */
namespace LanternLane.Home;

/// <summary>The limited-time store on the goods page, with its restocking. It is closed until the restaurant opens.</summary>
public sealed class ShopLimitedTimePanel : Component
{
    const int RemainText = 7441, ConfirmTitleText = 3545, ConfirmText = 3546, NoRefreshLeftText = 3528;
    const string AdKey = "video_ShopLimitRefresh";

    Label refreshTimeText = null!, remainRefreshText = null!;
    Node open = null!, closed = null!, cost = null!, cost_ad = null!, items = null!;
    PriceTag refreshPriceText = null!;
    /// <summary>
    /// The seconds last written to the countdown, kept so that OnUpdate formats text once a second
    /// and not every frame.
    /// </summary>
    int shownSeconds;

    static LimitedTimeStoreManager Store => LimitedTimeStoreManager.Instance;
    static int refreshPrice => ShopSettings.Current.Market.RefreshPrice;
    /// <summary>
    /// Passing true only asks; the ad restock is counted later, in RefreshForAd.
    /// </summary>
    static bool HasAdRefresh => GameData.Instance.CheckCount(Counter.LimitedStoreAdRefreshes, 1, true);

    public static Node Build() => new ShopLimitedTimePanel().Layout();

    public void RefreshUI()
    {
        (open.Active, closed.Active) = (Store.IsInitialized, !Store.IsInitialized);
        // Nothing below may read the store's offers before the manager is initialized.
        if (!Store.IsInitialized) return;

        UtilTool.FillClones(ShopLimitedTimeItem.Build, items, Store.ItemDatas,
            (ShopLimitedTimeItem view, LimitedTimeStoreManager.LimitedTimeStoreItemData offer) => view.UpdateItemData(offer));
        refreshPriceText.ShowCost(ItemId.Diamond, refreshPrice);
        (cost_ad.Active, cost.Active) = (HasAdRefresh, !HasAdRefresh);
        // The number follows the way of paying on show: ad restocks while one is left, then the
        // manual restocks that remain.
        int left = HasAdRefresh ? GameData.Instance.GetRemainCount(Counter.LimitedStoreAdRefreshes) : Store.RemainMRefreshCount;
        remainRefreshText.Text = LocalizationManager.GetString(RemainText, left);
    }

    public void OnRefreshItemDatas()
    {
        // Both ways only open a panel here, and the restock happens in the callback handed to it.
        if (HasAdRefresh) ADTipPanel.Show(new(RefreshForAd, AdKey, ADTipPanel.ShowStyle.ad_diamond));
        else ConfirmPanel.ShowPanel(
            LocalizationManager.GetString(ConfirmTitleText), LocalizationManager.GetString(ConfirmText), RefreshForDiamonds);
    }

    /// <summary>
    /// Offers and price are drawn again when gold or diamonds change, not just after a restock.
    /// </summary>
    protected override void OnAwake() =>
        this.Listen([MsgType.RefreshLTSItems, MsgType.GoldChange, MsgType.DiamondChange, MsgType.EverydayEvent], RefreshUI);

    protected override void OnEnable() => RefreshUI();

    protected override void OnUpdate()
    {
        // Clamped because the difference goes below zero just before the manager restocks. The
        // test for empty text covers a first reading of 0, which equals the initial shownSeconds
        // and would otherwise write nothing.
        int left = Math.Max(0, Store.SecondsToAutoRefresh);
        // The wait names its units, as the shop's other waits do: "02:23:36" alone read as a time of day.
        if (left != shownSeconds || refreshTimeText.Text == "") refreshTimeText.Text = TimeTool.FormatWait(shownSeconds = left);
    }

    static void RefreshForAd(ADTipPanel.RewardResult result)
    {
        // A result of none ends here, so it uses up no ad restock.
        if (result == ADTipPanel.RewardResult.none) return;
        GameData.Instance.CheckCount(Counter.LimitedStoreAdRefreshes, 1, false);
        Store.RefreshShopItems(true);
    }

    static void RefreshForDiamonds()
    {
        // The balance is tested first, then the restock limit, and diamonds are spent last, so a
        // refusal for either reason costs nothing.
        if (!Wallet.RequireDiamonds(refreshPrice)) return;
        if (!Store.CanMRefresh) Toast.Refuse(NoRefreshLeftText);
        else if (Wallet.TrySpendDiamonds(refreshPrice, "LimitedShop_Refresh")) Store.RefreshShopItems(true);
    }

    /// <summary>
    /// The grid starts empty and the labels blank, so RefreshUI must run before the open column has
    /// anything to show.
    /// </summary>
    Node Layout() =>
        Kit.Column(
            Kit.Banner(Kit.Showcase("icon-shop", 1, margin: 30),
                Kit.Text(650020, Lettering.Heading.Left),
                Kit.Text(650026, Lettering.Note.Left)).As(out closed),
            Kit.Column(
                Kit.Row(
                    Kit.Countdown(out refreshTimeText).Named("RestockIn"),
                    Kit.Space(),
                    Kit.Text(out remainRefreshText, Lettering.Small.OneLine),
                    Kit.SmallButton(OnRefreshItemDatas, Tone.Gold,
                        Kit.Text(ConfirmTitleText, Tone.Gold.Letters(Lettering.Small)),
                        Kit.Icon("icon-video", 44).As(out cost_ad),
                        Kit.Price(out refreshPriceText, Tone.Gold.Letters(Lettering.Small)).As(out cost)).Named("Restock")),
                Kit.Grid(3).As(out items)).Gap(14).As(out open)).With(this);
}
