/*
 * Lays out the menu page: tabs for the kind of food, chips for its type, the list of cards or the
 * note on missing facilities, then the count, score and order. Every tab and chip reports to
 * OnTagSelected, which parses the tags as numbers, so a tag must stay a whole number.
 */
namespace LanternLane.Management;

partial class MenuPanel
{
    /// <summary>
    /// The text of an order is this id plus its FilterType value, so the eleven values need 620410
    /// to 620420 in the order of the enum.
    /// </summary>
    public const int FirstFilterText = 620410;

    TabController typeTabController = null!;
    ListView contentListView = null!;
    Node listTrans = null!, noneTrans = null!, page = null!, rest = null!;
    Label noneText = null!, scoreText = null!, foundText = null!;
    Showcase missingPicture = null!;
    ProgressBar foundBar = null!;

    protected override Node Build()
    {
        page = Kit.Page(title: 620400, Hide,
            Kit.Tabs(out typeTabController, OnTagSelected, ("1", 8124), ("2", 8123), ("3", 8125)).Named("Kinds"),
            Kit.Shelf(
                [
                    Kit.Chips(out var pots, OnTagSelected,
                        ("0", 620405), ("1", 133), ("2", 134), ("3", 135), ("4", 136), ("5", 137), ("6", 138)).Named("Pots"),
                    Kit.Chips(out var dishes, OnTagSelected, ("1", 126), ("2", 127), ("3", 129), ("4", 130), ("5", 128)).Named("Dishes")
                        .Hidden(),
                ],
                Kit.Cells(out contentListView, [FoodCell.Build], columns: 3, empty: EmptyText).Fill().As(out listTrans),
                Kit.Column(
                        Kit.Row(Kit.Showcase(out missingPicture).Size(460, 380)),
                        Kit.Text(out noneText),
                        Kit.Row(Kit.Button(545013, OnGoTo, Tone.Gold).Named("GoTo")))
                    .Gap(36).Pad(80, 0).Justify(Align.Center).Fill().As(out noneTrans)),
            // A kind with a row or two of cards has a well as tall as they are, and the page is shortened by the room left below
            // it (FitPage).
            Kit.Rest().As(out rest),
            Kit.Row(
                Kit.Text(out foundText, Lettering.Body.OneLine),
                Kit.Progress(out foundBar, Tone.Gold).Grow(),
                Kit.Stat("icon-menu", out scoreText, Lettering.Heading)).Pad(12, 0),
            Kit.Row(
                Kit.Dropdown(out var filter, OnFilterValueChange).Named("Filter").Width(440),
                Kit.Space(),
                Kit.Button(620406, OnDevelopmentPanel).Named("Develop")));

        // FitPage measures the room that rest takes up below the list, which exists only if the
        // list is no taller than its rows.
        contentListView.FitsRows = true;
        filter.Show([.. Enum.GetValues<FilterType>().Select(order => LocalizationManager.GetString(FirstFilterText + (int)order))], (int)filterType);
        // Zip pairs by position and stops at the shorter list: the first tab gets the pots, the
        // second the dishes, and the third no chips. OnTagSelected then finds no LinkedTab there
        // and uses type 1.
        foreach (var (tab, types) in typeTabController.TabItems.Zip([pots, dishes])) (tab.LinkedTab, tab.Content) = (types, types.Node);
        return page;
    }
}
