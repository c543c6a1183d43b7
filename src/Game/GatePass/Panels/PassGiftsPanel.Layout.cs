/*
 * Builds the shop window with a fixed number of gift cells, which OnShow fills or hides.
 */
namespace LanternLane.Pass;

partial class PassGiftsPanelBase
{
    const int GiftCells = 3;

    PassGiftItem[] cells = null!;
    Node buyMask = null!;

    protected override Node Build()
    {
        // ToArray matters: a lazy query would build new nodes when read again, and cells would
        // then differ from those in the window.
        var built = Enumerable.Range(0, GiftCells).Select(_ => PassGiftItem.Build()).ToArray();
        cells = [.. built.Select(node => node.Get<PassGiftItem>()!)];
        return Kit.Window(PassText.GetPremium, Hide,
            Kit.Picture(theme.Banner).Size(820, 218),
            Kit.Text(PassText.PremiumHolds, Lettering.Body),
            Kit.Column(built).Gap(16).Named("Gifts")).With(Kit.Dimmer().Hidden().As(out buyMask));
    }
}
