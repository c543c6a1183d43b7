/*
 * Builds the bill window and keeps the controls whose content changes with the order. Build
 * assigns the fields through its out parameters, and RefreshUI writes to them whenever a payable
 * order is shown, so Build has to run first.
 */
namespace LanternLane.Simulation;

partial class BillPanel
{
    Label titleText = null!, tableText = null!, pNumText = null!, billNumText = null!, billDateText = null!;
    Label costText = null!, incomeText = null!, buffText = null!;
    ListView dishList = null!;
    /// <summary>
    /// RefreshUI sets this node's height again for each order, replacing the four-row height that
    /// Build gives it.
    /// </summary>
    Node dishWell = null!;

    // The dish list is as high as its dishes, from one up to four; more scroll.
    const int MostRows = 4;
    const float ListPadding = 52;

    /// <summary>
    /// Spacing lies only between rows: one row adds none, four add three. Zero would subtract one,
    /// so RefreshUI clamps the count to at least 1.
    /// </summary>
    static float ListHeight(int rows) => ListPadding + rows * BillDishItem.Height + (rows - 1) * Kit.Spacing;

    protected override Node Build() =>
        Kit.Window(title: 600000, onClose: Hide,
            Kit.Text(out titleText, Lettering.Large.OneLine with { Markup = false }),
            Kit.Inset(
                Kit.Row(Kit.Text(out tableText, Lettering.Body.Left).Grow(), Kit.Text(600001, Lettering.Note), Kit.Text(out pNumText)),
                Kit.Row(Kit.Text(out billDateText, Lettering.Note.Left).Grow(),
                    Kit.Text(600002, Lettering.Note), Kit.Text(out billNumText).With(new Serial()))),
            Kit.Column(
                BillDishItem.Heading(),
                Kit.List(out dishList, BillDishItem.Build).Height(ListHeight(MostRows)).Named("Dishes").As(out dishWell)).Gap(6),
            Kit.Inset(
                Kit.Fact(600007, Kit.Icon("coin", 40), Kit.Text(out costText)),
                Kit.Text(out buffText, Lettering.Note.Left),
                Kit.Divider(),
                Kit.Fact(600008, Kit.Icon("coin", 56), Kit.Text(out incomeText, Lettering.Large))),
            Kit.Row(Kit.Button(600009, OnBill).Width(420).Named("Pay")));
}
