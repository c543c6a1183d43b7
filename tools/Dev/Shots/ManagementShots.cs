namespace LanternLane.Dev;

/// <summary>The facility, suit, staff, star and menu panels.</summary>
static class ManagementShots
{
    const int SnackingPanda = 2190131, FirstTable = 201, SecondTable = 241, ThirdTable = 242, FourthTable = 243, PantryShelves = 526,
        Conveyor = 831, Stove = 513;

    static GameDataHelp Tables => GameDataHelp.Instance;

    [Shot(Star = 3)] static void FacilityManagementPanel(GameDriver game) => game.Open<FacilityManagementPanel>();

    /// <summary>The potted plant's new look bought behind the guests of the first table, as the puffs of its building go round it.</summary>
    [Shot(Star = 2)] static void FacilityPayoffBehindAGuest(GameDriver game) => BuyBehindTheGuests(game, 0.4f);

    /// <summary>The same a second later, the puffs gone: the piece stands over the guests for the moment of its purchase.</summary>
    [Shot(Star = 2)] static void FacilityPayoffBehindAGuestSeen(GameDriver game) => BuyBehindTheGuests(game, 1.4f);

    /// <summary>A new look for the hall's front table on the left bought while a worker stands in front of it where the cashier
    /// waits at her counter, her head under its front stools: for its moment the table stays behind her.</summary>
    [Shot(Star = 2)]
    static void FacilityPayoffBehindAWorker(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(20);
        var (table, slot) = game.TheFrontLeftTableFreeForANewLook();
        var worker = RoleManager.Instance.Roles.OfType<Staff>().First(staff => staff.IsShown && staff.Node.ActiveInTree);
        worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        worker.Node.WorldPosition = slot.Node.WorldPosition + new Vector2(-0.75f, -3.0f);
        FacilityManager.Instance.Buy(table.id);
        FacilityManager.Instance.Use(table.id);
        game.Wait(1.4f);
    }

    /// <summary>The lantern style of the hall's first table, with its taller chairs, in use while guests sit at every table: its
    /// near chairs stand behind the guests at the table below it, clear of their faces.</summary>
    [Shot(Star = 4)]
    static void LanternTableChairsBehindTheNextTablesGuests(GameDriver game)
    {
        const int LanternFirstTable = 2010103;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        game.Wait(15);
        FacilityManager.Instance.Buy(LanternFirstTable, msg: false);
        FacilityManager.Instance.Use(LanternFirstTable);
        game.Wait(2);
        var group = ConfigMgr.Instance.Rows<CustomerGroupConfig>().First(row => row is { room: 1, res_ID.Length: 4 });
        foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂)
            .Where(table => table is { CustomerGroup: null, TableConfiguration: not null, Node.ActiveInTree: true }))
        {
            var guests = AskingTable.Seat(game, group, table, OrderState.用餐中);
            var seats = table.TableConfiguration!.ChairList.Chairs.SelectMany(chair => chair.Seats).ToList();
            foreach (var (guest, seat) in guests.Customers.Zip(seats))
            {
                guest.SetAiPathEnable(false);
                guest.SetSeatUsing(seat);
                guest.Node.WorldPosition = seat.Node.WorldPosition;
                guest.SwitchState(CustomerState.CustomerSeatState);
            }
        }
        game.Wait(1);
    }

    static void BuyBehindTheGuests(GameDriver game, float seconds)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(40);
        FacilityManager.Instance.Buy(SnackingPanda);
        FacilityManager.Instance.Use(SnackingPanda);
        game.Wait(seconds);
    }

    /// <summary>The hall's tables at star 15: each table's next style opens at a star of its own, written under its padlock.</summary>
    [Shot(Star = 15)] static void FacilityHallTables(GameDriver game) => game.Open<FacilityManagementPanel>();

    [Shot(Star = 1)]
    static void FacilityLockedAreas(GameDriver game)
    {
        GameData.Instance.SetStarLevel(2);
        game.Open<FacilityManagementPanel>(Area(ThirdTable));
    }

    /// <summary>The locked line of the fourth table, which waits for the third, clicked while the third is marked in view: the
    /// third nods and a message by the row says it is there.</summary>
    [Shot(Star = 1)]
    static void FacilityGoToTheAreaMarkedAlready(GameDriver game)
    {
        FacilityLockedAreas(game);
        game.Settle();
        game.Tap(game.Panel<FacilityManagementPanel>().Node.FindActive($"Content/Area{FourthTable}/NeedsArea")!);
        game.Wait(0.1f);
    }

    /// <summary>A new player's kitchen floor on offer after the lessons: its row says that the furnishings standing on it come with
    /// it.</summary>
    [Shot(Star = -1)]
    static void FacilityFloorWithItsPieces(GameDriver game)
    {
        new ScriptedPlayer(game).FinishTutorial();
        game.CloseAllPanels();
        game.Open<FacilityManagementPanel>(Tables.GetAreaConfigById(505)!);
        game.Settle();
    }

    /// <summary>The first star's hall: the areas that open at a later star, or after the area before them, end their line with a
    /// grey padlock, not a live button.</summary>
    [Shot(Star = 1)] static void FacilityLockedByStar(GameDriver game) => game.Open<FacilityManagementPanel>(Area(FirstTable));

    [Shot(Star = 3)] static void FacilityLockedRoom(GameDriver game) => game.Open<FacilityManagementPanel>(Tables.GetRegionConfigById(3));

    [Shot] static void FacilityLockedSelfService(GameDriver game) => game.Open<FacilityManagementPanel>(Tables.GetRegionConfigById(8));

    /// <summary>The garden before it opens: its furniture drawn locked, as the other closed rooms.</summary>
    [Shot(Star = 3)] static void FacilityLockedGarden(GameDriver game) => game.Open<FacilityManagementPanel>(Tables.GetRegionConfigById((int)RestaurantRegion.Courtyard));

    [Shot(Star = 12)] static void FacilitySelfService(GameDriver game) => game.Open<FacilityManagementPanel>(Tables.GetRegionConfigById(8));

    /// <summary>The go-to of the chain's task for the pantry shelves, on the star that offers them.</summary>
    [Shot(Star = 2)]
    static void FacilityGoToPantryShelves(GameDriver game)
    {
        GameData.Instance.SetStarLevel(3);
        TaskRoutes.Follow(TaskManager.Instance.NormalTasks.First(task => task.TaskType == TaskType.UnlockArea && task.Param == PantryShelves));
    }

    /// <summary>The rating that the ordering computer's purchase asks for, once the purchase has been seen, naming what was added.</summary>
    [Shot(Star = 3)]
    static void CommentPanel(GameDriver game)
    {
        FacilityManager.Instance.UnlockArea(Tables.GetAreaConfigById(AreaId.RatingPrompt), isAuto: false);
        game.WaitUntil(() => UIManager.Instance.TopMasked?.ui is Home.CommentPanel);
        game.Settle();
    }

    [Shot(Star = 3)] static void FacilityInfoPanel(GameDriver game) => game.Open<FacilityInfoPanel>(Area(FirstTable).facilityConfig[1]);

    /// <summary>The stove's window: what it does for the snacks, which are learned one by one with New Recipes.</summary>
    [Shot(Star = 3)] static void FacilityInfoStove(GameDriver game) => game.Open<FacilityInfoPanel>(Area(Stove).facilityConfig[1]);

    /// <summary>The same look for the second table, at that table's price and gain: the window says which table it sells for.</summary>
    [Shot(Star = 2)]
    static void FacilityInfoSecondTable(GameDriver game) => game.Open<FacilityInfoPanel>(Area(SecondTable).facilityConfig[1]);

    [Shot(Star = 13)]
    static void FacilityFloor3InfoPanel(GameDriver game) => game.Open<FacilityFloor3InfoPanel>(Area(Conveyor).facilityConfig[0]);

    [Shot(Star = 14)] static void FacilitySuitPanel(GameDriver game) => game.Open<FacilitySuitPanel>(Area(Conveyor));

    [Shot(Star = 9)]
    static void SuitPanel(GameDriver game)
    {
        SuitManager.Instance.SaveSuit(-1);
        GameData.Instance.AddFacilitySuitMaxLength();
        game.Open<SuitPanel>();
    }

    [Shot]
    static void SuitRename(GameDriver game)
    {
        SuitManager.Instance.SaveSuit(-1);
        game.Tap(game.Open<SuitPanel>().Node.Find("Content/Suit0/Rename")!);
    }

    [Shot(Star = 14)] static void SuitSchemes(GameDriver game) => game.Tap(game.Open<SuitPanel>().Node.Find("Schemes")!);

    [Shot(Star = 3)] static void StaffPanel(GameDriver game) => game.Open<StaffPanel>();

    /// <summary>The first star's waiters: those who join at a later star end their line with a grey padlock, not a live arrow.</summary>
    [Shot(Star = 1)] static void StaffLockedHires(GameDriver game) => game.Open<StaffPanel>();

    /// <summary>The go-to of Corner Kitchen I's service task: the staff open on the cheapest member for hire.</summary>
    [Shot(Star = 4)]
    static void StaffForServiceTask(GameDriver game)
    {
        TaskRoutes.Follow(TaskManager.Instance.NormalTasks.First(task => task.TaskType == TaskType.ServeScore && task.Param == 200));
        game.Step(4);
    }

    /// <summary>The go-to of the chain's task for a dishwasher, its candidate marked.</summary>
    [Shot(Star = 2)]
    static void StaffGoToDishwasher(GameDriver game) =>
        TaskRoutes.Follow(TaskManager.Instance.NormalTasks.First(task => task.TaskType == TaskType.EmployCategoryStaff && task.Param == 7));

    /// <summary>The go-to of the chain's task for an usher: the tab it opens bears the task's name for the job.</summary>
    [Shot(Star = 4)]
    static void StaffGoToUsher(GameDriver game) =>
        TaskRoutes.Follow(TaskManager.Instance.NormalTasks.First(task => task.TaskType == TaskType.EmployCategoryStaff && task.Param == 8));

    [Shot]
    static void StaffDetailsPanel(GameDriver game)
    {
        StaffManager.Instance.UpgradeStaff(1);
        game.Tap(game.Open<StaffDetailsPanel>(Tables.GetStaffConfigById(1)).Node.Find("Content/Skin11011")!);
    }

    [Shot]
    static void StaffSkinFromShop(GameDriver game) =>
        game.Tap(game.Open<StaffDetailsPanel>(Tables.GetStaffConfigById(8)).Node.Find("Content/Skin11082")!);

    /// <summary>A member won at the capsule machine, before the garden has it: his line says so and ends with a padlock.</summary>
    [Shot(Star = 2)]
    static void StaffCapsuleMember(GameDriver game) =>
        game.Open<StaffPanel>(Enumerable.Range(1, 5).SelectMany(tab => Tables.GetStaffConfigs(tab) ?? [])
            .First(row => row.obtain == (int)StaffSource.EggMachine));

    /// <summary>The performers before any is hired: the programme's button is grey with a padlock, as their lines are.</summary>
    [Shot(Star = 7)] static void StaffProgrammeLocked(GameDriver game) => game.Tap(game.Open<StaffPanel>().Node.Find("Halls/3")!);

    [Shot(Star = 10)] static void StaffActors(GameDriver game) => game.Tap(game.Open<StaffPanel>().Node.Find("Halls/3")!);

    [Shot(Star = 1)]
    static void StaffForHire(GameDriver game)
    {
        GameData.Instance.SetGold(500);
        game.Open<StaffDetailsPanel>(Tables.GetStaffConfigById(3));
    }

    [Shot(Star = 1)]
    static void StaffHireLocked(GameDriver game)
    {
        GameData.Instance.SetGold(5000);
        game.Open<StaffDetailsPanel>(Tables.GetStaffConfigById(5));
    }

    /// <summary>A click on the hire of a worker who joins at a later star, over the staff list: the refusal keeps off the title.</summary>
    [Shot(Star = 1)]
    static void StaffHireRefused(GameDriver game)
    {
        game.Open<StaffPanel>();
        var locked = game.Open<StaffDetailsPanel>(Tables.GetStaffConfigById(5));
        game.Wait(0.5f);
        game.Tap(locked.Node.FindActive("Employ")!);
        game.Wait(0.6f);
    }

    [Shot(Star = 4)] static void StarReached(GameDriver game) => game.Open<StarPanel>(StarPanel.LevelUp);

    /// <summary>The first stars as they arrive in play, each celebrated in a window of its own.</summary>
    [Shot(Star = 0)] static void StarReachedStallI(GameDriver game) => ReachNextStar(game);

    [Shot(Star = 1)] static void StarReachedStallII(GameDriver game) => ReachNextStar(game);

    [Shot(Star = 2)] static void StarReachedStallIII(GameDriver game) => ReachNextStar(game);

    static void ReachNextStar(GameDriver game)
    {
        LevelManager.Instance.UpStarLevel();
        game.Settle();
        game.Wait(1.5f);
    }

    /// <summary>Street Stall II come by itself over a met task, "Raise the decor score", whose Claim stays lit under the dimming below
    /// the window; and the moment after a click on that Claim: the window has stepped aside and the task's gold flies.</summary>
    [Shot(Star = 1)] static void StarReachedOverAMetTask(GameDriver game) => ReachStarOverAMetTask(game);

    [Shot(Star = 1)]
    static void StarReachedClaimClickedBeside(GameDriver game)
    {
        ReachStarOverAMetTask(game);
        game.Tap(game.Panel<HomePanel>().Node.FindActive(TaskStrip.ClaimPath)!.ScreenPoint);
        game.Wait(0.3f);
    }

    static void ReachStarOverAMetTask(GameDriver game)
    {
        int decor = Array.FindIndex([.. TaskManager.Instance.NormalTasks], task => task.TaskType == TaskType.FacilityScore);
        GameData.Instance.SetCurrentNormalTaskIndex(decor);
        game.Settle();
        LevelManager.Instance.UpStarLevel();
        game.Wait(2);
    }

    /// <summary>The star-15 save, whose cuisine is already past the next star's: a tick where its Raise was.</summary>
    [Shot(Star = 15)] static void StarScoreMet(GameDriver game) => game.Open<StarPanel>();

    /// <summary>A player level past what the next star asks: the same tick beside it as beside a met score.</summary>
    [Shot(Star = 2)]
    static void StarLevelMet(GameDriver game)
    {
        GameData.Instance.SetPlayerLevel(8);
        game.Open<StarPanel>();
    }

    /// <summary>Street Stall II's window as its task's Go opens it, the player's level short of the star's: its Raise, and the
    /// advice that it opens, saying how the level rises and where it is collected.</summary>
    [Shot(Star = 1)]
    static void StarLevelShort(GameDriver game)
    {
        GameData.Instance.SetPlayerLevel(GameDataHelp.Instance.GetStarConfig(2)!.rank - 1);
        game.Open<StarPanel>(1);
    }

    [Shot(Star = 1)]
    static void StarLevelShortAdvice(GameDriver game)
    {
        StarLevelShort(game);
        game.Tap(game.Panel<StarPanel>().Node.FindActive("RaiseLevel")!);
        game.Wait(0.5f);
    }

    [Shot(Star = 4)] static void StarAhead(GameDriver game) => game.Open<StarPanel>(12);

    /// <summary>Street Stall II with the tip of its first score row, which must leave the heading above the row readable.</summary>
    [Shot(Star = 2)]
    static void StarScoreTip(GameDriver game)
    {
        game.Tap(game.Open<StarPanel>().Node.FindActive("Tip0")!);
        game.Wait(0.3f);
    }

    [Shot(Star = 9)] static void MenuPanel(GameDriver game) => game.Open<MenuPanel>(new MenuPanel.Args(FoodKind.Dish, 1));

    [Shot(Star = 2)]
    static void MenuPotBases(GameDriver game) => game.Tap(game.Open<MenuPanel>().Node.GetBelow<ListView>()!.CellAt(3)!);

    /// <summary>A kind of pot with one row of cards: a well as tall as the row, the page shortened from below to the count and
    /// buttons just under it.</summary>
    [Shot(Star = 5)]
    static void MenuSpicyPots(GameDriver game) => game.Tap(game.Open<MenuPanel>().Node.Find("Pots/1")!);

    /// <summary>Back from a kind of one row to every pot base: the page is whole again and its well scrolls.</summary>
    [Shot(Star = 5)]
    static void MenuSpicyPotsThenAll(GameDriver game)
    {
        MenuSpicyPots(game);
        game.Wait(0.3f);
        game.Tap(game.Panel<MenuPanel>().Node.Find("Pots/0")!);
    }

    [Shot] static void MenuSortOrders(GameDriver game) => game.Tap(game.Open<MenuPanel>().Node.Find("Filter")!);

    /// <summary>The menu opened again after a sort order was chosen and the window closed: it keeps that order.</summary>
    [Shot(Star = 9)]
    static void MenuSortedAgain(GameDriver game)
    {
        game.Tap(game.Open<MenuPanel>(new MenuPanel.Args(FoodKind.Dish, 1)).Node.Find("Filter")!);
        game.TapText(LocalizationManager.GetString(Management.MenuPanel.FirstFilterText + (int)Management.MenuPanel.FilterType.价格升序));
        game.Escape();
        game.Wait(1);
        game.Open<MenuPanel>(new MenuPanel.Args(FoodKind.Dish, 1));
    }

    [Shot(Star = 1)] static void MenuLacksFacility(GameDriver game) => game.Open<MenuPanel>(new MenuPanel.Args(FoodKind.Dish, 4));

    /// <summary>A piece's window opened from the facilities' list takes the place of the list, whose tabs and rows do not peek out
    /// beside its title; a dish's window shows over the menu it came from, seen under the dimmer.</summary>
    [Shot(Star = 5)]
    static void FacilityOverTheList(GameDriver game)
    {
        game.Tap(game.Open<FacilityManagementPanel>().Node.AllBelow<FacilityCell>().First(cell => cell.Node.ActiveInTree).Node);
        game.Wait(0.5f);
    }

    [Shot(Star = 5)]
    static void DishOverTheMenu(GameDriver game)
    {
        game.Tap(game.Open<MenuPanel>().Node.AllBelow<FoodCell>().First(cell => cell.Node.ActiveInTree).Node);
        game.Wait(0.5f);
    }

    [Shot] static void FoodDetailsPanel(GameDriver game) => game.Open<FoodDetailsPanel>(FirstPot());

    /// <summary>A level that waits for a star, its price within the purse, after a bill has been paid under it.</summary>
    [Shot(Star = 1)]
    static void FoodLockedUpgrade(GameDriver game)
    {
        FoodStockManager.Instance.AddProficiency(FirstPot().ID, 1);
        GameData.Instance.SetGold(FirstPot().Config.goldproficiency[1] * 2);
        game.Open<FoodDetailsPanel>(FirstPot());
        game.Settle();
        GameData.Instance.AddGold(100);
    }

    /// <summary>An upgrade the star allows, its price a little beyond the purse: the gold strip under it says how much is missing.</summary>
    [Shot]
    static void FoodShortOfGold(GameDriver game)
    {
        GameData.Instance.AddGold(FoodStockManager.GetUpPrice(FirstPot().ID, FirstPot().Proficiency) - 250 - GameData.Instance.GetGold());
        game.Open<FoodDetailsPanel>(FirstPot());
        game.Wait(2);
    }

    [Shot(Star = 10)]
    static void FoodLimitCut(GameDriver game)
    {
        FoodStockManager.Instance.AddProficiency(FirstPot().ID, 1);
        game.Wait(2);
        game.Open<FoodDetailsPanel>(FirstPot());
    }

    static AreaConfig Area(int id) => Tables.GetAreaConfigById(id)!;

    static FoodStockManager.RuntimeFoodData FirstPot() => FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.PotBase, 0)[0];
}
