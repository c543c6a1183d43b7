/*
 * Lays out the hub as a page with a poster, two tabs and two pages stacked in one place, with the
 * purchase question and the ticket panel over it. Build runs the smaller builders, and their out
 * parameters leave labels, images and nodes in fields that OnShow, OnTab and RefreshUI later fill,
 * show or hide. The redeem page, the question and the ticket panel start hidden.
 */
namespace LanternLane.MiniGames;

partial class ParkourHubPanel
{
    /// <summary>
    /// OnTab compares the selected tab's tag with these two to decide which page is active, so the
    /// tabs in Build must carry the same tags.
    /// </summary>
    public const string HomeTag = "Home", RedeemTag = "Redeem";

    /// <summary>
    /// These fields are null until Build has run; OnAwake already adds cells to homeCells.
    /// </summary>
    TabController tabs = null!;
    Node homePage = null!, redeemPage = null!, ticketPanel = null!, buyTip = null!;
    Label endText = null!, apText = null!, scoreText = null!, skinScoreText = null!, freeRemainText = null!, countryName = null!;
    Label redeemScoreText = null!, redeemSkinScoreText = null!, redeemCountry = null!, buyTipContentText = null!, ownedText = null!;
    Image skinImage = null!, redeemFlag = null!;
    Node freeBtn = null!, apBtn = null!, buyTrans = null!, getTrans = null!, homeCells = null!, redeemCells = null!;
    PriceTag apPrice = null!, costText = null!;
    /// <summary>
    /// One figure for each page, so a uniform tried on the redeem page leaves the home page's
    /// choice as it was.
    /// </summary>
    readonly Puppet preview = new(ParkourScene.DefaultLook, "idle"), redeemPreview = new(ParkourScene.DefaultLook, "idle");
    /// <summary>
    /// Stays null in the football hub, so RefreshUI reaches it through a null check.
    /// </summary>
    protected ChristmasGetTikectPanel? ticket;

    /// <summary>
    /// Build reads this while the tree is made, so an override must not depend on state that is set
    /// later.
    /// </summary>
    protected abstract bool IsWinter { get; }

    /// <summary>
    /// The football hub gets an empty hidden node in place of the ticket panel, which lets OnShow
    /// switch ticketPanel off without asking for the season.
    /// </summary>
    protected override Node Build() => Kit.Stack(
            Kit.Page(IsWinter ? ParkourText.WinterTitle : ParkourText.FootballTitle, Hide,
                Kit.Picture(IsWinter ? "poster-runner-winter" : "poster-runner").Width(940).With(
                    Kit.Text(IsWinter ? ParkourText.WinterMotto : ParkourText.Motto, Lettering.Outlined.Left).Width(520).At(Anchor.TopLeft, 40, -36),
                    Kit.Text(out endText, Lettering.Caption.OneLine).At(Anchor.BottomLeft, 40, 22)),
                Kit.Tabs(out tabs, OnTab, (HomeTag, ParkourText.HomeTab), (RedeemTag, ParkourText.RedeemTab)),
                Kit.Stack(HomePage().As(out homePage), RedeemPage().As(out redeemPage).Hidden()).Fill()),
            BuyTip(),
            IsWinter ? ChristmasGetTikectPanel.Build(out ticket).Hidden().As(out ticketPanel) : new Node().Hidden().As(out ticketPanel))
        .Fill();

    Node Counters(out Label first, string firstIcon, out Label cup, out Label jersey) => Kit.Row(
            Kit.Counter(firstIcon, out first, null).Width(260),
            Kit.Counter("runner-cup-score", out cup, null).Width(260),
            Kit.Counter("runner-jersey-score", out jersey, null).Width(260))
        .Gap(16);

    /// <summary>
    /// The grid is left empty for OnAwake to fill. Both play buttons call OnPlayGame, which decides
    /// itself how the play is paid; RefreshUI shows one button at a time.
    /// </summary>
    Node HomePage() => Kit.Column(
            Counters(out apText, IsWinter ? "Ui/Icon/Item/ChristmasRunTicket.png" : "Ui/Icon/Item/ActionPoint.png", out scoreText, out skinScoreText),
            Kit.Inset(
                Kit.Row(
                    Kit.Figure(preview, 1.35f),
                    Kit.Column(
                        Kit.Row(Kit.Icon(out skinImage, 96), Kit.Text(out countryName, Lettering.Heading.OneLine)).Gap(16),
                        Kit.Text(ParkourText.Wear, Lettering.Body.Left)).Gap(16).Grow()).Gap(24)),
            Kit.Section(ParkourText.Uniforms),
            Kit.Grid(4).Gap(16).As(out homeCells),
            Kit.Space(),
            Kit.Text(out freeRemainText, Lettering.Small.OneLine),
            Kit.Row(
                Kit.Button(ParkourText.PlayFree, OnPlayGame).Named("PlayFree").As(out freeBtn),
                Kit.PriceButton(out apPrice, OnPlayGame, ParkourText.Play).Named("Play").As(out apBtn).Hidden()))
        .Gap(20).Fill();

    /// <summary>
    /// RefreshRedeem swaps buyTrans and getTrans by ownership. The price button only opens the
    /// question; the score is taken in OnBuySkin.
    /// </summary>
    Node RedeemPage() => Kit.Scroll(
            Kit.Row(
                    Kit.Counter("runner-cup-score", out redeemScoreText, null).Width(260),
                    Kit.Counter("runner-jersey-score", out redeemSkinScoreText, null).Width(260))
                .Gap(16),
            Kit.Inset(
                Kit.Row(
                    Kit.Figure(redeemPreview, 1.3f),
                    Kit.Column(
                        Kit.Row(Kit.Icon(out redeemFlag, 80), Kit.Text(out redeemCountry, Lettering.Heading.OneLine)).Gap(16),
                        Kit.Row(Kit.PriceButton(out costText, OnShowBuyTip, ParkourText.BuyUniform).Named("BuyUniform")).As(out buyTrans),
                        Kit.Row(Kit.Icon("sign-check", 44), Kit.Text(out ownedText, Lettering.Good.OneLine)).Gap(6).As(out getTrans).Hidden())
                        .Gap(16).Grow()).Gap(24)),
            Kit.Grid(4).Gap(16).As(out redeemCells),
            Kit.Section(ParkourText.Shop),
            Kit.Grid(3, ShopEntries()).Gap(24))
        .Fill();

    Node BuyTip() => Kit.Overlay(Kit.Window(ParkourText.BuyTipTitle, OnHideBuyTip,
            Kit.Text(out buyTipContentText, Lettering.Body),
            Kit.Row(Kit.Button(ParkourText.Buy, OnBuySkin).Named("ConfirmBuy"))))
        .Named("BuyTip").As(out buyTip).Hidden();
}
