/*
 * Builds the screen of the dish collection and binds the controls that the rest of the class reads
 * and fills. The dropdown and the chips report to OnFilterValueChange and OnClassifyValueChange.
 */
namespace LanternLane.Progression;

partial class CollectionDishPanel
{
    /// <summary>
    /// Text id of the first sort order; the enum value is added to it, so value 2 reads text
    /// 620412.
    /// </summary>
    const int FirstFilterText = 620410;

    TabController classifyTabController = null!;
    ListView foodListView = null!;
    CollectionSliderItem sliderItem = null!;

    protected override Node Build()
    {
        var screen = FullScreen(title: 673004,
            Kit.Row(Kit.Dropdown(out var filter, OnFilterValueChange).Width(400).Named("Filter"),
                CollectionSliderItem.Build(out sliderItem).Grow()),
            Kit.Shelf([Kinds()], Kit.Cells(out foodListView, [CollectionDishItem.Build], columns: 4).Fill()));
        filter.Show([.. Enum.GetValues<MenuPanel.FilterType>()
            .Select(order => LocalizationManager.GetString(FirstFilterText + (int)order))], (int)sort);
        return screen;
    }

    /// <summary>
    /// Each tag must be the exact name of a ClassifyType member, because ListKind turns the
    /// selected tag back into the enum with Enum.Parse.
    /// </summary>
    Node Kinds() => Kit.Chips(out classifyTabController, OnClassifyValueChange,
        (nameof(ClassifyType.All), CollectionText.All), (nameof(ClassifyType.Pot), 673050),
        (nameof(ClassifyType.Meat), 126), (nameof(ClassifyType.Vegetable), 127), (nameof(ClassifyType.Seafood), 673052),
        (nameof(ClassifyType.Snack), 129), (nameof(ClassifyType.Drink), 130), (nameof(ClassifyType.Condiment), 673051))
        .Gap(4).Named("Kinds");
}
