/*
 * Builds the arcade page: a header with the machine's picture, the points, the plays left and the
 * way to the counter, then one card for each game. GameCard hands its buttons, price tag, switch
 * and hint back through out parameters, and Build gathers them into the fields that RefreshUI and
 * RefreshChoice later fill in. No text or state is decided here, so the fields are of use only
 * after Build has run.
 */
namespace LanternLane.MiniGames;

partial class StartPS6Panel
{
    Label countText = null!, topCountText = null!;
    /// <summary>
    /// One row for each game, each indexed by the result of GetButtonState: 0 free, 1 ad, 2
    /// diamonds. RefreshUI leaves active only the button whose index equals that state.
    /// </summary>
    Node[][] playButtons = [];
    PriceTag[] diamondPrices = [];
    GameChoosePanel choose = null!;
    Image machine = null!;

    protected override Node Build()
    {
        var mining = GameCard(GameType.MiningGame, "arcade-mining-picture", ArcadeText.MiningName, ArcadeText.MiningInfo, OnMiningGame,
            out var miningButtons, out var miningPrice, out var miningToggle, out var miningTip);
        var card = GameCard(GameType.CardGame, "arcade-cards-picture", ArcadeText.CardName, ArcadeText.CardInfo, OnCardGame,
            out var cardButtons, out var cardPrice, out var cardToggle, out var cardTip);
        playButtons = [miningButtons, cardButtons];
        diamondPrices = [miningPrice, cardPrice];
        // Made after both cards because it needs their switches and hints; OnQuickToggled and
        // PlayGame both go through it.
        choose = new GameChoosePanel(miningToggle, cardToggle, miningTip, cardTip);
        return Kit.Page(ArcadeText.Title, OnClosePanel,
            Kit.Inset(Kit.Row(
                Kit.Picture(out machine).Size(260, 260).Named("Machine"),
                Kit.Column(
                    Kit.Counter("Ui/Icon/Item/ArcadePoint.png", out topCountText, null).Width(300).Named("Points"),
                    Kit.Text(out countText, Lettering.Body.Left).Named("Plays"),
                    Kit.Row(Kit.SmallButton(ArcadeText.Redeem, OnGameRedeemPanel, Tone.Gold).Named("Redeem")).Justify(Align.Start))
                    .Gap(14).Grow()).Gap(24)),
            Kit.Column(mining, card).Gap(20).Fill());
    }

    /// <summary>
    /// The three play buttons share one place and one handler. The handler isn't told which was
    /// tapped: StartPlay asks GetButtonState again and charges by that.
    /// </summary>
    Node GameCard(GameType type, string picture, int name, int info, Action onPlay, out Node[] buttons, out PriceTag price,
        out Toggle toggle, out Node tip)
    {
        Node free, ad, diamonds;
        var node = Kit.Tile(
                Kit.Picture(picture).Height(300),
                Kit.Text(name, Lettering.Heading.Left),
                Kit.Text(info, Lettering.Note.Left),
                Kit.Row(
                    Kit.Column(
                            Kit.Row(Kit.Switch(out var quick, OnQuickToggled), Kit.Text(ArcadeText.QuickPlay, Lettering.Body.OneLine)).Gap(12)
                                .Justify(Align.Start),
                            Kit.Text(ArcadeText.QuickHint, Lettering.Fine.Left).As(out tip))
                        .Gap(4).Grow(),
                    Kit.Stack(
                        Kit.Button(ArcadeText.Play, onPlay).Named("Play").As(out free),
                        Kit.AdButton(ArcadeText.Play, onPlay).Named("PlayAd").As(out ad),
                        Kit.PriceButton(out price, onPlay, tone: Tone.Gold).Named("PlayDiamonds").As(out diamonds)).Width(300)).Gap(16))
            .Named(type.ToString());
        toggle = quick;
        // The order is the contract with GetButtonState; swapping two entries would show, say, the
        // ad button while free plays remain.
        buttons = [free, ad, diamonds];
        return node;
    }
}
