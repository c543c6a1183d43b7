/*
 * Lays out the delivery menu: the sort order, the tabs of food kinds, the list of foods, a row of
 * chips for each kind that has types, and the points held. Tabs and chips alike call
 * OnTagSelected, which rebuilds the list.
 */
namespace LanternLane.Management;

partial class DeliveryMenuPanel
{
    const int AllText = 4980;

    TabController typeTabController = null!, potTabController = null!, foodTabController = null!;
    Dropdown filterView = null!;
    ListView contentListView = null!;
    Label limitCutText = null!, offeredText = null!;

    /// <summary>
    /// Kind and Type parse the tags as numbers, so each tag must stay a whole number, with "0" for
    /// every type. The tags, not the places or text numbers, choose the foods.
    /// </summary>
    protected override Node Build() =>
        Kit.Page(title: 665002, onClose: Hide,
            Kit.Row(Kit.Text(out offeredText, Lettering.Body.Left).Grow(), Kit.Dropdown(out filterView, OnFilterValueChange).Named("Filter").Width(420)),
            Kit.Tabs(out typeTabController, OnTagSelected, ("1", 8124), ("2", 8123), ("3", 8125)),
            Kit.List(out contentListView, DeliveryMenuCell.Build, columns: 2, empty: 665033).Fill(),
            Kit.Chips(out potTabController, OnTagSelected,
                ("0", AllText), ("1", 133), ("2", 134), ("3", 135), ("4", 136), ("5", 137), ("6", 138)),
            Kit.Chips(out foodTabController, OnTagSelected, ("0", AllText), ("1", 126), ("2", 127), ("3", 129), ("4", 130), ("5", 128)),
            Kit.Row(
                Kit.Icon("Ui/Icon/Item/DriedFish.png", 72),
                Kit.Text(out limitCutText, Lettering.Body.Left).Grow(),
                Kit.Button(665034, OnGoTo, Tone.Gold).Named("More")));
}
