/*
 * Builds the recipe page and fills the fields that the other half of the class writes to, through
 * out parameters and As; they are null until Build has run.
 */
namespace LanternLane.Events;

partial class ChristmasRedeemPanel
{
    Label scoreText = null!;
    ListView listView = null!;
    PriceTag musicBoxPrice = null!;
    /// <summary>
    /// RefreshUI turns on one of these and turns off the other, so the banner offers the price or
    /// shows the owned mark.
    /// </summary>
    Node musicBoxBuy = null!, musicBoxOwned = null!;

    protected override Node Build() =>
        Kit.Page(ChristmasText.RedeemTitle, Hide,
            Kit.Row(Kit.Counter(ChristmasManager.CoinIcon, out scoreText, null).Width(260)),
            Kit.Text(ChristmasText.RedeemInfo, Lettering.Note.Left).Margin(left: 12, right: 12),
            Kit.Banner(Kit.Picture("xmas-music-box"),
                Kit.Text(ChristmasText.MusicBox, Lettering.Heading.Left),
                Kit.Text(ChristmasText.MusicBoxInfo, Lettering.Note.Left),
                Kit.Row(Kit.Space(),
                    Kit.SmallPriceButton(out musicBoxPrice, OnBuyMusicBox).Named("BuyMusicBox").As(out musicBoxBuy),
                    Kit.Done(ChristmasText.Owned).As(out musicBoxOwned).Hidden())),
            Kit.List(out listView, ChristmasRedeemCell.Build, columns: 3).Fill());
}
