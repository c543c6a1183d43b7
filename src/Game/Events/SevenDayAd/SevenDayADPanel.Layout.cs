/*
 * Lays out the seven-day window with an empty day grid and an empty ladder. Refresh fills both and
 * writes the ad count, because they depend on the save and the chosen day.
 */
namespace LanternLane.Events;

partial class SevenDayADPanel
{
    const int TitleText = 786200, MottoText = 786201;

    Node tiles = null!, ladder = null!;
    Label countText = null!;

    protected override Node Build() =>
        Kit.Page(TitleText, Hide,
            Kit.Picture("seven-day-banner").Size(940, 260).With(
                Kit.Text(MottoText, Lettering.Outlined.Left).Width(440).At(Anchor.Left, 40, 0)),
            Kit.Grid(4, []).Gap(14).As(out tiles),
            Kit.Row(Kit.Pill(Kit.Icon("icon-video", 44), Kit.Text(out countText, Lettering.Light.OneLine))),
            Kit.Column().Gap(10).Fill().As(out ladder));
}
