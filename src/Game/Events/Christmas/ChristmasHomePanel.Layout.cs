/*
 * Lays out the Christmas hub page: a poster, the coin and diamond counters, and three banners for
 * the game, the tree and the redeem shop. Build stores the widgets that need later access in
 * fields, through out arguments and As, and gives each button its handler.
 */
namespace LanternLane.Events;

partial class ChristmasHomePanel
{
    /// <summary>
    /// The null! initializers only quiet the compiler: these fields hold nothing until Build has
    /// run, so code that touches them must come after it.
    /// </summary>
    Node freePlayBtn = null!, diamondPlayBtn = null!;
    PriceTag costText = null!;
    Label countText = null!, endTimeText = null!, freeText = null!, coinText = null!, diamondText = null!;

    /// <summary>
    /// Arguments are evaluated in order, so the fields are filled from top to bottom before
    /// Kit.Page is called. Free and diamond play are two buttons in one row, each with its own
    /// field, so each can be changed alone.
    /// </summary>
    protected override Node Build() =>
        Kit.Page(ChristmasText.Title, Hide,
            Kit.HubPoster("poster-christmas", ChristmasText.Motto, 450, out endTimeText),
            Kit.Row(
                Kit.Counter(ChristmasManager.CoinIcon, out coinText, null).Width(260),
                Kit.Counter("Ui/Icon/Item/Diamond.png", out diamondText, null).Width(260)).Gap(24),
            Kit.Banner(Kit.Picture("xmas-banner-game"),
                Kit.Text(ChristmasText.Game, Lettering.Heading.Left),
                Kit.Text(ChristmasText.GameInfo, Lettering.Note.Left),
                Kit.Row(
                    Kit.Column(Kit.Text(out freeText, Lettering.Small.Left), Kit.Text(out countText, Lettering.Small.Left)).Grow(),
                    Kit.Button(ChristmasText.PlayFree, OnPlayFree).Named("PlayFree").As(out freePlayBtn),
                    Kit.PriceButton(out costText, OnPlayDiamond, ChristmasText.Play).Named("PlayDiamond").As(out diamondPlayBtn))),
            Kit.Banner(Kit.Picture("xmas-banner-tree"),
                Kit.Text(ChristmasText.Tree, Lettering.Heading.Left),
                Kit.Text(ChristmasText.TreeInfo, Lettering.Note.Left),
                Kit.Row(Kit.Space(), Kit.Button(ChristmasText.DecorateTitle, OnTree, Tone.Blue).Named("Tree"))),
            Kit.Banner(Kit.Picture("xmas-banner-recipes"),
                Kit.Text(ChristmasText.Redeem, Lettering.Heading.Left),
                Kit.Text(ChristmasText.RedeemInfo, Lettering.Note.Left),
                Kit.Row(Kit.Space(), Kit.Button(ChristmasText.Go, OnRedeem, Tone.Gold).Named("Redeem"))));
}
