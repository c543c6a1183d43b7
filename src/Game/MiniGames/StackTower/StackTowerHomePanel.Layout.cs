/*
 * Builds the node tree of the tower's home panel and fills the fields that the other half of the
 * class writes to. The plays page and the shop page share one place under the tabs, and
 * OnTabSelected decides which is active. Labels, buttons and pages come back through out
 * parameters, so the refresh methods work only once Build has run.
 */
namespace LanternLane.MiniGames;

partial class StackTowerHomePanel
{
    TabController tabs = null!;
    Label endTimeText = null!, scoreText = null!, rebornCoinText = null!, countText = null!;
    PriceTag costText = null!;
    Node freePlayBtn = null!, diamondPlayBtn = null!, playsPage = null!, shopPage = null!;
    StackTowerRebornCoinBuyItem rebornCoinBuyItem = null!;
    readonly List<FestivalRedeemItem> shopItems = [];

    protected override Node Build() =>
        Kit.Page(StackTowerText.Title, Hide,
            Kit.HubPoster("stacktower-poster", StackTowerText.Rules, 520, out endTimeText),
            Kit.Row(
                Kit.Counter(StackTowerText.ScoreIcon, out scoreText, null).Width(260).Named("Score"),
                Kit.Counter(StackTowerText.CoinIcon, out rebornCoinText, null).Width(260).Named("Coins")).Gap(24),
            Kit.Tabs(out tabs, OnTabSelected, (PlaysTab, StackTowerText.PlaysTitle), (ShopTab, StackTowerText.ShopTitle)),
            Kit.Stack(PlaysPage().As(out playsPage), ShopPage().As(out shopPage)).Fill());

    /// <summary>
    /// Both play buttons sit in the same row; RefreshPlayCount keeps exactly one of them active.
    /// </summary>
    Node PlaysPage() => Kit.Column(
            Kit.Banner(Kit.Picture(StackTowerText.Icon),
                Kit.Text(StackTowerText.Title, Lettering.Heading.Left),
                Kit.Text(out countText, Lettering.Small.Left),
                Kit.Row(Kit.Space(),
                    Kit.Button(StackTowerText.PlayFree, OnPlayFree).Named("PlayFree").As(out freePlayBtn),
                    Kit.PriceButton(out costText, OnPlayDiamond, StackTowerText.Play, Tone.Gold).Named("PlayDiamond").As(out diamondPlayBtn))),
            StackTowerRebornCoinBuyItem.Build().As(out rebornCoinBuyItem),
            Kit.Section(StackTowerText.CratesTitle),
            Kit.Row(StackTowerSettings.Current.Boxes.Values.Select(Crate)).Gap(30).Justify(Align.Center))
        .Gap(28).Fill();

    /// <summary>A crate and what it pays.</summary>
    static Node Crate(StackTowerBoxTemplate box) => Kit.Column(
            Kit.Surface("kit-inset", Kit.Picture(box.Art).Size(box.Width * 0.9f, box.Height * 0.9f)).Pad(12).Size(200, 180),
            Kit.Row(Kit.Icon(StackTowerText.ScoreIcon, 36), Kit.Text("+" + PriceTag.Format(box.RewardNum), Lettering.Heading.OneLine)).Gap(6)
                .Justify(Align.Center))
        .Gap(6);

    /// <summary>
    /// Starts hidden, since it lies in the same stack as the plays page. Select is lazy, so
    /// shopItems fills only while the grid enumerates the offers.
    /// </summary>
    Node ShopPage() => Kit.Column(
            Kit.Scroll(Kit.Grid(3, StackTowerOffers.All().Select(Keep)).Gap(24)).Fill())
        .Gap(12).Fill().Hidden();

    /// <summary>
    /// Turns an offer into a cell and remembers its component, because RefreshShopItems reaches the
    /// cells only through shopItems.
    /// </summary>
    Node Keep(FestivalRedeemEntry entry)
    {
        var cell = FestivalRedeemItem.Build(entry);
        shopItems.Add(cell.Get<FestivalRedeemItem>()!);
        return cell.Width(280);
    }
}
