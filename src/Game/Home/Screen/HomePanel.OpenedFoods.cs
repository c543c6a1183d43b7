namespace LanternLane.Home;

// What a purchase puts on the menu, said once its moment is seen.
partial class HomePanel
{
    const int GroupOpenText = 763122;

    /// <summary>The groups of foods that a purchase has put on sale, not yet announced.</summary>
    readonly List<(FoodKind Kind, FoodCategory Type)> openedFoods = [];

    void NoteFoodsOpenedBy(int facilityId, bool isAuto)
    {
        if (!isAuto) openedFoods.AddRange(FoodStockManager.GroupsOpenedBy(facilityId));
    }

    /// <summary>A facility that puts a group of foods on sale (the drinks fridge beside the wine cabinet) says so as a new dish does,
    /// once the moment of its purchase has been seen and no window is up: the recipes of it known already come in the new foods'
    /// window, "New on the Menu"; with none known yet, a message says that those developed will go straight on the menu. A new star
    /// the purchase earned is celebrated first, alone, and the news waits for its window to close: told just before it, the message
    /// stood over the star's medal.</summary>
    void AnnounceOpenedFoods()
    {
        if (openedFoods.Count == 0 || UIManager.Instance.TopMasked is not null || TiaoziPanel.Floating
            || CameraController.Existing is { InPayoff: true } || !GuideManager.IsGuideEnd() || StarToBeCelebrated) return;
        var stock = FoodStockManager.Instance;
        int[] known = [.. openedFoods.SelectMany(group => stock.GetUnlockFoodDatas((int)group.Kind, (int)group.Type)).Select(food => food.Config.id)];
        if (known.Length > 0) UIManager.Instance.Show<NewGetPanel>(param: known);
        else
            foreach (var (kind, type) in openedFoods)
            {
                string group = kind == FoodKind.Dish ? UtilTool.GetFoodCategory((int)type) : UtilTool.GetBigCategory((int)kind);
                // The message keeps off the piece that put them on sale, still in view, which it speaks of.
                if (CameraController.Existing is { } view && view.DrawnAtRest(view.Bought) is { } piece)
                    Toast.ShowClearOf(piece, GroupOpenText, group);
                else Toast.ShowByLangId(GroupOpenText, group);
            }
        openedFoods.Clear();
    }

    static bool StarToBeCelebrated => LevelManager.Instance.StarLevel is > 0 and var star && GameData.Instance.StarToCelebrate == star;
}
