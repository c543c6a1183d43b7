/*
 * Sells the three-day packs and shows the days of the selected one. Build makes a tab and a
 * checkout for each product, the tab's tag being the product id as text, which PackOf parses back.
 * Selecting a tab, a purchase, the daily event and a claim all end in Refresh, which rereads the
 * manager's state.
 */
namespace LanternLane.Home;

/// <summary>The three-day packs: a tab for each pack that is open, with its days.</summary>
public sealed class BeginnerThreeDayPackPanel : OfferPanel
{
    /// <summary>
    /// One list reused by Refresh: it holds each tab's rows in turn, then those of the selected
    /// pack.
    /// </summary>
    readonly List<BeginnerThreeDayPackConfig> awards = [];
    TabController tabController = null!;
    Node tabRow = null!, parent = null!;

    static BeginnerThreeDayPackManager Packs => BeginnerThreeDayPackManager.Instance;

    protected override Node Build()
    {
        var tabs = ProductId.ThreeDayPacks.ToArray().Select(id => ($"{id}", (Words)ProductLook.Of(id).Name));
        var window = Window(650043,
            Kit.Showcase("shop-picture-three-day", 4, shining: true).Height(330),
            Kit.Text(650044),
            Kit.Chips(out tabController, OnTabSelected, tabs).As(out tabRow),
            Kit.Well(Kit.Grid(3).Gap(14).As(out parent)).Pad(14, 20),
            Kit.Stack(ShopOffers.Each(ProductId.ThreeDayPacks, Checkout)).As(out Node checkouts));
        // Tabs and checkouts pair up by position, which holds because both are built from
        // ThreeDayPacks in the same order.
        foreach (var (tab, checkout) in tabController.TabItems.Zip(checkouts.Children))
        {
            tab.Content = checkout;
            tab.Node.AddChild(Kit.Dot(Kit.TabDotIn).Named("Dot"));
        }
        return window;
    }

    protected override void OnAwake() => this.Listen([MsgType.PayHelpBuyEvent, MsgType.EverydayEvent], Refresh);

    /// <summary>
    /// Opens on the last unlocked pack: with only the first two unlocked, index 1. With none, the
    /// search gives -1, which Max turns into the first tab.
    /// </summary>
    protected override void OnShow(object? arg) =>
        tabController.Selected(Math.Max(0, Array.FindLastIndex([.. tabController.TabItems], tab => Packs.IsGiftUnlock(PackOf(tab)))));

    static int PackOf(TabItem tab) => int.Parse(tab.TabTag);

    static Node Checkout(int product) => Kit.Row(
        ShopOffers.Captioned(650034, ProductLook.ContentsOf(GameDataHelp.Instance.GetPurchaseConfigById(product)!), 110),
        ShopOffers.Entry(product).BuyButton()).Gap(50);

    void OnTabSelected()
    {
        Analytics.window_open_times($"buy_new3day_open{tabController.SelectedIndex + 1}");
        Refresh();
    }

    void Refresh()
    {
        foreach (var (position, tab) in tabController.TabItems.Index())
        {
            Packs.GetAwards(PackOf(tab), awards);
            // The first tab also needs its pack bought, so while that pack alone is unlocked and
            // unbought, the whole tab row hides.
            tab.Node.Active = Packs.IsGiftUnlock(PackOf(tab)) && (position > 0 || Packs.IsGiftBuy(PackOf(tab)));
            tab.Node.Find("Dot")!.Active = awards.Exists(Packs.CanReceive);
        }
        tabRow.Active = tabController.TabItems.Any(tab => tab.Node.Active);

        int index = PackOf(tabController.SelectedItem);
        // Fetched again because the loop above left the last tab's rows in the list.
        Packs.GetAwards(index, awards);
        UtilTool.FillClones(() => BeginnerThreeDayPackItem.Build(Refresh), parent, awards,
            (BeginnerThreeDayPackItem day, BeginnerThreeDayPackConfig row) => day.SetItem(Packs.IsGiftBuy(index), row));
    }
}
