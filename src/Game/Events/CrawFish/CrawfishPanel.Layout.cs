/*
 * Lays out the season's poster: counters for bait and coins, then two tabs over a stack that holds
 * the fishing page and the shop page. Build stores the labels, price tag, pages and tab controller
 * in fields, which the panel's refresh methods write to later. Keep gathers the shop's cells into
 * two lists while the grid is being built, and RefreshShop walks those lists.
 */
namespace LanternLane.Events;

partial class CrawfishPanel
{
    const int TitleText = 730010, MottoText = 730011, FishText = 730012, FishInfoText = 730040, BaitTitleText = 730013;
    const int BaitInfoText = 730041, FishingTabText = 730019, ShopTabText = 730020, AnglerText = 730038, ShopInfoText = 730042, PrizesText = 730053;

    TabController tabController = null!;
    Label baitText = null!, coinText = null!, rewardText = null!, leftText = null!, endText = null!;
    PriceTag costText = null!;
    Node fishingPage = null!, shopPage = null!;
    readonly List<CrawFishShopItem> shopItems = [];
    readonly List<FestivalRedeemItem> redeemItems = [];

    /// <summary>
    /// The pages lie in one stack and ShopPage starts hidden; from then on OnTagSelected switches
    /// them by comparing the selected tag with FishingTab and ShopTab, so the tags given to the
    /// tabs here must stay those constants.
    /// </summary>
    protected override Node Build() =>
        Kit.Page(TitleText, Hide,
            Kit.HubPoster("poster-crawfish", MottoText, 500, out endText),
            Kit.Row(
                Kit.Counter("Ui/Icon/Item/Bait.png", out baitText, null).Width(260),
                Kit.Counter(CrawFishManager.Coin.Icon, out coinText, null).Width(260)).Gap(24),
            Kit.Tabs(out tabController, OnTagSelected, (FishingTab, FishingTabText), (ShopTab, ShopTabText)),
            Kit.Stack(FishingPage().As(out fishingPage), ShopPage().As(out shopPage)).Fill());

    /// <summary>
    /// The prize row is made from FishingPanel.Prizes, the table that the game draws from by
    /// default, so a prize added there appears here too.
    /// </summary>
    Node FishingPage() => Kit.Column(
            Kit.Banner(Kit.Picture("crawfish-river"),
                Kit.Text(FishText, Lettering.Heading.Left),
                Kit.Text(FishInfoText, Lettering.Note.Left),
                Kit.Row(Kit.Space(), Kit.Button(FishText, OnFishingPanel).Named("GoFishing"))),
            Kit.Banner(Kit.Picture("crawfish-bait-pail"),
                Kit.Row(Kit.Text(BaitTitleText, Lettering.Heading.Left).Grow(), Kit.Text(out rewardText, Lettering.Heading.OneLine)),
                Kit.Text(BaitInfoText, Lettering.Note.Left),
                Kit.Row(Kit.Text(out leftText, Lettering.Small.OneLine).Grow(),
                    Kit.SmallPriceButton(out costText, OnGetBait).Named("BuyBait"))),
            Kit.Section(PrizesText),
            Kit.Row(FishingPanel.Prizes.Select(Prize)).Gap(18).Justify(Align.Center),
            Kit.Row(Kit.Button(AnglerText, () => OnGoTo(0), Tone.Blue).Named("Angler")))
        .Gap(20).Fill();

    /// <summary>
    /// The empty hook gets a cell like the others, because Prizes lists it and NameOf has a text id
    /// for it.
    /// </summary>
    static Node Prize(FishingPanel.RewardItem prize) => Kit.Column(
            Kit.Surface("kit-inset", Kit.Icon(prize.Sprite, 96)).Pad(12),
            Kit.Text(FishingPanel.NameOf(prize.Type), Lettering.Fine.OneLine))
        .Gap(4);

    /// <summary>
    /// Recipe prices are given here, 300 coins for 510 and 240 for 506, while a skin's price comes
    /// from its SkinConfig. Wrap each new cell in Keep, or RefreshShop will not reach it.
    /// </summary>
    Node ShopPage() => Kit.Column(
            Kit.Text(ShopInfoText, Lettering.Note.Left).Margin(left: 12, top: 8, right: 12),
            Kit.Scroll(Kit.Grid(3,
                Keep(CrawFishShopItem.Skin(102, 11022)),
                Keep(CrawFishShopItem.Skin(104, 11042)),
                Keep(CrawFishShopItem.Recipe(510, 300)),
                Keep(CrawFishShopItem.Recipe(506, 240)),
                Keep(FestivalRedeemItem.Build(new(FestivalRedeemItem.ShopType.技能书, FestivalRedeemItem.CostType.小龙虾币)
                {
                    Cost = 40,
                    RewardNum = 5,
                    DailyLimit = 3,
                    ItemTag = "crawfish_book",
                    Title = 730043,
                    Icon = "Ui/Icon/Item/TrainingBook.png",
                })),
                Keep(FestivalRedeemItem.Build(new(FestivalRedeemItem.ShopType.小鱼干, FestivalRedeemItem.CostType.小龙虾币)
                {
                    Cost = 50,
                    RewardNum = 3,
                    DailyLimit = 3,
                    ItemTag = "crawfish_fish",
                    Title = 730044,
                    Icon = "Ui/Icon/Item/DriedFish.png",
                    Quality = 4,
                }))).Gap(24)).Fill())
        .Gap(12).Fill().Hidden();

    /// <summary>
    /// Files the cell by the component found on it and hands the same node back, so that the call
    /// can stand inside the grid's arguments.
    /// </summary>
    Node Keep(Node cell)
    {
        if (cell.Get<CrawFishShopItem>() is { } item) shopItems.Add(item);
        if (cell.Get<FestivalRedeemItem>() is { } redeem) redeemItems.Add(redeem);
        return cell.Width(280);
    }
}
