namespace LanternLane.Dev;

/// <summary>The delivery service: locked, newly opened and at work.</summary>
static class DeliveryShots
{
    const int Star = 15;

    static DeliveryCenter Center => DeliveryManager.Instance.DeliveryCenter;

    [Shot(Star = Star)]
    static void DeliveryLocked(GameDriver game) => game.Open<DeliveryHomePanel>();

    /// <summary>What opening takes, with more dishes on offer than asked for and a rider hired: those rows are ticked, and the dishes
    /// read how many are on offer apart from their goal, "21 (20 needed)".</summary>
    [Shot(Star = Star)]
    static void DeliveryLockedPartlyMet(GameDriver game)
    {
        var stock = FoodStockManager.Instance;
        foreach (var food in stock.GetLimitCutFoodDatas((int)FoodKind.Dish, 0).Take(DeliveryRequirements.Current.Needed(FoodKind.Dish) + 1))
            stock.Delivery(food.ID);
        var free = new List<DeliveryManData>();
        DeliveryManager.Instance.GetNoOwnMenData(free);
        DeliveryManager.Instance.EmployGuy(free[0].Id);
        game.Open<DeliveryHomePanel>();
    }

    /// <summary>The task to open the service on the strip, its menu still short: beside the bar it says the first thing opening still
    /// takes, the pot bases on offer and how many it needs.</summary>
    [Shot(Star = Star)]
    static void DeliveryTaskSaysWhatOpeningTakes(GameDriver game)
    {
        var tasks = TaskManager.Instance.NormalTasks;
        GameData.Instance.SetCurrentNormalTaskIndex(tasks.TakeWhile(task => task.TaskType != TaskType.UnlockDelivery).Count());
        game.Settle();
    }

    /// <summary>The service just opened on what opening takes, the task for the shop's second star on the strip: beside its bar it
    /// names the first score short of that star, the menu's.</summary>
    [Shot(Star = Star)]
    static void DeliveryStarTaskSaysWhichScoreIsShort(GameDriver game)
    {
        var stock = FoodStockManager.Instance;
        var needed = DeliveryRequirements.Current;
        foreach (var kind in new[] { FoodKind.PotBase, FoodKind.Dish, FoodKind.Condiment })
            foreach (var food in stock.GetUnlockFoodDatas((int)kind, 0).Where(food => !food.IsDelivery).Take(needed.Needed(kind)))
                stock.Delivery(food.ID);
        var free = new List<DeliveryManData>();
        DeliveryManager.Instance.GetNoOwnMenData(free);
        DeliveryManager.Instance.EmployGuy(free[0].Id);
        Center.UnlockDelivery();
        game.CloseAllPanels();
        var tasks = TaskManager.Instance.NormalTasks;
        GameData.Instance.SetCurrentNormalTaskIndex(tasks.TakeWhile(task => task.TaskType != TaskType.UpgradeDelivery).Count());
        game.Settle();
        game.CloseAllPanels();
        game.Settle();
    }

    /// <summary>The shut take-out shop in the street, its plate naming the star that opens it, and then what else opening still takes:
    /// on the star's save the menu and a rider, the gold being in the purse.</summary>
    [Shot(Star = Star - 1)]
    static void DeliveryShutShopBeforeItsStar(GameDriver game) => Street(game);

    [Shot(Star = Star)]
    static void DeliveryShutShop(GameDriver game) => Street(game);

    static void Street(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
    }

    [Shot(Star = Star, Delivery = 3)]
    static void DeliveryHomePanel(GameDriver game) => AtWork(game).Open<DeliveryHomePanel>();

    /// <summary>The shop just opened, nothing delivered yet: a dash for its approval, which has nothing to be the share of.</summary>
    [Shot(Star = Star)]
    static void DeliveryHomeNothingDelivered(GameDriver game)
    {
        Center.UnlockDelivery();
        game.CloseAllPanels();
        game.Open<DeliveryHomePanel>();
    }

    [Shot(Star = Star, Delivery = 4)]
    static void DeliveryLevelupPanel(GameDriver game) => game.Open<DeliveryLevelupPanel>();

    [Shot(Star = Star, Delivery = 1)]
    static void DeliveryMenuPanel(GameDriver game) => game.Open<DeliveryMenuPanel>();

    [Shot(Star = Star, Delivery = 5)]
    static void DeliveryGuyPanel(GameDriver game) => game.Open<DeliveryGuyPanel>();

    /// <summary>The riders' page before the first is hired: a scooter idle above its words, and Hire.</summary>
    [Shot(Star = Star)]
    static void DeliveryGuyPanelEmpty(GameDriver game)
    {
        Center.UnlockDelivery();
        game.CloseAllPanels();
        game.Open<DeliveryGuyPanel>();
    }

    [Shot(Star = Star, Delivery = 3)]
    static void DeliveryEmployPanel(GameDriver game) => game.Open<DeliveryEmployPanel>();

    /// <summary>A rider's price asks first, naming him, his price and the score he brings.</summary>
    [Shot(Star = Star)]
    static void DeliveryEmployAsks(GameDriver game)
    {
        Center.UnlockDelivery();
        game.CloseAllPanels();
        GameData.Instance.AddGold(5_000_000);
        var panel = game.Open<DeliveryEmployPanel>().Node;
        game.Tap(panel.GetBelow<ListView>()!.ShownCells.Select(cell => cell.FindActive("Employ")).First(node => node is not null)!);
        game.Panel<ConfirmPanel>();
        game.Settle();
    }

    /// <summary>A rider hired from his row: the service he brings, which finds no place at the end of the row of scores clear of the
    /// roof over the riders' window, lies over neither the roof nor the window's words, but waits for the window to close.</summary>
    [Shot(Star = Star)]
    static void DeliveryRiderHired(GameDriver game)
    {
        Center.UnlockDelivery();
        game.CloseAllPanels();
        GameData.Instance.AddGold(5_000_000);
        game.Open<DeliveryGuyPanel>();
        game.Settle();
        var panel = game.Open<DeliveryEmployPanel>().Node;
        game.Tap(panel.GetBelow<ListView>()!.ShownCells.Select(cell => cell.FindActive("Employ")).First(node => node is not null)!);
        game.Tap(game.Panel<ConfirmPanel>().Node.FindActive("Ok")!);
        game.Wait(0.6f);
    }

    /// <summary>The service of a rider hired, come once the riders' window has closed, on its way into its score: it goes under the
    /// decor's figure, not across it.</summary>
    [Shot(Star = Star)]
    static void DeliveryRiderHiredFlying(GameDriver game)
    {
        DeliveryRiderHired(game);
        game.CloseAllPanels();
        // The picture is taken once the shot has settled, a little less than half a second on.
        game.WaitUntil(() => UIManager.Instance.FindUI<TiaoziPanel>() is { } gains
            && gains.Lines.Children.Any(line => line.Active && line.Get<FloatingLine>()!.SecondsLeft < FloatingLine.FlySeconds * 0.7f + 0.4f));
    }

    /// <summary>A rider trained: the rider score he gained rises over the riders' page.</summary>
    [Shot(Star = Star, Delivery = 5)]
    static void DeliveryGuyTrained(GameDriver game)
    {
        GameData.Instance.AddGold(5_000_000);
        GameData.Instance.AddStaffTrainPoint(5_000);
        var panel = game.Open<DeliveryGuyPanel>().Node;
        game.Tap(panel.GetBelow<ListView>()!.ShownCells.Select(cell => cell.FindActive("Train")).First(node => node is not null)!);
        game.Wait(0.6f);
    }

    /// <summary>Every place for riders at the shop's level taken: Employ is locked, with the level that makes room.</summary>
    [Shot(Star = Star, Delivery = 1)]
    static void DeliveryEmployPanelFull(GameDriver game)
    {
        var manager = DeliveryManager.Instance;
        var free = new List<DeliveryManData>();
        while (manager.OwnMenData.Count < Center.LevelConfig!.deliveryGuylimit)
        {
            manager.GetNoOwnMenData(free);
            manager.EmployGuy(free[0].Id);
        }
        game.Open<DeliveryEmployPanel>();
    }

    /// <summary>The riders' page with every place taken: Hire is locked, with its padlock, and the line beside it says which shop level makes room.</summary>
    [Shot(Star = Star, Delivery = 1)]
    static void DeliveryGuyPanelFull(GameDriver game)
    {
        var manager = DeliveryManager.Instance;
        var free = new List<DeliveryManData>();
        while (manager.OwnMenData.Count < Center.LevelConfig!.deliveryGuylimit)
        {
            manager.GetNoOwnMenData(free);
            manager.EmployGuy(free[0].Id);
        }
        game.Open<DeliveryGuyPanel>();
    }

    [Shot(Star = Star, Delivery = 5)]
    static void DeliveryOrderPanel(GameDriver game) => game.Open<DeliveryOrderPanel>();

    [Shot(Star = Star, Delivery = 1)]
    static void DeliveryOrderDetailPanel(GameDriver game) => game.Open<DeliveryOrderDetailPanel>(Center.Orders[0]);

    [Shot(Star = Star, Delivery = 3)]
    static void DeliveryCommentPanel(GameDriver game)
    {
        AtWork(game, seconds: 300);
        Center.SetCommentReply(Center.Comments[^2]);
        game.Open<DeliveryCommentPanel>();
    }

    [Shot(Star = Star, Delivery = 2)]
    static void DeliveryStrictInfoPanel(GameDriver game) => game.Open<DeliveryStrictInfoPanel>();

    /// <summary>The districts with only the first open: the next one's price, the widest of all the prices written out whole, stands
    /// beside the shop level's stars that opening it takes.</summary>
    [Shot(Star = Star, Delivery = 1)]
    static void DeliveryDistrictsLocked(GameDriver game) => game.Open<DeliveryStrictInfoPanel>();

    [Shot(Star = Star, Delivery = 1)]
    static void DeliveryMapPanel(GameDriver game) => AtWork(game, seconds: 11).Open<DeliveryMapPanel>();

    [Shot(Star = Star, Delivery = 3)]
    static void DeliveryTown(GameDriver game) => AtWork(game, seconds: 13).Open<DeliveryMapPanel>().OnZoomSub();

    [Shot(Star = Star, Delivery = 5)]
    static void DeliveryTownNorth(GameDriver game) => Pan(game, new(-400, -1500));

    [Shot(Star = Star, Delivery = 1)]
    static void DeliveryTownLocked(GameDriver game) => Pan(game, new(400, 1200));

    [Shot(Star = Star, Delivery = 5)]
    static void DeliveryTownSouth(GameDriver game) => Pan(game, new(-400, 1900));

    static void Pan(GameDriver game, Vector2 drag)
    {
        game.Open<DeliveryMapPanel>();
        game.Drag(Screen.Size / 2, Screen.Size / 2 + drag);
        game.WaitUntil(() => Center.Comments.Count > 0, seconds: 1200);
    }

    static GameDriver AtWork(GameDriver game, float seconds = 60)
    {
        game.Wait(seconds, frameSeconds: 0.2f);
        return game;
    }
}
