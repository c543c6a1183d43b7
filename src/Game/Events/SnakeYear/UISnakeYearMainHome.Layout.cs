/*
 * Builds the home screen's tree: the page with poster, coins, game cards and packs, and beside it
 * a play window and a ticket window for each game. One index, 0 to 2, runs through everything: it
 * picks the entry in SnakeYearText.Games and SnakeYearGame.All and the slot in the three arrays.
 * The windows start hidden and are only switched on and off later. The components are created and
 * stored here, but get their game's data in OnCreate.
 */
namespace LanternLane.Events;

partial class UISnakeYearMainHome
{
    /// <summary>
    /// The arrays have a fixed length of 3, and OnCreate and RefreshUI walk them by the length of
    /// SnakeYearGame.All. A fourth game would need longer arrays, another card, another tint and a
    /// higher bound in Build's loop.
    /// </summary>
    readonly UISubPlayGamePanel[] playPanels = new UISubPlayGamePanel[3];
    readonly UISnakeGetTickPanel[] tickPanels = new UISnakeGetTickPanel[3];
    readonly Label[] m_TicketCountList = new Label[3];
    Label m_RemainTime = null!, m_CointCount = null!;

    // The tint behind each game's picture: the moles on leaf, the arena on sky, the tower on amber.
    static readonly int[] GameQualities = [2, 3, 5];
    Node m_EffectYUanbao = null!;

    protected override Node Build()
    {
        var root = Kit.Stack(
            Kit.Page(SnakeYearText.Title, GoBack,
                Kit.Picture("snakeyear-poster").Size(900, 360).With(
                    Kit.Text(SnakeYearText.Motto, Lettering.Outlined.Left).Width(440).At(Anchor.Left, 40, 50),
                    Kit.Icon("snakeyear-ingot", 130).At(Anchor.TopRight, -40, -30).Named("Ingot").As(out m_EffectYUanbao),
                    Kit.Countdown(out m_RemainTime).At(Anchor.BottomLeft, 30, 24)),
                Kit.Row(
                    Kit.Counter("Ui/Icon/Item/SnakeYearCoin.png", out m_CointCount, GoShopBuy).Width(300).Named("Coins"),
                    Kit.Space(),
                    Kit.SmallButton(SnakeYearText.BuyCoins, GoShopBuy, Tone.Gold).Named("BuyCoins")),
                Kit.Section(SnakeYearText.Tickets),
                Kit.Row(GameCard(0), GameCard(1), GameCard(2)).Gap(20),
                Kit.Space(),
                Kit.Section(SnakeYearText.PacksAndShop),
                Kit.Row(
                    PackButton(1, SnakeYearText.Pack1), PackButton(2, SnakeYearText.Pack2),
                    Kit.RoundButton("snakeyear-shop", SnakeYearText.Redeem, OpenReawrd, Tone.Red).Named("Redeem")).Gap(110),
                Kit.Space()));
        // Adds six overlays to the stack that holds the page, two for each game, so they live and
        // close with this screen instead of being opened through UIManager.
        for (int i = 0; i < 3; i++) root.With(PlayWindow(i), TicketWindow(i));
        return root.Fill();
    }

    /// <summary>
    /// Makes one game's card and stores its ticket label in the slot that RefreshUI writes to. The
    /// button handlers capture the index parameter, so each card opens its own windows.
    /// </summary>
    Node GameCard(int index)
    {
        var (name, icon, _) = SnakeYearText.Games[index];
        var ticket = SnakeYearGame.All[index];
        return Kit.Tile(
                Kit.Showcase(icon, GameQualities[index], margin: 30).Height(380),
                Kit.Text(name, Lettering.Heading.OneLine),
                Kit.Row(Kit.Icon(ConfigMgr.Instance.GetConfig<ItemConfig>(ticket.TicketId)?.res ?? "", 48),
                    Kit.Text(out m_TicketCountList[index], Lettering.Body.OneLine)).Gap(6),
                Kit.Row(
                    Kit.Stack(Kit.SmallButton(SnakeYearText.GetTickets, () => ShowTickets(index), Tone.Blue)).RedDot(ticket.RedDotPath)
                        .Named("Tickets")),
                Kit.Row(Kit.SmallButton(SnakeYearText.Play, () => ShowGame(index)).Named("Play")))
            .Width(290).Named("Game" + index);
    }

    /// <summary>
    /// One number, 1 or 2, makes the picture, the dot path and the node name: 2 gives
    /// snakeyear-pack2, Home/Menu/SnakeHome/Pack2 and Pack2. UIGetRewardPackPanel changes dots by
    /// the config's packRedpointPath, so that column must hold the same path for a claim to reach
    /// this button.
    /// </summary>
    static Node PackButton(int index, int text) =>
        Kit.RoundButton("snakeyear-pack" + index, text, () => OpenPack(index), Tone.Gold).RedDot("Home/Menu/SnakeHome/Pack" + index)
            .Named("Pack" + index);

    Node PlayWindow(int index)
    {
        var (name, icon, rules) = SnakeYearText.Games[index];
        // The component comes before the tree, because the controls below take its methods as
        // handlers and write their labels into its fields.
        var panel = new UISubPlayGamePanel();
        playPanels[index] = panel;
        // Closing goes to the panel's own method, which switches off this overlay and leaves the
        // home screen open.
        return Kit.Overlay(Kit.Window(name, panel.OnClosePanelClicked,
                Kit.Stack(Kit.Sunburst(320), Kit.Icon(icon, 220).On(Anchor.Center)).Height(260),
                Kit.Inset(Kit.Text(rules, Lettering.Body.Left)).As(out panel.m_RulePanel),
                Kit.Text(out panel.m_GetTicketCount, Lettering.Heading.OneLine),
                Kit.Row(
                    Kit.Button(SnakeYearText.GetTickets, panel.OnAddTicketClicked, Tone.Blue).Named("AddTicket"),
                    Kit.Button(SnakeYearText.Play, panel.OnPlayGameClicked).Named("PlayGame")).Gap(24)))
            .Named("PlayWindow" + index).Hidden().With(panel);
    }

    /// <summary>
    /// Builds the window with the three ways to a ticket. Each button and its used-up mark go into
    /// the panel's fields, where UISnakeGetTickPanel.RefreshUI finds them.
    /// </summary>
    Node TicketWindow(int index)
    {
        var panel = new UISnakeGetTickPanel();
        tickPanels[index] = panel;
        var (name, _, _) = SnakeYearText.Games[index];
        // A ticket without an item row gives an empty icon name instead of failing.
        var ticket = ConfigMgr.Instance.GetConfig<ItemConfig>(SnakeYearGame.All[index].TicketId);
        return Kit.Overlay(Kit.Window(SnakeYearText.GetTicketTitle, () => panel.SetState(false),
                Kit.Row(Kit.Icon(ticket?.res ?? "", 96), Kit.Text(name, Lettering.Heading)).Gap(12),
                WayRow(SnakeYearText.Free, Kit.Button(SnakeYearText.Free, panel.FreeGetTick, Tone.Blue).Named("Free").As(out panel.m_FreeGetBtn),
                    out panel.m_FreeLimtObj),
                WayRow(SnakeYearText.ForAd, Kit.AdButton(SnakeYearText.ForAd, panel.ADGetTicket).Named("Ad").As(out panel.m_ADGetBtn),
                    out panel.m_ADLimtObj),
                Kit.Text(out panel.m_ADGetRemainText, Lettering.Note.OneLine),
                WayRow(SnakeYearText.ForDiamonds,
                    Kit.PriceButton(out panel.m_DiamCostTxt, panel.DiamGetTick, SnakeYearText.ForDiamonds, Tone.Gold).Named("Diamonds").As(out panel.m_DiamBtn),
                    out panel.m_DiamLimtObj)))
            .Named("TicketWindow" + index).Hidden().With(panel);
    }

    /// <summary>
    /// Puts a button and its used-up mark side by side. The mark starts hidden and is handed out,
    /// so that the panel can show it when the day's count is spent.
    /// </summary>
    static Node WayRow(int text, Node button, out Node usedUp) =>
        Kit.Row(button, Kit.Done(SnakeYearText.UsedUp).Hidden().As(out usedUp)).Gap(16);
}
