/*
 * Lays out the draw window from the poster down to the tick box and fills the fields that OnShow
 * and the refresh methods write to. Prizes, counts, countdown and diamond price have no values yet
 * at this point.
 */
namespace LanternLane.Events;

partial class Halloween01PackPanel
{
    const int TitleText = 720040, MottoText = 720041, AdDrawText = 720042, DiamondDrawText = 720043, PrizesText = 720044;
    const int PacksText = 720045, HideTodayText = 720013;

    Label ADGetText = null!, DiamGetText = null!, TimeText = null!;
    Toggle TipToggle = null!;
    /// <summary>
    /// Tip holds the tick box and is shown only when the window opened by itself; RedPoint stays
    /// hidden until RefreshCounts finds both a lit dot and an ad draw left.
    /// </summary>
    Node Tip = null!, RedPoint = null!, prizes = null!;
    PriceTag diamondPrice = null!;

    protected override Node Build() =>
        Kit.Page(TitleText, Hide,
            Kit.OfferPoster("poster-halloween", 900, 450, Kit.Text(MottoText, Lettering.Outlined.Left).Width(400), out TimeText),
            Kit.Section(PrizesText),
            Kit.Grid(4).Gap(16).As(out prizes),
            Kit.DrawChoice(
                Kit.Stack(Kit.AdButton(AdDrawText, OnADBtnClick), Kit.Dot().Hidden().As(out RedPoint)).Named("Ad"), out ADGetText,
                Kit.PriceButton(out diamondPrice, OnDiaBtnClick, DiamondDrawText, Tone.Gold).Named("Diamonds"), out DiamGetText),
            Kit.Space(),
            Kit.Row(
                Kit.Button(PrizesText, OnDetailBtnClick, Tone.Blue).Named("Detail"),
                Kit.Button(PacksText, OnGotoShopBtnClick, Tone.Plum).Named("Packs")).Gap(24),
            Kit.Row(Kit.Checkbox(out TipToggle, HideTodayText)).As(out Tip));
}
