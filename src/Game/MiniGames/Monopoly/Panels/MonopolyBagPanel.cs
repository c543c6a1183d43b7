/*
 * Shows the rewards of a run's record as a grid of cells. OnShow turns the record it is given into
 * cell data through MonopolyRewardList, fills the grid that Build left in its field, and switches
 * the note for an empty bag on or off.
 */
namespace LanternLane.MiniGames;

/// <summary>What the run has won so far.</summary>
public sealed class MonopolyBagPanel : BaseUI
{
    Node cells = null!, nothingTrans = null!;

    public int CellCount => cells.Children.Count(child => child.Active);

    public void OnClose() => Hide();

    protected override Node Build() =>
        Kit.Window(title: MonopolyText.BagTitle, onClose: OnClose,
            Kit.Surface("kit-well", Kit.Scroll(Kit.Grid(4).Gap(12).Pad(0, 16).As(out cells)).AtMost(height: 900)).AtLeast(height: 260),
            Kit.Row(Kit.Text(MonopolyText.NothingWon, Lettering.Note)).As(out nothingTrans),
            Kit.Row(Kit.Button(DialogText.Ok, OnClose)));

    protected override void OnShow(object? arg)
    {
        // A missing argument, or one of another type, counts as an empty record and so brings up
        // the note.
        var record = arg as OrderedDictionary<MonopolyItem.ItemType, List<MonopolyItem.MonopolyItemData>> ?? [];
        var list = MonopolyRewardList.Cells(record);
        UtilTool.FillClones(() => GetEverythingItem.Build(Lettering.Small), cells, list,
            (GetEverythingItem cell, GetEverythingItem.ItemData item) =>
            {
                cell.UpdateData(item);
                cell.Node.Alpha = 1;
            });
        nothingTrans.Active = record.Count == 0;
    }
}
