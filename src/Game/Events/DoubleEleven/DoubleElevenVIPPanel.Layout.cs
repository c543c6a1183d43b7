/*
 * Lays out the festival window: poster with the end time, two tabs, the free gift, the milestone
 * list and the way to the park. One gift row and one list serve both tabs, and Refresh fills them
 * for the selected one.
 */
namespace LanternLane.Events;

partial class DoubleElevenVIPPanel
{
    const int TitleText = 786100, MottoText = 786101, PurchaseTabText = 786102, AdTabText = 786103, FreeGiftText = 786104;
    const int ClaimText = 786105, ClaimedText = 786106, ParkText = 786107;

    TabController tabController = null!;
    Label timeText = null!, scoreText = null!;
    /// <summary>
    /// giftDone and giftButton share a place, and Refresh shows one of them. The button's handler
    /// reads index when pressed, so it claims the gift of the tab then open.
    /// </summary>
    Node list = null!, giftDone = null!;
    Button giftButton = null!;

    protected override Node Build() =>
        Kit.Page(TitleText, Hide,
            Kit.OfferPoster("poster-shopping-festival", 900, 360, Kit.Text(MottoText, Lettering.Outlined.Left).Width(440), out timeText),
            Kit.Tabs(out tabController, OnTagSelected, ("purchase", PurchaseTabText), ("ad", AdTabText)),
            Kit.Inset(Kit.Row(
                Kit.Icon("gift-shopping-festival", 96),
                Kit.Column(Kit.Text(FreeGiftText, Lettering.Heading.Left), Kit.Text(out scoreText, Lettering.Note.Left)).Gap(2).Grow(),
                Kit.Done(ClaimedText).As(out giftDone),
                Kit.SmallButton(ClaimText, () => OnGetDailyGift(index + 1)).Named("FreeGift").As(out giftButton)).Gap(14)),
            Kit.Scroll(Kit.Column().Gap(12).As(out list)).Fill(),
            Kit.Row(Kit.Button(ParkText, OnGoPark, Tone.Plum).Named("Park").RedDot(AmusementParkPanel.RedDotPath)));
}
