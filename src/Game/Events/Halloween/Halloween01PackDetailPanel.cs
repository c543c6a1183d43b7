/*
 * Shows the prizes handed over by the caller in a grid of four columns; it neither loads nor draws
 * from a pool itself.
 */
using static LanternLane.Progression.GetEverythingItem;

namespace LanternLane.Events;

/// <summary>Every prize of the Halloween draw.</summary>
public sealed class Halloween01PackDetailPanel : BaseUI
{
    const int TitleText = 720044;

    ListView gridView = null!;
    List<ItemData> list = [];

    protected override Node Build() =>
        Kit.Window(TitleText, Hide, Kit.List(out gridView, () => Item.Build(150, named: true), columns: 4).Height(640));

    /// <param name="arg">The prizes.</param>
    protected override void OnShow(object? arg)
    {
        // Anything but a list of prizes, null included, gives an empty grid.
        list = arg as List<ItemData> ?? [];
        gridView.Show(list, (Item cell, ItemData prize) => cell.SetItem(prize));
    }
}
