/*
 * Lays out the pool window: the chosen prize in detail above a list that mixes two kinds of row, a
 * tappable title and a grid of prizes.
 */
namespace LanternLane.Pass;

partial class PassHolePoolPanelBase
{
    ListView list = null!;
    Showcase showcase = null!;
    Label nameText = null!, info1Text = null!, info2Text = null!;

    protected override Node Build()
    {
        var node = Kit.Window(PassText.Prizes, Hide,
            Kit.Row(
                Kit.Showcase(out showcase).Size(220, 180),
                Kit.Column(
                    Kit.Text(out nameText, Lettering.Heading.Left),
                    Kit.Text(out info1Text, Lettering.Good.Left),
                    Kit.Text(out info2Text, Lettering.Note.Left)).Gap(6).Grow()).Gap(20),
            Kit.List(out list, [TitleRow, ItemsRow]).Height(900).Named("Groups"));
        // Template 1 is the grid and 0 the title, matching the order given to the list. An index
        // past the end falls back to the title.
        list.TemplateOf = index => index < groupDatas.Count && groupDatas[index].items is not null ? 1 : 0;
        return node;
    }

    Node TitleRow()
    {
        // The handler reads Index when tapped, not when built, so it follows whatever row FillRow
        // last put in this node.
        var row = new PoolRow();
        return Kit.Row(
                Kit.Icon("sign-arrow", 44).Named("Arrow"),
                Kit.Text("", Lettering.Section.Left).Named("Title").Grow(),
                Kit.Text("", Lettering.Note.OneLine).Named("Tip"))
            .Gap(12).Pad(16, 10).Named("TitleBtn").With(row).OnTap(() => OnExpandBtnClick(row.Index));
    }

    static Node ItemsRow() => Kit.Grid(5).Gap(12).Named("Grid").Pad(8);
}
