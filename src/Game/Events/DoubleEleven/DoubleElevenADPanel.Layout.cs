/*
 * Lays out the notice, a poster with the countdown over it, two buttons and the "not today" box;
 * OnShow fills the countdown and clears the box, and OnHide reads it.
 */
namespace LanternLane.Events;

partial class DoubleElevenADPanel
{
    const int TitleText = 786100, MottoText = 786115, ShopText = 786116, RewardsText = 786117, HideTodayText = 720013;

    Label timeText = null!;
    Toggle toggle = null!;

    protected override Node Build() =>
        Kit.Window(TitleText, Hide,
            Kit.Picture("poster-shopping-festival").Size(820, 330).With(Kit.Countdown(out timeText).At(Anchor.BottomLeft, 24, 20)),
            Kit.Text(MottoText, Lettering.Body),
            Kit.Row(
                Kit.Button(ShopText, OnGotoPurchaseBtnClick, Tone.Blue).Named("Shop"),
                Kit.Button(RewardsText, OnGotoADBtnClick).Named("Rewards")).Gap(24),
            Kit.Row(Kit.Checkbox(out toggle, HideTodayText)));
}
