/*
 * Builds the node tree of the dragon year's home and fills the fields that the other half of the
 * class works with. Buttons and tabs are bound here to that half's methods: the play button to
 * OnGame, the ticket counter to OnGetPlayTick and the tabs to OnTabSelected.
 */
namespace LanternLane.Events;

partial class DragonYearHomePanel
{
    TabController tabController = null!;
    /// <summary>
    /// RefreshScoreText writes the coin and ticket counts, while OnShow writes the end time.
    /// </summary>
    Label endTimeText = null!, scoreText = null!, TicketCount = null!;
    DragonRedeemPanel redeemPanel = null!;
    DragonEggPanel eggPanel = null!;
    /// <summary>
    /// OnGetPlayTick sets its ticket data before making it visible, and OnShow closes it again.
    /// </summary>
    UIMiniGameGetTickPanel getTickPanel = null!;
    /// <summary>
    /// The egg and shop pages share one stack and OnTabSelected activates one of them; the shop
    /// starts hidden to match. The hatched view comes from the egg panel's Build but is placed on
    /// the page itself, outside that stack.
    /// </summary>
    Node confirmView = null!, eggPage = null!, shopPage = null!, hatchedView = null!;

    protected override Node Build() =>
        Kit.Page(DragonYearTexts.Title, Hide,
            Kit.HubPoster("poster-dragon", DragonYearTexts.Motto, 520, out endTimeText),
            Kit.Banner(Kit.Picture("dragon-game-banner"),
                Kit.Text(DragonYearTexts.GameTitle, Lettering.Heading.Left),
                Kit.Text(DragonYearTexts.GameInfo, Lettering.Note.Left),
                Kit.Row(
                    Kit.Column(Kit.Counter("dragon-coin", out scoreText, null).Width(210),
                        Kit.Text(DragonYearTexts.Coins, Lettering.Fine.OneLine)).Gap(2).Named("Coins"),
                    Kit.Column(Kit.Counter("dragon-ticket", out TicketCount, OnGetPlayTick).Width(190),
                        Kit.Text(DragonYearTexts.Tickets, Lettering.Fine.OneLine)).Gap(2).Named("Tickets")
                        .RedDot(DragonManager.TicketRedDot),
                    Kit.Space(),
                    Kit.Button(DragonYearTexts.Play, OnGame).Named("Play")).Gap(12)),
            Kit.Tabs(out tabController, OnTabSelected, (EggTag, DragonYearTexts.EggTab), (RedeemTag, DragonYearTexts.ShopTab)),
            Kit.Stack(
                DragonEggPanel.Build(out eggPanel, out hatchedView).As(out eggPage),
                DragonRedeemPanel.Build(out redeemPanel).As(out shopPage).Hidden()).Fill(),
            Kit.Overlay(Kit.Window(DragonYearTexts.GameTitle, StartGame,
                    Kit.Text(DragonYearTexts.GameInfo, Lettering.Body),
                    Kit.Row(Kit.Button(DragonYearTexts.Play, StartGame).Named("Confirm"))))
                .Named("Confirm").As(out confirmView).Hidden(),
            hatchedView,
            UIMiniGameGetTickPanel.Build(out getTickPanel));
}
