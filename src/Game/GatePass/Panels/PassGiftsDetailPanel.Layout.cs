/*
 * Builds the window of premium rewards: three captions, the reward list, the buy button and a
 * dimmer that covers it during a purchase.
 */
namespace LanternLane.Pass;

partial class PassGiftsDetailPanelBase
{
    Node[] trans = null!;
    ListView grid = null!;
    PriceTag priceText = null!;
    Node buyMask = null!;

    protected override Node Build()
    {
        // Order matters: OnShow activates the caption at gift.type - 1, so GiftKind2 belongs to
        // type 2.
        trans = [Kit.Text(PassText.GiftKind1, Lettering.Body), Kit.Text(PassText.GiftKind2, Lettering.Body), Kit.Text(PassText.GiftKind3, Lettering.Body)];
        return Kit.Window(8079, Hide,
            Kit.Column(trans),
            Kit.List(out grid, () => Item.Build(150), columns: 5).Height(640).Named("Rewards"),
            Kit.Row(Kit.PriceButton(out priceText, OnBuyBtnClick, PassText.Buy, Tone.Plum).Named("Buy")).Justify(Align.Center))
            .With(Kit.Dimmer().Hidden().As(out buyMask));
    }
}
