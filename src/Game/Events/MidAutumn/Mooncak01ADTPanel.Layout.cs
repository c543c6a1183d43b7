/*
 * Lays out the mid-autumn notice and fills the two fields that its handlers use: OnShow clears
 * Toggle and writes endTimeText, and OnHide reads Toggle, so a tick also counts when either button
 * closes the notice.
 */
namespace LanternLane.Events;

partial class Mooncak01ADTPanel
{
    const int TitleText = 720010, MottoText = 720011, ShopText = 720012, HideTodayText = 720013, CalendarText = 720014;
    const int EndsText = 4621;

    Toggle Toggle = null!;
    Label endTimeText = null!;

    protected override Node Build() =>
        Kit.Window(TitleText, Hide,
            Kit.OfferPoster("poster-mooncake", 860, 430, Kit.Text(MottoText, Lettering.Banner.Left).Width(440), out endTimeText),
            Kit.Row(Kit.Button(CalendarText, OnCalendar, Tone.Blue).Named("Calendar"), Kit.Button(ShopText, OnJumpBtnClick).Named("Jump"))
                .Gap(24),
            Kit.Row(Kit.Checkbox(out Toggle, HideTodayText).Named("Toggle")));
}
