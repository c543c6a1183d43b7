/*
 * Lays out the ride's window with an empty prize grid, the two draw buttons and their labels;
 * RefreshUI fills the grid, the draws left and the price on each redraw.
 */
namespace LanternLane.Events;

partial class AmusementParkDetailPanel
{
    const int TitleText = 786124, AdDrawText = 786125, DiamondDrawText = 786126, PrizesText = 786127;

    Label ADGetText = null!, DiamGetText = null!;
    PriceTag diamondPrice = null!;
    Node prizes = null!;

    protected override Node Build() =>
        Kit.Window(TitleText, Hide,
            Kit.Section(PrizesText),
            Kit.Grid(4).Gap(16).As(out prizes),
            Kit.DrawChoice(Kit.AdButton(AdDrawText, ADGetReward).Named("Ad"), out ADGetText,
                Kit.PriceButton(out diamondPrice, DiamGetTick, DiamondDrawText, Tone.Gold).Named("Diamonds"), out DiamGetText));
}
