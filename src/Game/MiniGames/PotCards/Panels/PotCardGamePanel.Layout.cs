/*
 * Builds the screen of a card match and keeps the nodes that the rest of the class works with.
 * Build makes the draw and discard panels first, then the two hands, and puts the tree together
 * from their pieces. The draw and discard panels are components on the table node, while the
 * wheel, banners, flight layer, alert and give-up window are its siblings, listed after it.
 */
namespace LanternLane.PotCards;

partial class PotCardGamePanel
{
    public const int DealerText = 700013, SpinText = 700014, GuestSideText = 700015, BossSideText = 700016;
    /// <summary>
    /// SideNameAt is used with both signs, so the names stand 192 above and below the wheel's
    /// centre, inside the 310 that half of its 620 picture gives.
    /// </summary>
    const float SideNameAt = 192, PotScale = 0.62f;
    const int GiveUpTitle = 700017, GiveUpText = 700018, GiveUpButton = 700019, PlayOnButton = 700020;

    CardPlayerPanel playerCardsPanel = null!, customerCardsPanel = null!;
    Label roundTxt = null!;
    Node turntableTrans = null!, pot = null!, spinHint = null!, tableTrans = null!, flightLayer = null!, exitPanel = null!, exitWindow = null!;
    /// <summary>
    /// White is the guest's dealer badge and Red the player's, as their node names in Build show;
    /// both carry the same text.
    /// </summary>
    Node potBottomIconWhite = null!, potBottomIconRed = null!;
    PotCardAlert alert = null!;
    PotCardDrawPanel drawPanel = null!;
    PotCardDiscardPanel discardPanel = null!;
    readonly Puppet role = new();

    protected internal override bool PopsIn => false;

    protected override Node Build()
    {
        // Both panels must exist before the tree is put together, since the expression below calls
        // their build methods.
        drawPanel = NewDrawPanel();
        discardPanel = NewDiscardPanel();
        // The hands are built ahead of the tree because PlateRow needs the card panels that these
        // out arguments fill.
        var customerHand = CardPlayerPanel.BuildHand(out customerCardsPanel, isAI: true);
        var playerHand = CardPlayerPanel.BuildHand(out playerCardsPanel, isAI: false);
        // Arguments are evaluated in order, so the glows, piles and choice controls exist before
        // With attaches drawPanel to the table node. The alert is built later still, so
        // PotCardDrawPanel.Init, which reads it, can only run once this expression is complete.
        return Kit.Stack(
                Kit.Picture("potcard-table").Cover(),
                Kit.Figure(role, 1.6f).On(Anchor.Center, -390, 540).Named("Role"),
                TopBar(),
                Kit.Stack(
                        drawPanel.Glow(true).On(Anchor.Center, 120, 505),
                        drawPanel.Glow(false).On(Anchor.Center, 0, -600),
                        customerHand.On(Anchor.Center, 130, 505),
                        discardPanel.Speech().On(Anchor.Center, 150, 640),
                        discardPanel.CustomerPlate(PotCardDiscardPanel.PlateRow(customerCardsPanel)).On(Anchor.Center, 0, 300),
                        drawPanel.Piles().On(Anchor.Center, 0, 40),
                        discardPanel.ScoreLine().On(Anchor.Center, 0, -135),
                        discardPanel.PlayerPlate(PotCardDiscardPanel.PlateRow(playerCardsPanel)).On(Anchor.Center, 0, -290),
                        playerHand.On(Anchor.Center, 0, -610),
                        drawPanel.ChooseControls().On(Anchor.Center, 0, -860),
                        Kit.Badge(DealerText).On(Anchor.Center, -390, 370).Named("GuestDealer").As(out potBottomIconWhite),
                        Kit.Badge(DealerText).On(Anchor.Center, 430, -382).Named("PlayerDealer").As(out potBottomIconRed))
                    .Cover().As(out tableTrans).With(drawPanel).With(discardPanel),
                Wheel().Cover(),
                discardPanel.Banners().Cover(),
                new Node("Flights").Size(0).On(Anchor.Center).As(out flightLayer),
                PotCardAlert.Build(out alert).On(Anchor.Center, 0, 40),
                Kit.Overlay(
                    Kit.Window(title: GiveUpTitle, onClose: OnNotSurrenderBtnClick,
                        Kit.Inset(Kit.Text(GiveUpText)),
                        Kit.Row(Kit.Button(GiveUpButton, OnConfirmSurrenderBtnClick, Tone.Red).Named("GiveUp"),
                            Kit.Button(PlayOnButton, OnNotSurrenderBtnClick).Named("PlayOn"))).As(out exitWindow).Width(860))
                    .As(out exitPanel))
            .Fill().Solid().With(new CameraJammer());
    }

    /// <summary>
    /// The exit button and the EscapeMonitor share OnExitBtnClick, so a change to that handler
    /// affects both.
    /// </summary>
    Node TopBar() => Kit.Row(
            Kit.Pill(Kit.Icon("Ui/Icon/Item/PotCardChip.png", 48), Kit.Text(out roundTxt, Lettering.Light.OneLine)).Named("Round"),
            Kit.Space(),
            Kit.IconButton("potcard-log", OnRoundInfoBtnClick, 96).Named("Log"),
            Kit.IconButton("potcard-rules", OnRuleBtnBeClick, 96).Named("Rules"),
            Kit.IconButton("potcard-exit", OnExitBtnClick, 96).Named("Exit").With(new EscapeMonitor(OnExitBtnClick)))
        .Gap(16).Width(1032).At(Anchor.Top, 0, -176);

    /// <summary>
    /// The button sits on the whole wheel, not on the dimmer or the hint below it. The pot has no
    /// size and sits at the wheel's centre, and its 0.62 scale is on an inner node, so the pot can
    /// be turned or scaled without touching that value. The hint's pulse goes from 1 to 1.08 at 0.6
    /// seconds and back to 1 at 1.2, so the loop repeats without a jump.
    /// </summary>
    Node Wheel() => Kit.Stack(
            Kit.Dimmer(),
            Kit.Stack(
                    Kit.Picture("potcard-wheel").Size(620),
                    // The sides' names stand beyond the reach of the pot and its handle, which stops pointing at one of them.
                    Kit.Text(GuestSideText, Lettering.Banner.OneLine).On(Anchor.Center, 0, SideNameAt).Named("GuestSide"),
                    Kit.Text(BossSideText, Lettering.Banner.OneLine).On(Anchor.Center, 0, -SideNameAt).Named("BossSide"),
                    new Node("Pot").Size(0).On(Anchor.Center).As(out pot)
                        .With(new Node { Scale = new(PotScale) }.With(new SpriteView(Art.Get("potcard-wheel-pot")))))
                .Size(620).On(Anchor.Center, 0, 120).Named("Wheel").With(new Button(OnSetDealerBtnClick)),
            Kit.Text(SpinText, Lettering.Banner).Width(800).On(Anchor.Center, 0, -300).As(out spinHint)
                .With(new ClipPlayer(new Clip("pulse", 1.2f, loop: true).Track("", Channel.Scale, (0, 1), (0.6f, 1.08f), (1.2f, 1))) { AutoPlay = true }))
        .As(out turntableTrans);
}
