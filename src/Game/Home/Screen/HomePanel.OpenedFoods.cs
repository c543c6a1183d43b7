namespace LanternLane.Home;

// What a purchase puts on the menu, said once its moment is seen.
partial class HomePanel
{
    const int GroupOpenText = 763122;

    /// <summary>The groups of foods that a purchase has put on sale, not yet announced, with the piece bought that did it.</summary>
    readonly List<(int Facility, FoodKind Kind, FoodCategory Type)> openedFoods = [];

    void NoteFoodsOpenedBy(int facilityId, bool isAuto)
    {
        if (!isAuto) openedFoods.AddRange(FoodStockManager.GroupsOpenedBy(facilityId).Select(group => (facilityId, group.Kind, group.Type)));
    }

    /// <summary>A facility that puts a group of foods on sale (the drinks fridge beside the wine cabinet) says so as a new dish does,
    /// once the moment of its purchase has been seen and no window is up: the recipes of it known already come in the new foods'
    /// window, "New on the Menu", which names the piece that put them there, as nobody asked for it; with none known yet, a message
    /// says that those developed will go straight on the menu. A new star the purchase earned is celebrated first, alone, and the news
    /// waits for its window to close: told just before it, the message stood over the star's medal. It waits too for the player's hand
    /// to rest, a beat after his last click (<see cref="InputController.HandAtWork"/>): it came the moment the purchase's moment
    /// ended, under the click he aimed at a tab; and while his pointer rests on a control, however long, as on a note he reads
    /// before he clicks it (<see cref="PopManager.AimsAtAControl"/>): it came under that click. Two pieces bought together come one
    /// after the other.</summary>
    void AnnounceOpenedFoods()
    {
        if (openedFoods.Count == 0 || UIManager.Instance.TopMasked is not null || TiaoziPanel.Floating
            || CameraController.Existing is { InPayoff: true } || !GuideManager.IsGuideEnd() || StarToBeCelebrated
            || !PopManager.MayOpenByItself) return;
        int facility = openedFoods[0].Facility;
        var groups = openedFoods.FindAll(group => group.Facility == facility);
        openedFoods.RemoveAll(group => group.Facility == facility);
        var stock = FoodStockManager.Instance;
        int[] known = [.. groups.SelectMany(group => stock.GetUnlockFoodDatas((int)group.Kind, (int)group.Type)).Select(food => food.Config.id)];
        if (known.Length > 0)
        {
            UIManager.Instance.Show<NewGetPanel>(param: new NewGetPanel.Brought(known, facility));
            // A click on its way as it came was aimed at the room or a control beneath: the window steps aside for it, and comes
            // again once the hand rests.
            PopManager.StepsAsideWhileFresh(nameof(NewGetPanel), () => openedFoods.InsertRange(0, groups));
        }
        else
            foreach (var (_, kind, type) in groups)
            {
                string group = kind == FoodKind.Dish ? UtilTool.GetFoodCategory((int)type) : UtilTool.GetBigCategory((int)kind);
                // The message keeps off the piece that put them on sale, still in view, which it speaks of.
                if (CameraController.Existing is { } view && view.DrawnAtRest(view.Bought) is { } piece)
                    Toast.ShowClearOfAndTheFront(piece, GroupOpenText, group);
                else Toast.ShowByLangId(GroupOpenText, group);
            }
    }

    static bool StarToBeCelebrated => LevelManager.Instance.StarLevel is > 0 and var star && GameData.Instance.StarToCelebrate == star;
}
