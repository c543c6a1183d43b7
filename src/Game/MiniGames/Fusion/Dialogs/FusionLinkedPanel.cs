/*
 * Opened with an ItemConfig, lists the ids of its first chain as cells numbered from level 1.
 * OnShow decides what each cell reveals, and FusionLinkedItem draws it.
 */
namespace LanternLane.MiniGames;

/// <summary>The chain of a piece, level by level. Levels that the player has never made stay hidden, except the last.</summary>
public sealed class FusionLinkedPanel : BaseUI
{
    const int Columns = 3;

    Node itemContainer = null!;

    protected override Node Build() =>
        Kit.Window(title: 630030, onClose: Hide,
            Kit.Well(Kit.Grid(Columns).Gap(60).Pad(0, 30).As(out itemContainer)),
            Kit.Text(630031, Lettering.Note));

    protected override void OnShow(object? arg)
    {
        // A piece without a chain ends here, before the grid is filled.
        if (arg is not ItemConfig { chainConfig: [{ itemId: var ids }, ..] } shown) return;
        int[] levels = [.. Enumerable.Range(1, ids.Length)];
        UtilTool.FillClones(FusionLinkedItem.Build, itemContainer, levels, (FusionLinkedItem cell, int level) =>
        {
            int id = ids[level - 1];
            bool isLast = level == ids.Length;
            bool known = isLast || id == shown.id || GameData.Instance.GetFusionItemCreatedRecord(id);
            // An arrow points to the next cell of the same row: with seven levels, 1, 2, 4 and 5
            // have one.
            cell.Show(id, level, known, selected: id == shown.id, hasArrow: !isLast && level % Columns != 0);
        });
    }
}
