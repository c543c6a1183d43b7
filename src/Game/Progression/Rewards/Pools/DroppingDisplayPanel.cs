/*
 * Fills a tabbed grid from two reward lists and details the picked entry. OnShow stores the lists,
 * sets which tabs are visible and calls OnTabSelect, which puts one list in shown, binds the cells
 * to it and calls Select for the first entry. Select reads shown to update the showcase and texts,
 * so shown must be set before it runs.
 */
using static LanternLane.Progression.GetEverythingItem;

namespace LanternLane.Progression;

/// <summary>Previews what a pack or a gift pool can give: what is certain on one tab, what is drawn on the other.</summary>
public sealed class DroppingDisplayPanel : BaseUI
{
    /// <summary>The modes. <see cref="Random"/> opens on the second tab; it and <see cref="Both"/> show that tab even if empty.</summary>
    public const int Fixed = 1, Random = 2, Both = 3;

    Args args = new(Fixed);
    List<ItemData> shown = [];
    int selected;
    TabController tabController = null!;
    ListView gridView = null!;
    Showcase showcase = null!;
    Label nameText = null!, info1Text = null!, info2Text = null!;

    public sealed record Args(int Mode, List<ItemData>? FixedData = null, List<ItemData>? DroppingData = null);

    protected override Node Build() =>
        Kit.Window(title: 633010, onClose: Hide,
            Kit.Column(
                Kit.Showcase(out showcase).Size(420, 320),
                Kit.Text(out nameText, Lettering.Heading).AtLeast(height: 52),
                Kit.Text(out info1Text, Lettering.Good),
                Kit.Text(out info2Text, Lettering.Note)).Gap(8).Cross(Align.Center),
            Kit.Column(
                Kit.Tabs(out tabController, OnTabSelect, ("fixed", 633011), ("dropping", 633012)),
                Kit.List(out gridView, DroppingItem.Build, columns: 4, empty: 633013).Height(520)));

    protected override void OnShow(object? arg)
    {
        // An argument of any other type is logged and leaves args as it was, at first Fixed with
        // no lists.
        if (arg is Args given) args = given;
        else Log.Error("传入格式错误");
        tabController.TabItems[0].Node.Active = args.FixedData is [_, ..];
        tabController.TabItems[1].Node.Active = args.DroppingData is [_, ..] || args.Mode is Random or Both;
        // Random starts on tab 1, Fixed and Both on tab 0. A mode outside the three keeps the tab
        // as it stands, and the direct call below still fills the grid.
        if (args.Mode is Fixed or Random or Both) tabController.Selected(args.Mode == Random ? 1 : 0);
        OnTabSelect();
    }

    void OnTabSelect()
    {
        shown = (tabController.SelectedIndex == 0 ? args.FixedData : args.DroppingData) ?? [];
        gridView.Show(shown.Count, (DroppingItem cell, int index) => cell.RefreshUI(shown[index], index == selected, () => Select(index)));
        Select(0);
    }

    void Select(int index)
    {
        // Here selected is set before the lookup, and an empty list yields the default entry
        // rather than an exception.
        var entry = shown.ElementAtOrDefault(selected = index);
        var item = entry.Config;
        showcase.Show(entry.extraIcon is "" ? entry.iconPath : entry.extraIcon, item?.quality ?? 1);
        nameText.Text = entry.name ?? "";
        info1Text.Text = item is null ? "" : ItemInfoManager.Instance.GetItemInfo1(item.id);
        info2Text.Text = item is null ? "" : ItemInfoManager.Instance.GetItemInfo2(item.id);
        (info1Text.Node.Active, info2Text.Node.Active) = (info1Text.Text != "", info2Text.Text != "");
        // Cells compare their index with selected when they are bound, so the mark moves only once
        // they are bound again.
        gridView.Refresh();
    }
}
