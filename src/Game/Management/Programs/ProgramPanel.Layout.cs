/*
 * Builds the programme panel's node tree and fills the fields that Refresh, OpenChooser and
 * CloseChooser then drive. The board and the chooser lie in one stack, and opening a slot hides
 * the board until the chooser closes. All cells are built at once, the well that sells a slot
 * after them.
 */
namespace LanternLane.Management;

partial class ProgramPanel
{
    /// <summary>
    /// One cell for each slot up to the maximum; Refresh hides those past the slots owned.
    /// </summary>
    readonly ProgramCell[] cells = new ProgramCell[GameData.MaxProgramSlots];
    readonly Puppet performer = new();
    ProgramChoosePanel chooser = null!;
    Node board = null!, expansion = null!, apply = null!;
    Label unchanged = null!;
    PriceTag price = null!;

    protected override Node Build() =>
        Kit.Stack(
            Kit.Window(ProgramText.Title, Leave,
                Kit.Row(Kit.Picture("stage-2@theme-lantern").Size(700, 400).With(Kit.Figure(performer, 1.15f).At(Anchor.Bottom, 0, 62))),
                Kit.Text(ProgramText.Hint, Lettering.Note),
                Kit.Grid(3, [.. Enumerable.Range(0, cells.Length).Select(Cell), Expansion().As(out expansion)]),
                // Apply stands there once the programme differs from the one running; till then a line in its place says what to do.
                Kit.Row(Kit.Button(ProgramText.Apply, ApplyThenClose).As(out apply), Kit.Text(out unchanged, Lettering.Note)).Height(112))
                .As(out board),
            ProgramChoosePanel.Build(LeaveChooser).As(out chooser)).Fill();

    /// <summary>
    /// The cell is given slot + 1, while the click and the array keep the zero-based slot.
    /// </summary>
    Node Cell(int slot) => ProgramCell.Build(slot + 1, () => OpenChooser(slot)).As(out cells[slot]);

    Node Expansion() =>
        Kit.Well(
            Kit.Row(Kit.Icon("lock", 96)),
            Kit.Text(ProgramText.NewSlot, Lettering.Small),
            Kit.SmallPriceButton(out price, OnExpand).Named("Expand")).Pad(10).Size(ProgramCell.Width, ProgramCell.Height);
}
