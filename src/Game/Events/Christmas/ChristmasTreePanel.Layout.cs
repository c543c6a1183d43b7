/*
 * Builds the decorating page: the stage with the tree, the tabs and list of decorations, and a
 * hidden confirmation window over them. The stage's nodes share one coordinate system, counted
 * from the middle of the area, which dragging, saving and ChristmasRender all rely on.
 */
namespace LanternLane.Events;

partial class ChristmasTreePanel
{
    /// <summary>Where a new pendant or ornament appears: at the tree's foot, to be dragged into place.</summary>
    static readonly Vector2 NewDecorationAt = new(190, -300), TopStarAt = new(0, 318);

    Label scoreText = null!, confirmDescText = null!;
    ChristmasTreeItem treeItem = null!, topStarItem = null!, itemTemplate = null!;
    Node itemsRoot = null!, decorationArea = null!, captureRectNode = null!, confirmPanel = null!;
    TabController tabController = null!;
    ListView listView = null!;

    protected override Node Build()
    {
        treeItem = ChristmasTreeItem.Build("Tree", Vector2.Zero);
        topStarItem = ChristmasTreeItem.Build("TopStar", TopStarAt);
        // This one is not put on the stage; OnAwake reads its originalPosition as the starting
        // place of every pooled decoration.
        itemTemplate = ChristmasTreeItem.Build("Template", NewDecorationAt);
        // The stage must have the renderer's AreaSize, or saved positions would land elsewhere in
        // the picture. At 600 by 778, OnDrag keeps a decoration's middle within 300 across and 389
        // up or down.
        var size = ChristmasRender.AreaSize;
        // Tree, star and placed decorations come in the same order as in Layout. The Capture node
        // has no picture: OnSave stores its offset and size as the rectangle to draw, here the
        // whole area.
        decorationArea = new Node("DecorationArea").Size(size.X, size.Y).With(
            Kit.Picture("xmas-tree-stage").Cover(),
            treeItem.Node,
            topStarItem.Node,
            new Node("Placed").As(out itemsRoot).Cover(),
            new Node("Capture").Size(size.X, size.Y).On(Anchor.Center).As(out captureRectNode));
        decorationArea.Add(new DragListener { Started = OnBeginDrag, Moved = OnDrag, Ended = _ => EndDrag() });
        // SelectedKind parses the tab tags "1" to "5" into KitType, so each must equal the sort
        // number of the rows it lists; tag "4" lists pendants.
        return Kit.Stack(
                Kit.Page(ChristmasText.DecorateTitle, Hide,
                    Kit.Row(
                        Kit.Counter(ChristmasManager.CoinIcon, out scoreText, null).Width(240),
                        Kit.Space(),
                        Kit.Button(ChristmasText.Clear, OnClear, Tone.Blue).Named("Clear"),
                        Kit.Button(ChristmasText.Save, OnSave).Named("Save")).Gap(16),
                    Kit.Row(decorationArea).Justify(Align.Center),
                    Kit.Text(ChristmasText.DragHint, Lettering.Note),
                    Kit.Tabs(out tabController, OnTagSelected,
                        ("1", ChristmasText.TreeTab), ("2", ChristmasText.StarTab), ("3", ChristmasText.RibbonTab),
                        ("4", ChristmasText.PendantTab), ("5", ChristmasText.OrnamentTab)),
                    Kit.List(out listView, ChristmasTreeCell.Build, columns: 4).Fill()),
                Kit.Overlay(Kit.Window(ChristmasText.ConfirmTitle, HideConfirmPanel,
                        Kit.Text(out confirmDescText, Lettering.Body),
                        Kit.Row(
                            Kit.Button(ChristmasText.Cancel, HideConfirmPanel, Tone.Blue).Named("Cancel"),
                            Kit.Button(ChristmasText.OK, OnConfirmDone).Named("ConfirmUnlock")).Gap(24).Justify(Align.Center)))
                    .As(out confirmPanel).Hidden())
            .Fill();
    }
}
