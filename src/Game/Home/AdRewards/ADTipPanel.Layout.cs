/*
 * Lays out the choice between watching an ad, paying diamonds and taking the plain reward. OnShow
 * then hides what the request's style rules out, and shows either the gift text or the chance
 * text, never both.
 */
namespace LanternLane.Home;

partial class ADTipPanel
{
    Node btnDiamond = null!, btnGet = null!, giftText = null!, chanceText = null!;
    PriceTag price = null!;

    protected override Node Build() =>
        Kit.Window(645020, Hide,
            EntryCard.Stage(Kit.Row(Kit.Icon("ads-television", 320))),
            Kit.Text(645021).As(out giftText),
            Kit.Text(645022).As(out chanceText),
            Kit.Row(
                Kit.PriceButton(out price, OnClickbtnDiamond, tone: Tone.Blue).Named("Diamonds").As(out btnDiamond),
                Kit.AdButton(645011, OnClickAd).Named("Ad")),
            Kit.Row(Kit.SmallButton(645023, OnClickbtnGet, Tone.Gold).Named("Get")).As(out btnGet),
            POPWindows.Build(GoPayCard)).With(new NativeAdCover());
}
