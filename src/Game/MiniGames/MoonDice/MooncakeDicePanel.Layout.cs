/*
 * Builds the moon dice counter's page and the ticket stall that lies over it. Build wires each
 * button to a handler in the class's other half and, through out parameters, fills the fields
 * which that half writes to later. RankLines feeds the list of ranks from the prize table through
 * RankLine. The stall sits in the same tree as the page, so opening or closing it only switches
 * redeemPanel on or off.
 */
namespace LanternLane.MiniGames;

partial class MooncakeDicePanel
{
    public const string TicketIcon = "Ui/Icon/Item/MoonDiceTicket.png";
    const int TitleText = 788001, MottoText = 788002, RulesTitleText = 788003, RulesText = 788004, StartText = 788005;
    const int TicketsText = 788006, PrizesText = 788007, StallText = 788008, BuyText = 788009, AdText = 788010, ReturnText = 788011;
    const int ShopText = 788012, ReturnNoteText = 788013;

    /// <summary>A rank's name beside its first pattern, best first.</summary>
    static Node RankLine(int rank)
    {
        // The rank's first row supplies both the name and the sample throw; further rows of the
        // same rank are not shown here. A rank without rows gives an empty spacer, so the page
        // still builds.
        var rows = GameDataHelp.Instance.GetAllMoonDiceGiftConfigBySubID(rank);
        if (rows.Count == 0) return Kit.Space();
        var line = Kit.Row(Kit.Text(rows[0].bigType, Lettering.Body.Left).Grow(), MoonDiceArt.Row(out var dice, 52)).Gap(12)
            .Cross(Align.Center);
        // The faces can be set only now, because the dice come out of the Row call above.
        MoonDiceArt.Show(dice, rows[0].number);
        return line;
    }

    /// <summary>Every rank, best first, spread over the height the page leaves them.</summary>
    static IEnumerable<Node> RankLines()
    {
        for (int rank = 1; rank <= MooncakeGamblingManager.Ranks; rank++)
        {
            // A spacer goes before each rank but the first: six ranks get five spacers, with none
            // above the top line or below the last.
            if (rank > 1) yield return Kit.Space();
            yield return RankLine(rank);
        }
    }

    /// <summary>
    /// These stay null until Build has run, so OnShow and the refresh methods may touch them only
    /// after it.
    /// </summary>
    Label ticketText = null!, stallTicketText = null!, diamondText = null!, endText = null!, leftText = null!;
    /// <summary>
    /// limitCover and diamondBuy share one row of the stall, and RefreshRedeemPanel shows exactly
    /// one of them: the price button while purchases remain, the sold-out text after that.
    /// </summary>
    Node redeemPanel = null!, limitCover = null!, diamondBuy = null!;
    PriceTag price = null!;

    protected override Node Build() =>
        Kit.Page(TitleText, Hide,
            Kit.Stack(
                Kit.Picture("moon-dice-poster").Size(940, 420),
                Kit.Text(MottoText, Lettering.Outlined.Left).Width(420).At(Anchor.TopLeft, 40, -40),
                Kit.Text(out endText, Lettering.Caption.OneLine).At(Anchor.BottomLeft, 40, 24)).Size(940, 420),
            Kit.Row(
                Kit.Counter(TicketIcon, out ticketText, OnAddTicketBtnClick).Width(250).Named("Tickets"),
                Kit.Counter("Ui/Icon/Item/Diamond.png", out diamondText, null).Width(260),
                Kit.Space(),
                Kit.SmallButton(PrizesText, OnGiftPoolBtnClick, Tone.Gold).Named("Prizes")).Cross(Align.Center).Gap(12),
            Kit.Inset(
                Kit.Text(RulesTitleText, Lettering.Section),
                Kit.Row(MoonDiceArt.Die(4, 70), MoonDiceArt.Die(4, 70), MoonDiceArt.Die(4, 70), MoonDiceArt.Die(4, 70)).Gap(8),
                Kit.Text(RulesText, Lettering.Small.Left)),
            Kit.Sheet(RankLines()).Grow().Named("Ranks"),
            Kit.Row(
                Kit.Button(TicketsText, OnAddTicketBtnClick, Tone.Blue).Named("GetTickets"),
                Kit.Button(StartText, OnStartBtnClick).Named("Start")).Gap(24),
            Kit.Overlay(Kit.Window(StallText, HideRedeemPanel,
                Kit.Row(Kit.Icon(TicketIcon, 110), Kit.Text(out stallTicketText, Lettering.Large.OneLine)).Gap(12).Cross(Align.Center),
                Kit.Text(out leftText, Lettering.Note.OneLine),
                Kit.Row(
                    Kit.PriceButton(out price, OnDiamondBtnClick, BuyText, Tone.Gold).Named("BuyDiamond").As(out diamondBuy),
                    Kit.Text(SoldOutText, Lettering.Warning).Grow().Named("Limit").OnTap(OnLimitedBtnClick).As(out limitCover),
                    Kit.AdButton(AdText, OnAdBtnClick).Named("BuyAd")).Gap(20),
                Kit.Divider(),
                Kit.Text(ReturnNoteText, Lettering.Fine),
                Kit.Row(
                    Kit.SmallButton(ReturnText, OnRecycleBtnClick, Tone.Blue).Named("Return"),
                    Kit.SmallButton(ShopText, OnJumpToShopBtnClick, Tone.Plum).Named("Shop")).Gap(20))).As(out redeemPanel));
}
