namespace LanternLane.Dev;

/// <summary>The pass's challenge restaurant in both looks, with customers seated, a meal on a table and a sold-out dish.</summary>
static class ChallengeShots
{
    static GatePassManager Pass => GatePassManager.Instance;

    /// <summary>A period with a well-stocked kitchen, every table seated and one sold-out dish.</summary>
    static GatePass.ChallengeData Seated(GameDriver game, int period, bool premium = true)
    {
        GatePassShots.InPeriod(game, period, premium: premium);
        var stock = FoodStockManager.Instance;
        foreach (int id in new[] { 101, 102, 103, 201, 202, 204, 701, 702, 703, 704, 801, 802, 803 })
        {
            stock.Unlock(id, false);
            stock.AddProficiency(id, id % 4);
        }
        Pass.InitChallengeTable(true);
        Pass.RefreshChallengeData();
        var tables = Pass.GetChallengeDatas();
        // Tables a guest left while the clock moved on get the next guest.
        for (int round = 0; round < 3 && tables.Exists(t => t.tableState != (int)GatePass.TableState.WaitFood); round++)
        {
            game.Skip(TimeSpan.FromSeconds(GatePassChallengeManager.Config(6)!.waitCustomerTime + 1));
            Pass.RefreshChallengeData();
        }
        // The second table is dining, so its pot and dishes stand on it.
        if (tables.Count > 1 && Pass.AutoSelect(tables[1].requirement, out var set))
        {
            Pass.SetCurrentFood(set);
            var food = set.Where(d => d.Config.sub_id == 1 || (d.Config.sub_id == 2 && !GatePassChallengeManager.IsDrink(d)))
                .Select(d => $"{d.Config.sub_id}_{d.ID}").ToList();
            Pass.ServeTheDishes(tables[1], food);
        }
        game.Wait(4);
        game.CloseAllPanels();
        // Seen before: the line that the first opening shows is a shot of its own.
        GameData.Instance.SetCount(Counter.ChallengeIntroShown, 1);
        return Pass.GetChallengeDatas()[0];
    }

    static void Home<T>(GameDriver game, int period, int table) where T : BaseUI
    {
        Seated(game, period);
        game.Open<T>(table);
        game.Step(150);
    }

    [Shot] static void PassChallengePanel(GameDriver game) => Home<PassChallengePanel>(game, 3, 2);

    [Shot] static void PassChallengeT2Panel(GameDriver game) => Home<PassChallengeT2Panel>(game, 4, 1);

    /// <summary>The first opening: a line under the title says what a challenge is.</summary>
    [Shot]
    static void PassChallengeFirstOpening(GameDriver game)
    {
        Seated(game, 3);
        GameData.Instance.SetCount(Counter.ChallengeIntroShown, 0);
        game.Open<PassChallengePanel>(1);
        game.Step(150);
    }

    /// <summary>The ad's send-aways used up, so a guest whose wish cannot be met is sent away for diamonds: the price reads as every price does, the icon and
    /// the amount.</summary>
    [Shot]
    static void PassChallengeSendAwayForDiamonds(GameDriver game)
    {
        Seated(game, 4);
        for (int i = 0; i < PassChallengePanelBase.AdRefreshNum; i++) Pass.AddChallengeRefreshTimes(true);
        // A wish for a recipe never developed, which only sending the guest away ends.
        Pass.GetChallengeDatas()[0].requirement.Add("4_510_6");
        game.Open<PassChallengeT2Panel>(1);
        game.Step(150);
    }

    /// <summary>The table over its meal: the reward and its note in a box as tall as they are, not one left as tall as the wishes'.</summary>
    [Shot] static void PassChallengeDining(GameDriver game) => Home<PassChallengePanel>(game, 4, 2);

    /// <summary>A table that waits for its next guest: the note in a box as tall as its line, just above the buttons, and the page
    /// no taller than that.</summary>
    [Shot]
    static void PassChallengeWaitingForAGuest(GameDriver game)
    {
        Pass.RejectCustomer(Seated(game, 4));
        game.Open<PassChallengePanel>(1);
        game.Step(150);
    }

    /// <summary>The challenge restaurant a frame after it opens, over a meal: its clock already tells the time left.</summary>
    [Shot]
    static void PassChallengeJustOpened(GameDriver game)
    {
        Seated(game, 4);
        game.Open<PassChallengePanel>(2);
        game.Step(2);
    }

    [Shot]
    static void PassChallengeServePanel(GameDriver game)
    {
        var table = Seated(game, 3);
        Pass.AutoSelect(table.requirement, out var set);
        game.Open<PassChallengeServePanel>(table);
        if (set.Count > 0) Pass.AddCurrentFood(set[0]);
        game.Settle();
    }

    /// <summary>A newcomer's guest at the star the pass opens, with the first menu alone: one table, and wishes that menu meets.</summary>
    [Shot(Star = 3)]
    static void PassChallengeServeNewcomer(GameDriver game)
    {
        GameData.Instance.SetFoodDatas([.. GameConstant.Onlv1UnlockFoodIds.Select(id => new FoodData { id = id, isUnlock = true })]);
        FoodStockManager.Instance.Destroy();
        GatePassShots.InPeriod(game, 4);
        Pass.InitChallengeTable(true);
        Pass.RefreshChallengeData();
        while (Pass.GetChallengeDatas()[0].tableState != (int)GatePass.TableState.WaitFood)
        {
            game.Skip(TimeSpan.FromSeconds(GatePassChallengeManager.Config(3)!.waitCustomerTime + 1));
            Pass.RefreshChallengeData();
        }
        game.CloseAllPanels();
        var table = Pass.GetChallengeDatas()[0];
        Pass.AutoSelect(table.requirement, out var set);
        game.Open<PassChallengeServePanel>(table);
        foreach (var dish in set) Pass.AddCurrentFood(dish);
        game.Settle();
    }

    /// <summary>The first challenge guest, told of as the view comes to rest in the hall from the kitchen: the message stands clear
    /// of her and of her sign.</summary>
    [Shot(Star = 6)]
    static void ChallengeGuestToldFromTheKitchen(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        var manager = PassChallengeRoleManager.Instance;
        game.WaitUntil(() => manager.Role is { Node.Active: true } && manager.Role.ReachedEndOfPath, 30);
        game.CloseAllPanels();
        game.Wait(1);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(1);
    }

    /// <summary>The challenge guest walks out, her table's wait run out and no other asking for anything, and is clicked: she says
    /// beside her, clear of her face, that nothing is asked now and she is leaving.</summary>
    [Shot(Star = 6)]
    static void ChallengeGuestClickedAsSheWalksOut(GameDriver game)
    {
        var manager = PassChallengeRoleManager.Instance;
        game.WaitUntil(() => manager.Role is { Node.Active: true } && manager.Role.ReachedEndOfPath, 30);
        game.CloseAllPanels();
        GameData.Instance.SetChallengeGuestTold();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(1);
        var tables = Pass.GetChallengeDatas();
        int now = (int)(GameTime.GetCurrentTime() / 1000), waiting = tables.FindIndex(data => data.tableID == manager.TableId);
        for (int i = 0; i < tables.Count; i++)
            tables[i] = i == waiting ? tables[i] with { time = now + 1 } : tables[i] with { tableState = (int)GatePass.TableState.Dining, time = now + 60 };
        game.Wait(2.2f);
        game.TapWorld(Faces.MiddleOf(manager.Role!));
        game.Wait(0.6f);
    }

    [Shot]
    static void PassChallengeServeT2Panel(GameDriver game)
    {
        var table = Seated(game, 4);
        var panel = game.Open<PassChallengeServeT2Panel>(table);
        game.Tap(panel.Node.FindActive("Auto")!);
        game.Settle();
    }

    /// <summary>Served with one of two wishes met, late in the refusal's life: it keeps off the picks' caption and the wishes, where
    /// there is no room for it to rise.</summary>
    [Shot]
    static void PassChallengeServeUnmet(GameDriver game)
    {
        var table = Seated(game, 3);
        while (table.requirement.Count < 2) table.requirement.Add("4_505_2");
        Pass.AutoSelect(table.requirement, out var set);
        var panel = game.Open<PassChallengeServePanel>(table);
        if (set.Count > 0) Pass.AddCurrentFood(set[0]);
        game.Settle();
        game.Tap(panel.Node.FindActive("ServeNow")!);
        game.Wait(1.6f);
    }

    /// <summary>A guest who wishes only for a pot base, served the pot alone: the refusal asks for a dish besides it.</summary>
    [Shot]
    static void PassChallengeServePotAlone(GameDriver game)
    {
        var table = Seated(game, 3);
        table.requirement.Clear();
        table.requirement.Add("2_1_1");
        Pass.AutoSelect(table.requirement, out var set);
        var panel = game.Open<PassChallengeServePanel>(table);
        foreach (var dish in set.Where(dish => dish.Config.sub_id == 1)) Pass.AddCurrentFood(dish);
        game.Settle();
        game.Tap(panel.Node.FindActive("ServeNow")!);
        game.Wait(0.8f);
    }

    /// <summary>A wish clicked with the pick on the desk: the menu turns to the wish's dishes, and the message that says so keeps off
    /// the picks, the wishes and the menu's dishes, in the window's gap clear of them or in the screen's message slot.</summary>
    [Shot]
    static void PassChallengeServeWishClicked(GameDriver game)
    {
        var table = Seated(game, 4);
        var panel = game.Open<PassChallengeServePanel>(table);
        game.Tap(panel.Node.FindActive("Auto")!);
        game.Settle();
        game.Tap(panel.Node.FindActive("Wishes")!.AllBelow<ChallengeWishRow>().Last().Node);
        game.Wait(0.6f);
    }

    /// <summary>Without the premium pass, whose Auto button is drawn locked.</summary>
    [Shot]
    static void PassChallengeServeLocked(GameDriver game)
    {
        game.Open<PassChallengeServeT2Panel>(Seated(game, 4, premium: false));
        game.Settle();
    }

    [Shot]
    static void PassChallengeRequireDes(GameDriver game)
    {
        var table = Seated(game, 3);
        table.requirement.Add("4_505_2");
        game.Open<PassChallengeRequireDes>(table);
    }

    /// <summary>Long dish names beside the longest states: sold out, not developed, not enough.</summary>
    [Shot]
    static void PassChallengeRequireLongWishes(GameDriver game)
    {
        var table = Seated(game, 4);
        GatePassChallengeManager.AddFoodCD(702);
        table.requirement.Clear();
        table.requirement.AddRange(["4_409_4", "4_702_1", "4_510_6", "3_2_5_5"]);
        game.Open<PassChallengeRequireT2Des>(table);
    }

    [Shot] static void PassChallengeRequireT2Des(GameDriver game) => game.Open<PassChallengeRequireT2Des>(Seated(game, 4));

    [Shot] static void PassChallengeMenuPanel(GameDriver game) => game.Open<PassChallengeMenuPanel>(WithSoldOut(game, 3));

    [Shot] static void PassChallengeMenuT2Panel(GameDriver game) => game.Open<PassChallengeMenuT2Panel>(WithSoldOut(game, 4));

    [Shot]
    static void PassChallengeMenuSorts(GameDriver game)
    {
        var panel = game.Open<PassChallengeMenuPanel>(WithSoldOut(game, 3));
        panel.Menu.Node.FindActive("Filter")!.Get<Dropdown>()!.Open();
        game.Settle();
    }

    /// <summary>The challenge menu opened again after a sort order was chosen and the window closed: it keeps that order.</summary>
    [Shot]
    static void PassChallengeMenuSortedAgain(GameDriver game)
    {
        var panel = game.Open<PassChallengeMenuPanel>(WithSoldOut(game, 3));
        game.Tap(panel.Menu.Node.FindActive("Filter")!);
        game.TapText(LocalizationManager.GetString(MenuPanel.FirstFilterText + (int)MenuPanel.FilterType.价格升序));
        game.Escape();
        game.Wait(1);
        game.Open<PassChallengeMenuPanel>();
        game.Settle();
    }

    static object? WithSoldOut(GameDriver game, int period)
    {
        Seated(game, period);
        GatePassChallengeManager.AddFoodCD(102);
        GatePassChallengeManager.AddFoodCD(101);
        return null;
    }

    [Shot]
    static void PassChallengeRestockPanel(GameDriver game)
    {
        WithSoldOut(game, 3);
        game.Open<PassChallengeRestockPanel>(FoodStockManager.Instance.GetFoodData(102));
    }

    [Shot]
    static void PassChallengeRestockT2Panel(GameDriver game)
    {
        WithSoldOut(game, 4);
        game.Open<PassChallengeRestockT2Panel>(FoodStockManager.Instance.GetFoodData(101));
    }
}
