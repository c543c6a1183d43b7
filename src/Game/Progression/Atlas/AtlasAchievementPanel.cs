/*
 * Hosts the food book, the guest book and the overview on one screen and shows one of them at a
 * time. Opening the screen, changing the book and changing the kind of food all lead to
 * OnTagSelected, which refills the part on show from the managers' present data.
 */
namespace LanternLane.Progression;

/// <summary>The atlas: a book of foods, a book of guests, and an overview of both.</summary>
public sealed class AtlasAchievementPanel : CollectionPanel
{
    const string FoodTab = "1", PersonTab = "2", OverviewTab = "3", PotBases = "锅底", Condiments = "蘸料";

    readonly FoodAtlasPanel foodAtlas = new();
    readonly PersonAtlasPanel personAtlas = new();
    readonly AtlasOverviewPanel overview = new();
    TabController tabs = null!, foodTypeTabs = null!;

    protected override void OnShow(object? arg) => OnTagSelected();

    protected override Node Build() => FullScreen(title: 605015,
        Kit.Tabs(out tabs, OnTagSelected, (FoodTab, 673060), (PersonTab, 673061), (OverviewTab, 673062)).Named("Books"),
        foodAtlas.Build(Kit.Chips(out foodTypeTabs, OnTagSelected,
            (PotBases, 673050), ("2-1", 126), ("2-2", 127), ("2-5", 128), ("2-3", 129), ("2-4", 130), (Condiments, 673051)).Gap(4)
                .Named("Kinds")),
        personAtlas.Build(),
        overview.Build());

    void OnTagSelected()
    {
        string tab = tabs.SelectedItemTag;
        (foodAtlas.Node.Active, personAtlas.Node.Active, overview.Node.Active) = (tab == FoodTab, tab == PersonTab, tab == OverviewTab);
        // Filled only after it is made active, because a book runs a layout and sizes its entries
        // from the measured page.
        if (tab == FoodTab) ShowFoods();
        else if (tab == PersonTab) personAtlas.UpdateDatas();
        else overview.UpdateData();
    }

    void ShowFoods()
    {
        // Other tags read "kind-type": "2-5" gives kind 2 and type 5. A new tag needs both numbers
        // or a case of its own, or the parsing throws.
        var (kind, type) = foodTypeTabs.SelectedItemTag switch
        {
            PotBases => ((int)FoodKind.PotBase, 0),
            Condiments => ((int)FoodKind.Condiment, 0),
            var tag => (int.Parse(tag.Split('-')[0]), int.Parse(tag.Split('-')[1])),
        };
        // Type 0 stands for the whole kind, so the title is then the kind's and otherwise the
        // type's.
        string title = type == 0 ? UtilTool.GetBigCategory(kind) : UtilTool.GetFoodCategory(type);
        foodAtlas.UpdateDatas(FoodStockManager.Instance.GetFoodDatas(kind, type), title);
    }
}
