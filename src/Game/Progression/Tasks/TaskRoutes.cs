namespace LanternLane.Progression;

/// <summary>Where the go-to button of each kind of task leads.</summary>
public static class TaskRoutes
{
    const int PotBasePage = 1, DishPage = 2;
    const int SecondRegister = 2070103, RegisterArea = 202;

    static GameDataHelp Tables => GameDataHelp.Instance;

    /// <summary>Takes the next level, the experience towards it and the experience it needs.</summary>
    const int GiftAtLevelText = 764201;

    /// <summary>How near the board is to an essence: "{0} is one merge from an essence", "{0} is {1} merges from an essence".</summary>
    const int OneMergeText = 764395, MergesText = 764394;

    const int GoldText = 500000, StarText = 665021, PotBasesText = 665022, DishesText = 665023, CondimentsText = 665024,
        RidersText = 665025;

    /// <summary>Said while a task of serving by hand waits for a pot, or dishes, to be ready on the pass, or for a table to ask
    /// for its bill or to order.</summary>
    const int NoPotReadyText = 764351, NoDishesReadyText = 764352, NoBillText = 764359, NoOrderText = 764360;

    /// <summary>Said while a task of picks waits on the fusion board, which has no cell free for a pick: merge or sell to pick on.</summary>
    const int BoardFullText = 764032;

    /// <summary>What the task still waits on before it can be done, where that is not the doing of it, as the cat's level gift,
    /// which comes only with the next level, or the delivery service, which opens only with its menu, a rider and the gold, or an
    /// essence, which only the merge that makes it counts for, while the merges up to it do not: the strip says it beside its bar,
    /// so that a live Go is not taken for something to do at once. Null for none.</summary>
    public static string? Missing(TaskManager.RuntimeTaskData task)
    {
        if (task.CanComplate) return null;
        switch (task.TaskType)
        {
            case TaskType.GetLuckyCatReward when !LevelManager.Instance.CanUpPlayerLevel()
                && Tables.GetNeedExp(LevelManager.Instance.PlayerLevel + 1) is > 0 and var need:
                return LocalizationManager.GetString(GiftAtLevelText, LevelManager.Instance.PlayerLevel + 1,
                    PriceTag.Format(LevelManager.Instance.PlayerExp), PriceTag.Format(need));
            case TaskType.ManualServerPot or TaskType.ManualServerFood or TaskType.ManualBill or TaskType.ManualOrder
                when WaitsOnTheHouse(task):
                return LocalizationManager.GetString(task.TaskType switch
                {
                    TaskType.ManualServerPot => NoPotReadyText,
                    TaskType.ManualServerFood => NoDishesReadyText,
                    TaskType.ManualBill => NoBillText,
                    _ => NoOrderText,
                });
            case TaskType.Fusion5bottle when FusionGameController.Instance.NearestToAnEssence() is var (piece, merges):
                return merges == 1 ? LocalizationManager.GetString(OneMergeText, LocalizationManager.GetString(piece.name))
                    : LocalizationManager.GetString(MergesText, LocalizationManager.GetString(piece.name), merges);
            case TaskType.ElementBallOutput when FusionGameController.Instance.GetSpaceCount() == 0:
                return LocalizationManager.GetString(BoardFullText);
            case TaskType.UnlockDelivery when !DeliveryManager.Instance.DeliveryCenter.IsUnlock:
                var needed = DeliveryRequirements.Current;
                if (GameData.Instance.GetStarLevel() < needed.StarLevel)
                    return LocalizationManager.GetString(StarText) + ManagementText.Colon + LevelManager.StarName(needed.StarLevel);
                foreach (var (kind, name) in new[] { (FoodKind.PotBase, PotBasesText), (FoodKind.Dish, DishesText), (FoodKind.Condiment, CondimentsText) })
                    if (DeliveryRequirements.Offered(kind) is var offered && offered < needed.Needed(kind))
                        return Short(name, offered, needed.Needed(kind));
                if (!needed.RidersAreMet) return Short(RidersText, DeliveryRequirements.HiredRiders, needed.Riders);
                return Wallet.HasGold(needed.Gold) ? null : Short(GoldText, GameData.Instance.GetGold(), needed.Gold);
            // The shop's stars come by themselves once both its scores reach a star's: the strip names the first still short of the
            // task's star, the menu's and then the riders', as the page its Go opens counts them ("Raise the delivery shop to 2 stars"
            // came on as the service opened, both short, and said nothing beside its "0/1").
            case TaskType.UpgradeDelivery when DeliveryManager.Instance.DeliveryCenter is { IsUnlock: true } center
                && Tables.GetDeliveryStarConfig(task.Param) is { } star:
                if (center.FoodScore < star.foodScore) return Short(DeliveryText.FoodScoreText, center.FoodScore, star.foodScore);
                return center.DeliveryMenScore < star.deliverScore
                    ? Short(DeliveryText.RiderScoreText, center.DeliveryMenScore, star.deliverScore) : null;
            default:
                return null;
        }

        static string Short(int name, int have, int need) =>
            LocalizationManager.GetString(name) + ManagementText.Colon + ManagementText.Requirement(have, need);
    }

    /// <summary>Whether a task of serving by hand has nothing to click yet: no pot, or no order's dishes, ready on a pass, or no
    /// table of the hall or the rooms asking for its bill or to order. Its Go is not offered then, since there is nothing there to
    /// click; the hold-up's note points at what waits once something does, and the Go comes back with it. A bill whose window the
    /// player has open is one asking still, though its table counts as paying while the window is up: the strip said that no table
    /// asked for its bill over the bill the player was about to settle.</summary>
    public static bool WaitsOnTheHouse(TaskManager.RuntimeTaskData task) => !task.CanComplate && task.TaskType switch
    {
        TaskType.ManualServerPot => KitchenManager.Existing?.CookHelper?.Pots.Ready.Count is null or 0
            && Kitchen2Manager.Existing?.CookHelper?.Pots.Ready.Count is null or 0,
        TaskType.ManualServerFood => KitchenManager.Existing?.CookHelper?.Foods.Ready.Any(order => order.CanServerFood) != true,
        TaskType.ManualBill => !AnyTableAt(OrderState.待结账) && UIManager.Instance.FindUI<BillPanel>() is null,
        TaskType.ManualOrder => !AnyTableAt(OrderState.待点单),
        _ => false,
    };

    /// <summary>Whether a table served by hand, not the buffet's, has its order at this state, its bubble up.</summary>
    static bool AnyTableAt(OrderState state) =>
        FacilityInstanceManager.Existing?.GetAllTables().Exists(table => table.OrderState == state && !table.IsSelfService) == true;

    /// <summary>How many guests, or tables, a task of feeding them still waits for: "Left to feed: {0}. …".</summary>
    const int GuestsLeftText = 764075, TablesLeftText = 764076;

    /// <summary>A task of guests fed, or tables served, is done by waiting: its Go shows the hall, where they come, and says how many
    /// are left and that they come by themselves, so that it answers even when the hall is on show already.</summary>
    static void ShowWhereGuestsCome(TaskManager.RuntimeTaskData task)
    {
        View(RestaurantRegion.大堂)();
        var (current, target) = task.Progress;
        Toast.Show(LocalizationManager.GetString(task.TaskType == TaskType.ServeTable ? TablesLeftText : GuestsLeftText,
            PriceTag.Format(Math.Max(0, target - current))));
    }

    /// <summary>Takes the player to where the task is done; false when it has no such place.</summary>
    public static bool Follow(TaskManager.RuntimeTaskData task)
    {
        var route = RouteOf(task);
        route?.Invoke();
        return route is not null;
    }

    public static bool IsOfDelivery(TaskManager.RuntimeTaskData task) =>
        task.TaskType is TaskType.FoodDelivery or TaskType.UnlockDelivery or TaskType.UnlockDeliveryMan or TaskType.UpgradeDelivery;

    /// <summary>The first member not yet hired who would count for a hiring task.</summary>
    public static StaffConfig? CandidateFor(TaskManager.RuntimeTaskData task) =>
        ConfigMgr.Instance.Rows<StaffConfig>().FirstOrDefault(row => !StaffManager.Instance.GetStaff_IsOwn(row.id) && task.TaskType switch
        {
            TaskType.EmployStaff => row.id == task.Param,
            TaskType.EmployCategoryStaff => row.type == task.Param,
            _ => row.area.Contains(task.Param),
        });

    static Action? RouteOf(TaskManager.RuntimeTaskData task) => task.TaskType switch
    {
        TaskType.ServeTable or TaskType.ServeCustomer => () => ShowWhereGuestsCome(task),
        TaskType.ManualBill or TaskType.ManualOrder => View(RestaurantRegion.大堂),
        TaskType.ManualServerFood or TaskType.ManualServerPot => View(RestaurantRegion.厨房),
        TaskType.PlayCardGame => View(RestaurantRegion.Courtyard),

        TaskType.UnlockRegion => Open<FacilityManagementPanel>(Tables.GetRegionConfigById(task.Param)),
        TaskType.UnlockArea => Open<FacilityManagementPanel>(ConfigMgr.Instance.GetConfig<AreaConfig>(task.Param)),
        TaskType.UnlockFacility => Open<FacilityManagementPanel>(Tables.GetFacilityConfigById(task.Param)),
        TaskType.FacilityScore => Open<FacilityManagementPanel>(CheapestDecor()),
        TaskType.EmployCategoryStaff or TaskType.EmployStaff or TaskType.EmployStaffOfRegion => Open<StaffPanel>(CandidateFor(task)),
        TaskType.ServeScore => () => UIManager.Instance.Show<StaffPanel>(param: ServiceRaise()),
        TaskType.FoodScore or TaskType.UpgradeFood => ShowNextUpgrade,
        TaskType.FoodLimitCut => Open<MenuPanel>(),
        TaskType.UpToStarLevel => Open<StarPanel>(task.Param - 1),

        TaskType.UnlockFoodByCategory or TaskType.UnlockFood or TaskType.DevelopmentFood => Open<DevelopmentPanel>(DishPage),
        TaskType.DevelopmentFood_Pot => Open<DevelopmentPanel>(PotBasePage),
        TaskType.ElementBallOutput or TaskType.Fusion5bottle => Open<FusionPanel>(FusionPanel.ForTask),
        TaskType.PlayArcade => StartPS6Panel.ShowPanel,
        TaskType.GetLuckyCatReward => () => LuckyCatManager.Instance.ShowCat(),
        TaskType.PlayMonopoly or TaskType.UnlockMonopolyMiniMap => MonopolyManager.Instance.ShowHomePanel,

        _ when IsOfDelivery(task) => DeliveryManager.Instance.Jump2DeliveryHomePanel,

        _ => null,
    };

    /// <summary>What a service task's go-to opens the staff at: the cheapest member for hire now, or else the hired member whose
    /// next level costs the fewest of the training books to hand; null for neither, when the window's book count shows what is
    /// missing. Without it the window opened on its first page, where everyone may be hired already.</summary>
    public static StaffConfig? ServiceRaise()
    {
        var staff = StaffManager.Instance.Staffs.Values;
        int star = LevelManager.Instance.StarLevel, books = GameData.Instance.GetStaffTrainPoint();
        var hire = staff.Where(member => member is { IsOwn: false, Config.obtain: 1 } && member.Config.star <= star)
            .MinBy(member => member.Config.cost);
        return hire?.Config ?? staff
            .Where(member => member is { IsOwn: true, CanUpLv: true } && StaffData.GetConfigUpLevelPoint(member.ID, member.Lv + 1) <= books)
            .MinBy(member => StaffData.GetConfigUpLevelPoint(member.ID, member.Lv + 1))?.Config;
    }

    /// <summary>The menu's page of the cheapest owned food whose next level the star already allows, on a page whose facilities are
    /// owned, so that the go-to never ends at a locked upgrade or a page that asks for a facility first. There is none while every
    /// food owned stands at the level its star allows: the go-to opens the recipe draws then, as only a new dish can rise.</summary>
    static void ShowNextUpgrade()
    {
        if (NextUpgrade() is { } upgrade) UIManager.Instance.Show<MenuPanel>(param: upgrade);
        else UIManager.Instance.Show<DevelopmentPanel>(param: DishPage);
    }

    /// <summary>The cheapest owned food whose next level the star allows, on a page whose facilities are owned; null for none.</summary>
    static MenuPanel.Args? NextUpgrade()
    {
        int star = LevelManager.Instance.StarLevel;
        var stock = FoodStockManager.Instance;
        var food = stock.GetAllFoodData()
            .Where(food => food is { IsUnlock: true, CanUpLv: true } && FoodStockManager.GetStarUp(food.ID, food.Proficiency) <= star
                && stock.IsUnlockFoodType(food.Config.sub_id, food.Config.type_id))
            .MinBy(food => FoodStockManager.GetUpPrice(food.ID, food.Proficiency));
        return food is null ? null : new((FoodKind)food.Config.sub_id, food.Config.type_id, food.ID);
    }

    /// <summary>What a decor task's go-to opens the catalogue at: the cheapest purchase that can be made now, a facility in an open
    /// area or an area on offer, so that the window opens on something to buy rather than on what is owned or locked.</summary>
    static BaseConfig? CheapestDecor()
    {
        var save = GameData.Instance;
        var offers = new List<(BaseConfig Target, int Gold)>();
        foreach (var area in ConfigMgr.Instance.Rows<AreaConfig>().Where(area => area.ifShow != 0))
        {
            if (FacilityManager.IsOnOffer(area) && area.gold > 0) offers.Add((area, area.gold));
            else if (save.GetAreaUnlock(area.id))
                foreach (var row in area.facilityConfig)
                    if (row is { IsOwned: false, IsAvailable: true, Way: FacilityManager.GetWay.Region or FacilityManager.GetWay.可购买 }
                        && row.Price is (ItemId.FacilityGold, > 0) price)
                        offers.Add((row, price.Amount));
        }
        return offers.Count == 0 ? null : offers.MinBy(offer => offer.Gold).Target;
    }

    /// <summary>The area that a facility task's go-to opens: that of the first three digits.</summary>
    public static int AreaOfFacility(int facility) => facility == SecondRegister ? RegisterArea : facility / 10_000;

    static Action View(RestaurantRegion region) => () => CameraController.Instance.SwitchVcamByRegion(region);

    static Action Open<T>(object? param = null) where T : BaseUI => () => UIManager.Instance.Show<T>(param: param);
}
