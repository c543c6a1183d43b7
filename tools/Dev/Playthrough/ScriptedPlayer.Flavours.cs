namespace LanternLane.Dev;

// The fusion board, and the recipes that it pays for.
partial class ScriptedPlayer
{
    const int MostMovesPerVisit = 40;

    static readonly TimeSpan TimeBetweenVisits = TimeSpan.FromMinutes(2);

    TimeSpan nextVisit;

    static FusionGameController Board => FusionGameController.Instance;

    /// <summary>Draws one recipe, if the pocket holds enough and today's draws are not used up.</summary>
    bool Develop(bool pot)
    {
        var rules = DevelopmentSettings.Current;
        bool hasDraws = pot
            ? Save.GetZividuCondimentDevelopmentTimes() < rules.ZividuDevelopmentLimitTimes
            : Save.GetFoodDevelopmentTimes() < rules.FoodDevelopmentLimitTimes;
        if (!hasDraws || (pot ? rules.PotDevConfigs : rules.FoodDevConfigs).Any(need => Board.GetPocketItemCount(need.ItemId) < need.Cost))
            return false;

        var owned = FoodStockManager.Instance.GetUnlockFoodId();
        TapOnHome("Recipes");
        Tap<DevelopmentPanel>(pot ? "1" : "2");
        Tap<DevelopmentPanel>("One");
        game.WaitUntil(game.IsOpen<RecievePanel>, seconds: 20);
        foreach (var food in FoodStockManager.Instance.GetUnlockFoodId().Except(owned).Select(GameDataHelp.Instance.GetFoodConfigById))
            Drew?.Invoke(food!, FoodStockManager.Instance.IsUnlockFoodType(food!.sub_id, food.type_id, out var missing) ? [] : missing);
        Tap<RecievePanel>("Ok");
        return true;
    }

    /// <summary>Looks in on the board every few minutes, and plays until it runs dry.</summary>
    bool PlayBoard()
    {
        if (PlayTime < nextVisit) return false;
        TapOnHome("Flavours");
        var panel = game.Panel<FusionPanel>();
        for (int moves = 0; moves < MostMovesPerVisit; moves++)
        {
            CloseWindows(downTo: nameof(FusionPanel));
            if (!(Merge(panel.Board) || Cash(panel.Board) || Harvest(panel) || MakeRoom(panel.Board))) break;
        }
        nextVisit = PlayTime + TimeBetweenVisits;
        return true;
    }

    bool Merge(FusionBoardView view)
    {
        var pairs = from moved in view.Grids
                    where moved.Item is { IsFree: true }
                    from target in view.Grids
                    where target.Item is { IsBox: false } twin && moved.Item!.MergesWith(twin)
                    orderby target.Item!.IsLock descending
                    select (moved, target);
        if (pairs.FirstOrDefault() is not ({ } first, { } second)) return false;
        game.Drag(first.Node.ScreenPoint, second.Node.ScreenPoint);
        Pause(SecondsPerTap);
        return true;
    }

    bool Cash(FusionBoardView view)
    {
        var prize = view.Grids.FirstOrDefault(grid =>
            grid.Item is { IsFree: true, Reward: not FusionRewardType.None, Config.award.Length: >= 2 });
        if (prize is null) return false;
        game.Tap(prize.Node.ScreenPoint);
        game.Tap(prize.Node.ScreenPoint);
        Pause(SecondsPerTap);
        return true;
    }

    bool Harvest(FusionPanel panel)
    {
        if (Board.GetSpaceCount() == 0 || Save.GetActionPoint() == 0) return false;
        var source = panel.Node.AllBelow<FusionElementItem>().Find(planter => Board.GetElementBall(planter.ItemId).CanOutPut)?.Node
            ?? panel.Board.Grids.FirstOrDefault(grid => grid.Item is { CanOutPut: true })?.Node;
        if (source is null) return false;
        Tap(source);
        return true;
    }

    /// <summary>Sells the cheapest piece of a full board that offers its Sell when clicked: a click on some pieces works them, as a
    /// prize opened or a producer's next piece, which a full board refuses in place of showing the piece.</summary>
    bool MakeRoom(FusionBoardView view)
    {
        if (Board.GetSpaceCount() > 0) return false;
        foreach (var grid in view.Grids.Where(grid => grid.Item is { IsFree: true, Config.sale: > 0 }).OrderBy(grid => grid.Item!.Config.sale).Take(8))
        {
            if (!grid.Selected) Tap(grid.Node);
            if (game.Panel<FusionPanel>().Node.FindActive("Sell") is null) continue;
            Tap<FusionPanel>("Sell");
            if (game.IsOpen<ConfirmPanel>()) Tap<ConfirmPanel>("Ok");
            return true;
        }
        return false;
    }
}
