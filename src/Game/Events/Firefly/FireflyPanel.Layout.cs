/*
 * Builds the event's main window: a poster with the way to the meadows, counters, a shop tab and a
 * puzzle tab, with the help window and an opening scene layered over them. Build fills the fields
 * through out parameters and As, and calls ShopPage for the offers. Keep collects the grid's cells
 * in shopItems, and ApOffer draws the energy offers from shopApItems by index.
 */
namespace LanternLane.Events;

partial class FireflyPanel
{
    const int TitleText = 730061, MottoText = 730071, GoText = 730072, ShopTabText = 730062, PuzzleTabText = 730063;
    const int HelpTitleText = 730064, HelpText = 730065, ApOfferText = 730073, PieceOfferText = 730074, SoldOutText = 4577;
    const int OpeningText = 730075;

    TabController tabController = null!;
    Label fireflyApText = null!, fireflyCoinText = null!, diamondText = null!, endText = null!;
    Node shopPage = null!, helpPanel = null!, openAnim = null!, debrisSale = null!, debrisSoldOut = null!;
    PriceTag debrisCost = null!;
    FireflyPuzzlePanel fireflyPuzzlePanel = null!;
    readonly List<FireflyShopItem> shopItems = [];

    /// <summary>
    /// ShopPage names the indexes 0 and 1 itself, so an added offer is not drawn until it gets its
    /// own ApOffer call there.
    /// </summary>
    readonly ShopApItem[] shopApItems = [new(20, 2), new(50, 6)];
    readonly ShopDebrisItem shopDebrisItem = new(12);

    /// <summary>
    /// The puzzle page starts hidden because it shares its place with the shop page; code that
    /// switches tabs has to turn one off as the other goes on.
    /// </summary>
    protected override Node Build() => Kit.Stack(
            Kit.Page(TitleText, Hide,
                Kit.HubPoster("poster-firefly", MottoText, 480, out endText,
                    Kit.Button(GoText, OnFireflyMapPanel).Named("ToMeadow").At(Anchor.BottomRight, -30, 26)),
                Kit.Row(
                    Kit.Counter("firefly-energy", out fireflyApText, null).Width(240),
                    Kit.Counter(FireflyManager.Coin.Icon, out fireflyCoinText, null).Width(240),
                    Kit.Counter("Ui/Icon/Item/Diamond.png", out diamondText, null).Width(260),
                    Kit.IconButton("home-help", ShowHelpPanel, 72).Named("Help")).Gap(16),
                Kit.Tabs(out tabController, OnTagSelected, (ShopTag, ShopTabText), (PuzzleTag, PuzzleTabText)),
                Kit.Stack(ShopPage().As(out shopPage), FireflyPuzzlePanel.Build(out fireflyPuzzlePanel).Hidden()).Fill()),
            Kit.Overlay(Kit.Window(HelpTitleText, HideHelpPanel, Kit.Text(HelpText, Lettering.Body.Left))).As(out helpPanel),
            Kit.Stack(
                    new Node { Alpha = 0.6f }.With(new ColorFill(Palette.Ink)).Cover(),
                    Kit.Sunburst(700),
                    Kit.Icon("firefly-jar", 300).On(Anchor.Center).With(new Spin(30)),
                    Kit.Text(OpeningText, Lettering.Banner.OneLine).On(Anchor.Center, 0, -260))
                .Cover().Solid().Hidden().As(out openAnim))
        .Fill();

    /// <summary>
    /// The piece tile holds both its price row and its sold-out mark, and the mark starts hidden;
    /// switch the two together so that the tile does not show both.
    /// </summary>
    Node ShopPage() => Kit.Scroll(Kit.Column(
            Kit.Row(
                ApOffer(0), ApOffer(1),
                Kit.Tile(
                    Kit.Icon("firefly-jar", 120),
                    Kit.Text(PieceOfferText, Lettering.Small),
                    Kit.Row(Kit.SmallPriceButton(out debrisCost, OnBuyDebris).Named("BuyPiece")).As(out debrisSale),
                    Kit.Text(SoldOutText, Lettering.Warning.OneLine).As(out debrisSoldOut).Hidden())).Gap(20),
            Kit.Grid(3,
                Keep(FireflyShopItem.Skin(105, 11052, 300)),
                Keep(FireflyShopItem.Skin(106, 11062, 300)),
                Keep(FireflyShopItem.Dish(507, 200)),
                Keep(FireflyShopItem.Goods(4, 10, 60)),
                Keep(FireflyShopItem.Goods(2, 20, 120)),
                Keep(FireflyShopItem.Goods(3, 5, 80))).Gap(24)).Gap(24))
        .Fill();

    Node ApOffer(int idx)
    {
        // The index belongs to this call alone, so the handler can capture it directly and each
        // button keeps its own offer.
        var offer = shopApItems[idx];
        return Kit.Tile(
            Kit.Icon("firefly-energy", 120),
            Kit.Text(LocalizationManager.GetString(ApOfferText, PriceTag.Format(offer.Num)), Lettering.Small),
            Kit.Row(Kit.SmallPriceButton(out var price, () => OnBuyAp(idx), Tone.Blue).Named($"BuyAp{idx}")))
            .With(new PriceShown(price, offer.Cost));
    }

    Node Keep(Node cell)
    {
        // Get must find a FireflyShopItem on the cell: the ! silences a null result, which would
        // enter the list and fail only when used.
        shopItems.Add(cell.Get<FireflyShopItem>()!);
        // Three cells of 280 and two gaps of 24 make a row 888 wide.
        return cell.Width(280);
    }

    /// <summary>A fixed price in diamonds, written once the tag is awake.</summary>
    sealed class PriceShown(PriceTag tag, int cost) : Component
    {
        /// <summary>
        /// The cost is fixed at construction, so enabling the tile again writes the same price.
        /// </summary>
        protected override void OnEnable() => tag.ShowCost(ItemId.Diamond, cost);
    }
}
