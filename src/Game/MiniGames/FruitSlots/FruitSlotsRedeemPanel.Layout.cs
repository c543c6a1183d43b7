/*
 * Lays out the shop page with the score above a scrolling column; the column starts empty, and
 * InitCells fills it once the group is known.
 */
namespace LanternLane.MiniGames;

partial class FruitSlotsRedeemPanel
{
    const int TitleText = 786020, ScoreText = 786001;

    Label scoreText = null!;
    Node cellList = null!;

    protected override Node Build() =>
        Kit.Page(TitleText, Hide,
            Kit.Row(Kit.Pill(Kit.Icon("Ui/Icon/Item/FruitSlotsScore.png", 52), Kit.Text(ScoreText, Lettering.Light.OneLine),
                Kit.Text(out scoreText, Lettering.Golden.OneLine)).Named("Score")),
            Kit.Scroll(Kit.Column().Gap(14).As(out cellList)).Fill());
}
