using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class TaskTests
{
    const string Header = "id,sub_id,type,param,num,info,rewardGlod,isShow;";

    /// <summary>The staff type of the pot waiters.</summary>
    const int PotWaiter = 2;

    static TaskManager Tasks => TaskManager.Instance;

    [Fact]
    public void TheChainNeverAsksForWhatIsOutOfReachOrWhatTheStaffAlreadyDo()
    {
        using var game = new GameDriver();
        int star = 0;
        HashSet<int> regions = [], areas = [0], facilities = [];
        HashSet<string> staffJobs = [];
        // A dish draw may bring any dish or condiment, so it is asked for only once the house can sell every one of them.
        var drawnNeeds = ConfigMgr.Instance.Rows<FoodConfig>()
            .Where(food => food.limit != 0 && (FoodKind)food.sub_id is FoodKind.Dish or FoodKind.Condiment)
            .SelectMany(food => FoodStockManager.RequiredFacilities(food.sub_id, food.type_id)).ToHashSet();
        bool Had(int facility) =>
            facilities.Contains(facility) || areas.Contains(GameDataHelp.Instance.GetFacilityConfigById(facility)!.sub_id);
        foreach (var task in Tasks.NormalTasks)
        {
            var next = GameDataHelp.Instance.GetStarConfig(star + 1)!;
            var area = ConfigMgr.Instance.Rows<AreaConfig>().FirstOrDefault(row => row.id == task.Param);
            bool isPossible = task.TaskType switch
            {
                TaskType.UnlockRegion => regions.Add(task.Param) && GameDataHelp.Instance.GetRegionConfigById(task.Param)!.star <= star,
                TaskType.UnlockArea => area!.unlockStar <= star && regions.Contains(area.regionType)
                    && areas.Contains(area.prerequisiteId) && areas.Add(area.id),
                TaskType.UnlockFacility =>
                    GameDataHelp.Instance.GetFacilityConfigById(task.Param) is { type: [1, ..] } row && row.star[0] <= star,
                TaskType.DevelopmentFood or TaskType.DevelopmentFood_Food or TaskType.UnlockFoodByCategory => drawnNeeds.All(Had),
                TaskType.EmployStaff or TaskType.EmployCategoryStaff =>
                    TaskRoutes.CandidateFor(task) is { obtain: 1 } row && row.star <= star,
                TaskType.FacilityScore => task.Param <= next.facilityRating,
                TaskType.ServeScore => task.Param <= next.serviceScore,
                TaskType.FoodScore => task.Param <= next.foodScore,
                TaskType.UpToStarLevel => task.Param == ++star,
                _ => ChoreOf(task.TaskType) is not { } chore || !staffJobs.Contains(chore),
            };
            Assert.True(isPossible, $"Task {task.ID}, \"{task.Title}\", at star {star}");
            if (task.TaskType == TaskType.UnlockFacility) facilities.Add(task.Param);
            if (task.TaskType is TaskType.EmployStaff or TaskType.EmployCategoryStaff && TaskRoutes.CandidateFor(task) is { } hired)
                staffJobs.UnionWith(RoleTemplates.JobsOf(hired, is3F: false).Select(job => job.GetType().Name));
        }
        Assert.Equal(15, star);
    }

    /// <summary>The level gifts are the one sure source of elements and essences: a player who claims the levels that the stars and
    /// the chain ask for, and plays the board no more than its picks, has what every draw a task counts costs by the time it shows.
    /// Every draw counts for "Develop recipes", a pot base's for its own tasks too, and a dish's or condiment's for theirs.</summary>
    [Fact]
    public void EachDrawTaskCanBePaidForWithTheLevelGiftsClaimedByTheTimeItShows()
    {
        using var game = new GameDriver();
        var rules = DevelopmentSettings.Current;
        int star = 0, level = 1;
        int DrawsFrom(DevelopmentPanel.DevelopItemConfig[] costs) => costs.Min(cost => Enumerable.Range(2, level - 1)
            .Select(GameDataHelp.Instance.GetGrowthConfig).OfType<GrowthConfig>()
            .Sum(gift => gift.itemId.Zip(gift.numList).Where(item => item.First == cost.ItemId).Sum(item => item.Second)) / cost.Cost);
        foreach (var task in Tasks.NormalTasks)
        {
            int pots = DrawsFrom(rules.PotDevConfigs), dishes = DrawsFrom(rules.FoodDevConfigs);
            int? affordable = task.TaskType switch
            {
                TaskType.DevelopmentFood => pots + dishes,
                TaskType.DevelopmentFood_Pot => pots,
                TaskType.DevelopmentFood_Food => dishes,
                _ => null,
            };
            Assert.True(affordable is null || task.Cfg.num <= affordable,
                $"Task {task.ID}, \"{task.Title}\", at star {star} and level {level}: the gifts pay for {pots} pot bases and {dishes} dishes");
            if (task.TaskType == TaskType.UpToStarLevel) level = Math.Max(level, GameDataHelp.Instance.GetStarConfig(star = task.Param)!.rank);
            if (task.TaskType == TaskType.GetLuckyCatReward) level = Math.Max(level, 1 + task.Cfg.num);
        }
    }

    /// <summary>A task that asks for more of what the one before it counted, picks after picks or draws after draws, repeats a chore:
    /// something else stands between them.</summary>
    [Fact]
    public void NoTaskAsksForMoreOfWhatTheTaskBeforeItCounted()
    {
        using var game = new GameDriver();
        foreach (var (before, task) in Tasks.NormalTasks.Zip(Tasks.NormalTasks.Skip(1)))
            Assert.False(task.TaskType == before.TaskType && task.Param == before.Param && task.Cfg.num > before.Cfg.num,
                $"\"{before.Title}\" is followed by \"{task.Title}\"");
    }

    /// <summary>From the tutorial's first tables on, the player carries the pots, settles the bills and clears the tables by hand, a
    /// few of each a minute or two: the worker who takes each chore over is offered before the chain asks for anything to buy or to
    /// improve, so that none is done by hand many times first. The cleaner, for hire from the start, once came after the front
    /// door and a dish's upgrade, when a newcomer had cleared six tables by hand.</summary>
    [Fact]
    public void TheWorkersWhoEndTheFirstTablesChoresComeBeforeAnythingToBuyOrImprove()
    {
        using var game = new GameDriver();
        var chain = Tasks.NormalTasks.ToList();
        int tutorialEnd = chain.FindIndex(task => task.TaskType == TaskType.UpToStarLevel);
        int firstPurchase = chain.FindIndex(tutorialEnd + 1, task => task.TaskType is not (TaskType.EmployStaff
            or TaskType.EmployCategoryStaff or TaskType.ManualBill or TaskType.ManualOrder or TaskType.ManualServerPot
            or TaskType.ManualServerFood));
        foreach (var chore in (StaffType[])[StaffType.端锅服务员, StaffType.收银员, StaffType.扫地])
        {
            int offered = chain.FindIndex(task => task.TaskType is TaskType.EmployStaff or TaskType.EmployCategoryStaff
                && TaskRoutes.CandidateFor(task) is { } worker && (StaffType)worker.type == chore);
            Assert.True(offered > tutorialEnd && offered < firstPurchase,
                $"{chore} is offered by task {offered}, the first purchase or improvement is task {firstPurchase}");
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(15, true)]
    public void EveryTasksGoToLeadsSomewhereAndAHiringTaskToItsCandidate(int star, bool ofDelivery)
    {
        TaskType[] delivery = [TaskType.FoodDelivery, TaskType.UnlockDelivery, TaskType.UnlockDeliveryMan, TaskType.UpgradeDelivery];
        using var game = GameDriver.AtStar(star);
        foreach (var task in Tasks.NormalTasks.Where(task => delivery.Contains(task.TaskType) == ofDelivery))
        {
            game.CloseAllPanels();
            CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
            Assert.True(TaskRoutes.Follow(task), task.Title);
            game.Step(4);
            bool moved = CameraController.Instance.CurrentRegion != RestaurantRegion.门厅;
            Assert.True(UIManager.Instance.TopMasked is not null || moved, task.Title);
            if (task.TaskType is TaskType.EmployStaff or TaskType.EmployCategoryStaff && TaskRoutes.CandidateFor(task) is { } member)
                Assert.NotNull(game.Panel<StaffPanel>().Node.FindActive($"Staff{member.id}"));
        }
    }

    /// <summary>A service task is done by hiring or training, so where it shows, the house's score with what the star's hires for
    /// gold add and what the training books to hand buy reaches its figure (as aimed at the star), and its go-to opens the staff on
    /// a member to hire. Training is counted step by step, the cheapest next level first.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AServiceTaskCanBeMetWithTheStarsHiresAndTheBooksToHandAndItsGoToOpensOnAHire(int star)
    {
        var asked = TasksOfTheChain(TaskType.ServeScore, lastStar: star).Where(ask => ask.Star == star).Select(ask => ask.Task.ID).ToList();
        using var game = GameDriver.AtStar(star);
        var row = GameDataHelp.Instance.GetStarConfig(star)!;
        int books = GameData.Instance.GetStaffTrainPoint(), next = GameDataHelp.Instance.GetStarConfig(star + 1)!.serviceScore;
        var staff = StaffManager.Instance.Staffs.Values;
        var forHire = staff.Where(member => member is { IsOwn: false, Config.obtain: 1 } && member.Config.star <= star).ToList();
        var levels = staff.Where(member => member.IsOwn || forHire.Contains(member)).ToDictionary(member => member.ID, member => member.Lv);
        int reach = (int)StaffManager.Instance.ServiceScore + forHire.Sum(member => member.Score);
        while (levels.Where(member => member.Value + 1 < StaffManager.Instance.GetStaff(member.Key)!.Config.point.Length)
            .Select(member => (member.Key, Lv: member.Value, Cost: StaffData.GetConfigUpLevelPoint(member.Key, member.Value + 1)))
            .Where(step => step.Cost <= books).OrderBy(step => step.Cost).FirstOrDefault() is { Cost: > 0 } step)
        {
            books -= step.Cost;
            reach += StaffData.GetConfigScore(step.Key, step.Lv + 1) - StaffData.GetConfigScore(step.Key, step.Lv);
            levels[step.Key] = step.Lv + 1;
        }
        foreach (var task in Tasks.NormalTasks.Where(task => asked.Contains(task.ID)))
        {
            int figure = task.Param > row.serviceScore ? task.Param : Math.Max(task.Param, next);
            Assert.True(figure <= reach, $"Task {task.ID}, \"{task.Title}\", at star {star}: {figure} asked, {reach} within reach");
            game.CloseAllPanels();
            Assert.True(TaskRoutes.Follow(task), task.Title);
            game.Step(4);
            Assert.True(forHire.Exists(member => game.Panel<StaffPanel>().Node.FindActive($"Staff{member.ID}") is not null),
                $"\"{task.Title}\" at star {star}: its go-to shows nobody to hire");
        }
    }

    /// <summary>The tasks of a kind in the chain, with the star each is met at, up to the last star given; one a star if asked.</summary>
    static List<(int Star, TaskManager.RuntimeTaskData Task)> TasksOfTheChain(TaskType kind, int lastStar = int.MaxValue,
        bool onePerStar = false)
    {
        int star = 0;
        var asks = new List<(int Star, TaskManager.RuntimeTaskData Task)>();
        using (new GameDriver())
        {
            foreach (var task in Tasks.NormalTasks)
            {
                if (task.TaskType == TaskType.UpToStarLevel) star = task.Param;
                else if (task.TaskType == kind && star <= lastStar && !(onePerStar && asks.Exists(ask => ask.Star == star)))
                    asks.Add((star, task));
            }
        }
        Assert.NotEmpty(asks);
        return asks;
    }

    /// <summary>Guests' drops leave the board's last few cells to the planters, so picks beyond those fill it: the chain asks for a
    /// merge before it asks for more, and a new board holds that merge ready, one drag and no energy away.</summary>
    [Fact]
    public void TheChainAsksForAMergeBeforeItsPicksCanFillTheBoardAndANewBoardHoldsIt()
    {
        using var game = new GameDriver();
        var merge = Tasks.NormalTasks.First(task => task.TaskType == TaskType.Fusion5bottle);
        int picks = Tasks.NormalTasks.TakeWhile(task => task != merge).Where(task => task.TaskType == TaskType.ElementBallOutput)
            .Select(task => task.Cfg.num).DefaultIfEmpty().Max();
        Assert.True(picks <= FusionGameController.KeptForPicks, $"{picks} picks are asked for before \"{merge.Title}\"");

        var board = FusionGameController.Instance;
        int energy = GameData.Instance.GetActionPoint();
        var pair = (from moved in board.Cells
                    where board[moved] is { IsFree: true } piece && FusionGameController.IsTasteBottle(piece.Config.nextID)
                    from twin in board.Cells
                    where board[twin] is { IsBox: false } other && board[moved]!.MergesWith(other)
                    select (moved, twin)).FirstOrDefault();
        Assert.True(board.Fusion(pair.moved, pair.twin), "A new board holds no pair that merges into an essence");
        Assert.True(merge.CanComplate);
        Assert.Equal(energy, GameData.Instance.GetActionPoint());
    }

    /// <summary>Only the merge that makes an essence counts for the essence task, and the merges up to it do not: the strip says how
    /// near the board is, which piece and how many merges up its chain (it said only "0/1" for a quarter of an hour of merges that
    /// did not count). A new board holds a piece one merge from an essence.</summary>
    [Fact]
    public void TheEssenceTaskSaysHowManyMergesTheNearestPieceIsFromAnEssence()
    {
        using var game = new GameDriver();
        var merge = Tasks.NormalTasks.First(task => task.TaskType == TaskType.Fusion5bottle);
        GameData.Instance.SetCurrentNormalTaskIndex(Tasks.NormalTasks.ToList().IndexOf(merge));
        game.Settle();
        var board = FusionGameController.Instance;
        var oneAway = board.Cells.Select(cell => board[cell]).OfType<FusionRuntimeItemData>()
            .Where(piece => piece.IsFree && FusionGameController.IsTasteBottle(piece.Config.nextID))
            .Select(piece => LocalizationManager.GetString(764395, LocalizationManager.GetString(piece.Config.name))).ToList();
        Assert.NotEmpty(oneAway);
        var strip = game.Panel<HomePanel>().Node.FindActive("Task")!;
        Assert.Contains(strip.FindActive("Earlier")?.Get<Label>()!.Text, oneAway);
    }

    /// <summary>The go-to of the task that asks for an essence opens the board on a piece one merge from one, so that its info box
    /// says which line ends in which essence, and the pair to drag is in view.</summary>
    [Fact]
    public void TheEssenceTasksGoToShowsAPieceOneMergeFromAnEssence()
    {
        using var game = new GameDriver();
        var merge = Tasks.NormalTasks.First(task => task.TaskType == TaskType.Fusion5bottle);
        GameData.Instance.SetCurrentNormalTaskIndex(Tasks.NormalTasks.ToList().IndexOf(merge));
        Assert.True(TaskRoutes.Follow(merge), merge.Title);
        game.Settle();

        var selected = game.Panel<FusionPanel>().Node.AllBelow<FusionGrid>().SingleOrDefault(grid => grid.Selected)?.Item;
        Assert.True(selected is not null && FusionGameController.IsTasteBottle(selected.Config.nextID),
            $"The board opened on {selected?.Config.nextID.ToString() ?? "nothing"}");
    }

    /// <summary>The go-to of a task of picks that the board has too few empty cells for, as twelve picks with three cells empty, says
    /// on the board how much room there is and how to make more (it said nothing, and the board came full after three picks); with
    /// room for them all it says nothing of room.</summary>
    [Fact]
    public void APickTasksGoToSaysWhereTheBoardIsShortOfRoom()
    {
        using var game = new GameDriver();
        var picks = Tasks.NormalTasks.First(task => task.TaskType == TaskType.ElementBallOutput && task.Cfg.num >= 12);
        GameData.Instance.SetCurrentNormalTaskIndex(Tasks.NormalTasks.ToList().IndexOf(picks));
        Assert.True(picks.Progress.Target - picks.Progress.Current >= 12, picks.Title);
        var board = FusionGameController.Instance;
        foreach (int empty in (int[])[12, 3])
        {
            foreach (var _ in board.Cells.Where(cell => board[cell] is null).Skip(empty).ToList()) Assert.True(board.AddDropItem(1102));
            Assert.Equal(empty, board.GetSpaceCount());
            Assert.True(TaskRoutes.Follow(picks), picks.Title);
            game.Settle();
            bool says = game.Texts(game.Panel<FusionPanel>().Node).Contains(LocalizationManager.GetString(763271, empty));
            Assert.True(says == empty < 12, $"with {empty} cells empty the board says {(says ? "" : "nothing ")}of its room");
            game.CloseAllPanels();
        }
    }

    /// <summary>A task of picks cannot go on while the fusion board has no cell free, as the board says: the home screen's strip says
    /// so beside its bar, and what to do, until a cell is free again.</summary>
    [Fact]
    public void APickTasksStripSaysWhenTheFullBoardHoldsItUp()
    {
        using var game = new GameDriver();
        var picks = Tasks.NormalTasks.First(task => task.TaskType == TaskType.ElementBallOutput && task.Cfg.num >= 12);
        GameData.Instance.SetCurrentNormalTaskIndex(Tasks.NormalTasks.ToList().IndexOf(picks));
        var board = FusionGameController.Instance;
        string full = LocalizationManager.GetString(764032);
        string Earlier()
        {
            game.Settle();
            var line = game.Panel<HomePanel>().Node.FindActive("Task/Earlier");
            return line?.Get<Label>()?.Text ?? "";
        }
        foreach (var _ in board.Cells.Where(cell => board[cell] is null).Skip(1).ToList()) Assert.True(board.AddDropItem(1102));
        Assert.NotEqual(full, Earlier());
        Assert.True(board.AddDropItem(1102));
        Assert.Equal(full, Earlier());
        board.RemoveItem(board.Items.First(item => item.ID == 1102));
        Assert.NotEqual(full, Earlier());
    }

    /// <summary>A task that asks for a thousand or more ("Feed 1,300 guests") writes its target grouped, in its words and in the tally
    /// after them, on the home screen's strip and in its own window.</summary>
    [Fact]
    public void TheTasksOfAThousandOrMoreGroupTheirThousands()
    {
        using var game = GameDriver.AtStar(6);
        var large = Tasks.NormalTasks.Where(task => task.Cfg.num >= 1000).ToList();
        Assert.NotEmpty(large);
        foreach (var task in large)
        {
            GameData.Instance.SetCurrentNormalTaskIndex(Tasks.NormalTasks.ToList().IndexOf(task));
            game.Open<RealTaskPanel>();
            game.Settle();
            Assert.DoesNotContain(Inspection.Faults(), fault => fault.Contains("does not group"));
            Assert.Contains(game.Texts(game.Panel<HomePanel>().Node), text => text.Contains($"/{PriceTag.Format(task.Cfg.num)})"));
            game.CloseAllPanels();
        }
    }

    /// <summary>Follows a task's go-to on the save of the star before, with the task's star reached, as the player has it then.</summary>
    static GameDriver FollowedOnReachingItsStar(int star, TaskManager.RuntimeTaskData chained)
    {
        var game = GameDriver.AtStar(star - 1);
        try
        {
            GameData.Instance.SetStarLevel(star);
            var task = Tasks.NormalTasks.First(task => task.ID == chained.ID);
            Assert.True(TaskRoutes.Follow(task), task.Title);
            game.Settle();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Each food rises one level a star tier allows, so an upgrade task can find every dish owned at its star's level: its
    /// go-to then opens the recipe draws, where a new dish to raise comes from, rather than a menu of upgrades that wait for a star.
    /// </summary>
    [Fact]
    public void AnUpgradeTasksGoToWhereNoDishCanRiseOpensTheRecipeDraws()
    {
        var (star, chained) = TasksOfTheChain(TaskType.UpgradeFood).First(ask => ask.Star == 2);
        using var game = GameDriver.AtStar(star);
        var task = Tasks.NormalTasks.First(task => task.ID == chained.ID);
        var stock = FoodStockManager.Instance;
        foreach (bool capped in new[] { false, true })
        {
            if (capped)
                foreach (var food in stock.GetAllFoodData().Where(food => food.IsUnlock))
                    while (food.CanUpLv && FoodStockManager.GetStarUp(food.ID, food.Proficiency) <= star) stock.AddProficiency(food.ID, 1);
            game.CloseAllPanels();
            Assert.True(TaskRoutes.Follow(task), task.Title);
            game.Settle();
            Assert.Equal(capped, game.IsOpen<DevelopmentPanel>());
            Assert.Equal(!capped, game.IsOpen<MenuPanel>());
        }
    }

    /// <summary>A decor task's go-to opens the catalogue on something that can be bought now, its price in view, for every such task
    /// of the chain as the player meets it.</summary>
    [Fact]
    public void ADecorTasksGoToOpensOnSomethingToBuy()
    {
        foreach (var (taskStar, task) in TasksOfTheChain(TaskType.FacilityScore, lastStar: 6, onePerStar: true))
        {
            using var game = FollowedOnReachingItsStar(taskStar, task);
            var panel = game.Panel<FacilityManagementPanel>().Node;
            var list = panel.GetBelow<ScrollView>()!.Node.Box.ScreenRect.Expand(1);
            bool InView(Rect box) => list.Contains(box.Min) && list.Contains(box.Max);
            Assert.True(panel.AllBelow<PriceTag>().Any(price => price.Node.ActiveInTree && InView(price.Node.Box.ScreenRect)),
                $"\"{task.Title}\" at star {taskStar} opens on nothing to buy");
        }
    }

    /// <summary>The window that a go-to opens grows in over its first frames, its rows moving as it grows: a click then, anywhere over a
    /// row drawn, reaches that row or nothing of the list's, never another row where that one will stand. The row asked for stands
    /// out, alone, until another page of the list is shown, also where the list's end keeps it from coming to the top.</summary>
    [Theory]
    [InlineData(TaskType.UnlockArea, 243)]
    [InlineData(TaskType.UnlockArea, 526)] // second of the last four: the list's end keeps it from the top
    [InlineData(TaskType.EmployCategoryStaff, 7)]
    [InlineData(TaskType.UpgradeFood, 0)]
    public void AClickWhileAGoToOpensItsListLandsOnTheRowDrawnUnderIt(TaskType kind, int param)
    {
        using var game = GameDriver.AtStar(2);
        var task = Tasks.NormalTasks.First(task => task.TaskType == kind && task.Param == param);
        Assert.True(TaskRoutes.Follow(task), task.Title);
        game.WaitUntil(() => UIManager.Instance.TopMasked?.ui is not null);
        var panel = UIManager.Instance.TopMasked!.ui!.Node;
        var list = panel.GetBelow<ListView>()!;
        for (int frame = 0; panel.Get<PopIn>() is { IsRunning: true }; frame++, game.Step())
        {
            var rows = list.ShownCells.ToList();
            var room = list.Node.Box.ScreenRect;
            foreach (var row in rows)
            {
                var box = row.Box.ScreenRect;
                for (float x = box.X + 4; x < box.Right; x += 24)
                    for (float y = MathF.Max(box.Y, room.Y) + 4; y < MathF.Min(box.Top, room.Top); y += 24)
                    {
                        var hit = Input.NodeAt(new(x, y));
                        var other = hit is null ? null : rows.Find(cell => cell != row && hit.IsWithin(cell));
                        Assert.True(other is null, $"\"{task.Title}\", frame {frame}: ({x}, {y}) over {row.Name} reaches {hit?.Path}");
                    }
            }
        }
        string asked = kind switch
        {
            TaskType.UnlockArea => $"Area{param}",
            TaskType.UpgradeFood => "Food",
            _ => $"Staff{TaskRoutes.CandidateFor(task)!.id}",
        };
        var marks = list.ShownCells.Where(cell => cell.FindActive("Mark") is not null).Select(cell => cell.Name).ToList();
        Assert.True(marks is [var marked] && marked.StartsWith(asked), $"\"{task.Title}\" marks [{string.Join(", ", marks)}]");
        game.Tap(panel.AllBelow<TabItem>().First(tab => tab.Node.ActiveInTree && !tab.IsSelected));
        Assert.DoesNotContain(list.ShownCells, cell => cell.FindActive("Mark") is not null);
    }

    /// <summary>The player clicks where the asked area's price will stand, some time after its go-to: whenever that is, the click
    /// buys that area or nothing, never the area beside it. The Pantry Shelves stand second of the kitchen's last four, below
    /// Market Produce, which is for sale at the same star.</summary>
    [Fact]
    public void AClickAtTheAskedAreasPriceSoonAfterItsGoToBuysThatAreaOrNothing()
    {
        const int asked = 526, beside = 519;
        Vector2 price;
        using (var game = Opened())
        {
            game.Wait(2);
            price = PriceOf(game, asked);
            Assert.True(PriceOf(game, beside).Y > price.Y, "Market Produce stands above the Pantry Shelves");
        }
        foreach (float seconds in new[] { 0.05f, 0.1f, 0.2f, 0.3f, 0.5f, 0.75f, 1, 1.5f, 2 })
        {
            using var game = Opened();
            game.Wait(seconds);
            game.Tap(price);
            Assert.False(GameData.Instance.GetAreaUnlock(beside), $"A click {seconds} s after the go-to bought Market Produce");
        }

        static GameDriver Opened()
        {
            var game = GameDriver.AtStar(2);
            GameData.Instance.SetStarLevel(3);
            GameData.Instance.SetGold(10_000);
            Assert.True(TaskRoutes.Follow(Tasks.NormalTasks.First(task => task.TaskType == TaskType.UnlockArea && task.Param == asked)));
            return game;
        }

        static Vector2 PriceOf(GameDriver game, int area) => game.Panel<FacilityManagementPanel>().Node.FindActive($"Area{area}")!
            .AllBelow<PriceTag>().First(price => price.Node.ActiveInTree).Node.Box.ScreenRect.Center;
    }

    [Fact]
    public void AFacilityTasksGoToOpensOnTheAskedFacilityInView()
    {
        foreach (var (taskStar, task) in TasksOfTheChain(TaskType.UnlockFacility))
        {
            using var game = FollowedOnReachingItsStar(taskStar, task);
            var asked = game.Panel<FacilityManagementPanel>().Node.FindActive($"Facility{task.Param}");
            Assert.True(asked is not null, $"\"{task.Title}\" does not show the facility");
            var strip = asked.GetAbove<ListView>()!;
            Assert.Equal(asked, strip.ShownCells.First());
            var box = asked.Box.ScreenRect;
            for (ScrollView? view = strip; view is not null; view = view.Node.Parent?.GetAbove<ScrollView>())
            {
                var room = view.Node.Box.ScreenRect.Expand(1);
                Assert.True(room.Contains(box.Min) && room.Contains(box.Max), $"\"{task.Title}\": {box} is out of {room}");
            }
        }
    }

    /// <summary>Actions count for later tasks too: the strip follows the count, and the claim of a task brings up the next met
    /// already, which is passed over, its reward paid with the claim's.</summary>
    [Fact]
    public void ActionsCountForLaterTasksAndTheStripFollowsTheCountUntilTheLastClaim()
    {
        using var game = WithTasks("1,1,4,,5,605033,70,1;2,1,4,,3,605033,30,1");
        var home = game.Panel<HomePanel>().Node;
        Msg.TaskEvent.Send(new(TaskType.ServeTable, Count: 3));
        game.Step();
        Assert.Contains(game.Texts(home), text => text.EndsWith(">3</color>/5)"));

        Msg.TaskEvent.Send(new(TaskType.ServeTable, Count: 9));
        int gold = GameData.Instance.GetGold();
        game.Settle();
        game.Tap(home.FindActive("Task/Claim")!);
        game.Settle();
        Assert.Equal(gold + 100, GameData.Instance.GetGold());
        Assert.Null(home.FindActive("Task"));
    }

    /// <summary>Every action counts for all tasks from the start of the game, so "Serve 4 tables" comes up with the tables served
    /// before it, the tutorial's: the strip and the task's window say how many of its count are from earlier, also after a restart,
    /// so that it does not seem met before the player has served as many for it. One that comes up at nought says nothing of it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ATaskSaysHowMuchOfItsCountIsFromBeforeItCameUp(int servedEarlier)
    {
        using var game = GameDriver.AtStar(1);
        var chain = Tasks.NormalTasks.ToList();
        int serve = chain.FindIndex(task => task.TaskType == TaskType.ServeTable);
        var before = chain[serve - 1];
        GameData.Instance.SetCurrentNormalTaskIndex(serve - 1);
        Msg.TaskEvent.Send(new(before.TaskType, before.Cfg.param, before.Cfg.num));
        Msg.TaskEvent.Send(new(TaskType.ServeTable, Count: servedEarlier));
        Assert.Equal(servedEarlier, chain[serve].TaskCount);
        game.Settle();
        game.Tap(game.Panel<HomePanel>().Node.FindActive("Task/Claim")!);
        Msg.TaskEvent.Send(new(TaskType.ServeTable));

        string? note = servedEarlier > 0 ? LocalizationManager.GetString(TaskStrip.EarlierText, servedEarlier) : null;
        foreach (bool restarted in new[] { false, true })
        {
            if (restarted) game.Restart();
            game.Settle();
            var strip = game.Panel<HomePanel>().Node.FindActive("Task")!;
            Assert.Contains($">{servedEarlier + 1}</color>/", game.Texts(strip)[0]);
            Assert.Equal(note, strip.FindActive("Earlier")?.Get<Label>()!.Text);
            game.Tap(strip);
            var told = game.Panel<RealTaskPanel>().Node.FindActive("Earlier")?.Get<Label>()!.Text;
            Assert.True(servedEarlier > 0 ? told?.StartsWith($"{servedEarlier} ") == true : told is null, $"The window says \"{told}\"");
            game.CloseAllPanels();
        }
    }

    /// <summary>A task of one action that comes up still to do says nothing of earlier actions, nor once it is done while shown, also
    /// after a restart.</summary>
    [Fact]
    public void AOneActionTaskDoneWhileShownSaysNothingOfEarlier()
    {
        // The ids are those of the chain's own serving and bill tasks, which the restarted game, reading the chain's table, keeps.
        using var game = WithTasks("18,1,4,,5,605033,70,1;9,1,17,,1,605033,30,1");
        var home = game.Panel<HomePanel>().Node;
        Msg.TaskEvent.Send(new(TaskType.ServeTable, Count: 5));
        game.Settle();
        game.Tap(home.FindActive("Task/Claim")!);
        Msg.TaskEvent.Send(new(TaskType.ManualBill));

        foreach (bool restarted in new[] { false, true })
        {
            if (restarted) game.Restart();
            game.Settle();
            var strip = game.Panel<HomePanel>().Node.FindActive("Task")!;
            Assert.NotNull(strip.FindActive("Claim"));
            Assert.Null(strip.FindActive("Earlier"));
            game.Tap(strip);
            Assert.Null(game.Panel<RealTaskPanel>().Node.FindActive("Earlier"));
            game.CloseAllPanels();
        }
    }

    /// <summary>A task met already as it comes up, past the tutorial, is passed over rather than held out to be claimed ("Already in
    /// place", "Done earlier"): an action done before, a piece or a member of staff the house has, a score reached. The claim of the
    /// task before pays its reward too, the strip shows the one after it, and the task window's count counts only the tasks shown,
    /// the one passed over marked so in the save.</summary>
    /// <summary>An area's task names the piece that the area brings as the room and the list name it, the look's name with the
    /// slot's, in either language: the stove's task once asked to repair "the Stove" for what the game calls the Bamboo Stove. Its
    /// verb is the card's: the card says the piece comes new and sells it, so the task asks to add it, not to repair it.</summary>
    [Theory]
    [InlineData("en", "Add the Bamboo Stove")]
    [InlineData("zh", "添置青竹灶台")]
    public void AnAreasTaskNamesThePieceAsTheGameDoes(string language, string stove)
    {
        using var game = new GameDriver(new() { Star = 1, Language = language });
        var areaTasks = Tasks.NormalTasks.Where(task => task.TaskType == TaskType.UnlockArea).ToList();
        Assert.Equal(stove, areaTasks.Single(task => task.Param == 513).Title);
        foreach (var task in areaTasks)
        {
            var area = GameDataHelp.Instance.GetAreaConfigById(task.Param)!;
            string slot = LocalizationManager.GetString(area.name), piece = LocalizationManager.GetString(area.facilityConfig[0].Display.name);
            if (piece.EndsWith(slot, StringComparison.Ordinal)) Assert.Contains(piece, task.Title, StringComparison.Ordinal);
            else Assert.Contains(slot, task.Title, StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData("2,1,17,,1,606008,80,1")]
    [InlineData("2,1,2,209,1,606010,80,1")]
    [InlineData("2,1,8,1,1,606005,80,1")]
    [InlineData("2,1,11,10,1,606022,80,1")]
    public void ATaskMetAsItComesUpIsPassedOver(string row)
    {
        using var game = WithTasks("1,1,4,,5,605033,70,1;" + row + ";3,1,4,,9,605033,10,1");
        var home = game.Panel<HomePanel>().Node;
        FacilityManager.Instance.UnlockArea(GameDataHelp.Instance.GetAreaConfigById(209), isAuto: true);
        Msg.TaskEvent.Send(new(TaskType.ManualBill));
        Msg.TaskEvent.Send(new(TaskType.ServeTable, Count: 5));
        int gold = GameData.Instance.GetGold();
        game.Settle();
        game.Tap(home.FindActive("Task/Claim")!);
        game.Settle();
        Assert.Equal((3, gold + 150), (Tasks.Current?.ID, GameData.Instance.GetGold()));
        game.Tap(home.FindActive("Task")!);
        Assert.Contains(LocalizationManager.GetString(605035, 2, 2), game.Texts(game.Panel<RealTaskPanel>().Node));

        // The restarted game reads the chain's own table, whose task of that id keeps its mark.
        game.Restart();
        Assert.True(Tasks.NormalTasks.Single(task => task.ID == 2).PassedOver);
    }

    /// <summary>The cat's level gift comes only with the next level: until then the strip says which level and how far the experience
    /// is, so that its live Go, which opens the level's window, is not taken for a gift to claim at once; with the level earned it
    /// says nothing more.</summary>
    [Fact]
    public void TheLevelGiftTaskSaysWhichLevelBringsItUntilItIsEarned()
    {
        using var game = WithTasks("1,1,21,,1,606017,300,1");
        game.Settle();
        var strip = game.Panel<HomePanel>().Node.FindActive("Task")!;
        var levels = LevelManager.Instance;
        int need = GameDataHelp.Instance.GetNeedExp(levels.PlayerLevel + 1);
        Assert.False(levels.CanUpPlayerLevel());
        Assert.Equal(LocalizationManager.GetString(764201, levels.PlayerLevel + 1, levels.PlayerExp, need), strip.FindActive("Earlier")?.Get<Label>()!.Text);
        levels.AddPlayerExp(need);
        game.Settle();
        Assert.Null(strip.FindActive("Earlier"));
    }

    /// <summary>A task on the strip is doable when shown: "Click a ready pot" comes up before any pot has cooked, and "Click a coin
    /// bubble" before any table has eaten; until there is something to click the strip says to wait for it and offers no Go to a
    /// room with nothing to click. Once there is, the Go is there, leads to its room, and the click there meets the task; a bill
    /// open in its window is one asking still, and the strip does not tell the player to wait for one over it.</summary>
    [Theory]
    [InlineData(TaskType.ManualServerPot, 764351, RestaurantRegion.厨房, 0)]
    [InlineData(TaskType.ManualBill, 764359, RestaurantRegion.大堂, PotWaiter)]
    public void AServingTaskWaitsForSomethingToClickBeforeItOffersItsGo(TaskType type, int waitText, RestaurantRegion room, int hired)
    {
        using var game = WithTasks($"1,1,{(int)type},,1,605033,80,1");
        // Guests pay only once their pot has come: a pot waiter carries it for the bill's case.
        if (ConfigMgr.Instance.Rows<StaffConfig>().FirstOrDefault(row => row.type == hired && row.obtain == 1) is { } member)
            StaffManager.Instance.EmployStaff(member.id);
        game.Settle();
        var strip = game.Panel<HomePanel>().Node.FindActive("Task")!;
        Assert.Equal((LocalizationManager.GetString(waitText), null), (strip.FindActive("Earlier")?.Get<Label>()!.Text, strip.FindActive("Go")));
        // The task's window, opened from the strip, says the same wait and offers no Go either, until there is something to click.
        game.Tap(strip);
        var window = game.Panel<RealTaskPanel>().Node;
        Assert.Equal((LocalizationManager.GetString(waitText), null), (window.FindActive("Earlier")?.Get<Label>()!.Text, window.FindActive("Go")));

        game.WaitUntil(() => strip.FindActive("Go") is not null, seconds: 240);
        Assert.Null(strip.FindActive("Earlier"));
        game.Settle();
        Assert.Equal((null, true), (window.FindActive("Earlier")?.Get<Label>()!.Text, window.FindActive("Go") is not null));
        game.CloseAllPanels();
        game.Tap(strip.FindActive("Go")!);
        game.Settle();
        Assert.Equal(room, CameraController.Instance.CurrentRegion);
        Component bubble = type == TaskType.ManualServerPot ? Scenes.FindAll<PotHudItem>().First(pot => pot.Node.ActiveInTree)
            : Scenes.FindAll<PayBillHudItem>().First(bill => bill.Node.ActiveInTree);
        game.Tap(bubble.Node);
        if (game.IsOpen<BillPanel>())
        {
            // The bill open in its window still asks to be paid: the strip does not say that no table asks for its bill.
            game.Step();
            Assert.Null(strip.FindActive("Earlier")?.Get<Label>()!.Text);
            game.Panel<BillPanel>().OnBill();
        }
        Assert.True(Tasks.Current!.CanComplate, $"the click on the {bubble.GetType().Name} did not meet the task");
    }

    /// <summary>The strip's Claim claims the task itself: one click pays its gold, flying to the top bar as from the task's window,
    /// opens no window over the house, and brings the next task up on the strip, ready for its Go.</summary>
    [Fact]
    public void OneClickOnTheStripsClaimPaysTheTaskAndBringsUpTheNext()
    {
        using var game = WithTasks("1,1,4,,5,605033,70,1;2,1,34,5,5,605033,30,1");
        var home = game.Panel<HomePanel>().Node;
        Msg.TaskEvent.Send(new(TaskType.ServeTable, Count: 5));
        game.Settle();
        int gold = GameData.Instance.GetGold();
        game.Tap(home.FindActive("Task/Claim")!);
        Assert.True(game.Panel<TopPanel>().Node.FindActive("Gold")!.Get<RollAndFly>()!.IconsInFlight > 0, "the task's gold did not fly");
        game.Settle();
        Assert.Equal(gold + 70, GameData.Instance.GetGold());
        Assert.False(game.IsOpen<RealTaskPanel>(), "the task's window opened for a second Claim");
        Assert.Equal(2, Tasks.Current?.ID);
        Assert.NotNull(home.FindActive("Task/Go"));
    }

    /// <summary>A task that only waiting does, as guests fed or tables served, has a Go that answers in the hall already on show: it
    /// says how many are left and that they come by themselves.</summary>
    [Theory]
    [InlineData(TaskType.ServeCustomer, 150, 16, 764075)]
    [InlineData(TaskType.ServeTable, 12, 5, 764076)]
    public void AGoOfATaskOnlyWaitingDoesSaysHowManyAreLeft(TaskType type, int goal, int done, int line)
    {
        using var game = WithTasks($"1,1,{(int)type},,{goal},605033,70,1");
        var home = game.Panel<HomePanel>().Node;
        Msg.TaskEvent.Send(new(type, Count: done));
        game.Settle();
        game.Tap(home.FindActive("Task/Go")!);
        game.Step();
        Assert.Equal(RestaurantRegion.大堂, CameraController.Instance.CurrentRegion);
        Assert.Contains(LocalizationManager.GetString(line, goal - done), game.Texts(game.Panel<Toast>().Node));
    }

    /// <summary>A claim brings the next task up on the strip under the pointer: a second click meant for a Claim, landing on the new
    /// task's Go in the same moment, does nothing, and a click on Go a little later follows it.</summary>
    [Fact]
    public void TheNextTasksGoIgnoresAClickJustAfterAClaim()
    {
        using var game = WithTasks("1,1,4,,5,605033,70,1;2,1,34,5,5,605033,30,1");
        var home = game.Panel<HomePanel>().Node;
        Msg.TaskEvent.Send(new(TaskType.ServeTable, Count: 5));
        game.Settle();
        game.Tap(home.FindActive("Task/Claim")!);
        game.Step();
        game.Tap(home.FindActive("Task/Go")!);
        Assert.DoesNotContain(nameof(StaffPanel), game.OpenPanels);

        game.Wait(0.6f);
        game.Tap(home.FindActive("Task/Go")!);
        game.Panel<StaffPanel>();
    }

    /// <summary>Stars rise by themselves, so a player may reach one before the chain comes to the scores it asks for: each score
    /// task that comes up then asks for more than the star reached already demands, and one that comes up in time asks for its
    /// own figure.</summary>
    [Fact]
    public void AScoreTaskAsksForMoreThanTheStarReachedWhenItComesUp()
    {
        using var game = GameDriver.AtStar(3);
        int star = 0;
        foreach (var row in Tasks.NormalTasks)
        {
            if (row.TaskType == TaskType.UpToStarLevel) star = row.Param;
            if (!row.IsScore || GameDataHelp.Instance.GetStarConfig(star + 2) is null) continue;
            var task = ComingUp(row.ID, star + 1);
            int demanded = task.TaskType switch
            {
                TaskType.ServeScore => GameDataHelp.Instance.GetStarConfig(star + 1)!.serviceScore,
                TaskType.FacilityScore => GameDataHelp.Instance.GetStarConfig(star + 1)!.facilityRating,
                _ => GameDataHelp.Instance.GetStarConfig(star + 1)!.foodScore,
            };
            Assert.True(task.Progress.Target > demanded, $"Task {task.ID}, \"{task.Title}\", asks for {task.Progress.Target} at star {star + 1}");
        }

        // The newcomer's case: the hall's third star came before the service task that asks for it.
        int serviceAtStar2 = Tasks.NormalTasks.First(task => task.TaskType == TaskType.ServeScore && task.Param == 90).ID;
        var service = ComingUp(serviceAtStar2, 3);
        Assert.Equal((140, false), (service.Progress.Target, service.CanComplate));
        Assert.Equal(90, ComingUp(serviceAtStar2, 2).Progress.Target);

        static TaskManager.RuntimeTaskData ComingUp(int id, int star)
        {
            var task = new TaskManager.RuntimeTaskData(Tasks.NormalTasks.First(task => task.ID == id).Cfg, new TaskData(id) { task_count = 1 });
            task.AimAtNextStar(star);
            return task;
        }
    }

    /// <summary>The service score counts what items add, as the home screen and the stars count it: a service task whose figure
    /// the player passes with such an item while it is shown is met, and a met score task whose score has passed its figure says that
    /// score beside its figure ("160, 140 needed") on the strip and in the task window, as the home screen's counter shows it (it
    /// read "140/140" beside a counter of 160), and never a count above its goal ("160/140"), after a restart too; its Claim still
    /// claims.</summary>
    [Fact]
    public void AScoreTaskMetBeforeItComesUpIsMetAsItShowsItsScoreBesideItsFigure()
    {
        // Star 3's service task: at star 2 the staff hired by then reach its figure of 90 without any item.
        const int Figure = 140, Reached = 160;
        using var game = GameDriver.AtStar(3);
        var chain = Tasks.NormalTasks.ToList();
        int at = chain.FindIndex(task => task.TaskType == TaskType.ServeScore && task.Param == Figure);
        var (before, service) = (chain[at - 1], chain[at]);
        Assert.True(StaffManager.Instance.Score < Figure, $"the staff alone score {StaffManager.Instance.Score}");

        GameData.Instance.SetCurrentNormalTaskIndex(at - 1);
        before.RaiseTo(before.Cfg.num);
        game.Settle();
        game.Tap(game.Panel<HomePanel>().Node.FindActive("Task/Claim")!);
        Assert.Same(service, Tasks.Current);
        BagManager.Instance.AddItem(ItemId.ServiceScore, Reached - (int)StaffManager.Instance.Score, "test");
        Assert.Equal(Reached, (int)Restaurant.Current.ServerScore);
        string words = LocalizationManager.GetString(764027, Reached, Figure);
        foreach (bool restarted in new[] { false, true })
        {
            if (restarted) game.Restart();
            game.Settle();
            var strip = game.Panel<HomePanel>().Node.FindActive("Task")!;
            Assert.NotNull(strip.FindActive("Claim"));
            Assert.Contains($">({words})<", game.Texts(strip)[0]);
            Assert.Contains($"{Reached}", game.Texts(game.Panel<HomePanel>().Node.FindActive("Scores")!));
        }
        var window = game.Open<RealTaskPanel>().Node;
        Assert.Contains(words, game.Texts(window));
        Assert.DoesNotContain(game.Texts(window), text => text.Contains($"{Reached}/") || text.Contains($"{Figure}/{Figure}"));
        game.Tap(window.FindActive("Claim")!);
        Assert.NotSame(service, Tasks.Current);
    }

    /// <summary>The task strip is not live beside a window: a new star's window that came by itself dims it as it dims the rest of
    /// the home screen, and a click on its Claim there, once the window has been on the screen a moment, lands on the dimming and
    /// does nothing, the window staying up (it claimed, and the window went, under a Claim drawn dimmed as if locked). Only a click
    /// of the window's first moment, on its way as it came, goes on to the Claim, the window stepping aside and coming again once
    /// the hand rests. A window the player opened himself takes every click beside it.</summary>
    [Theory]
    [InlineData(true, 0.3f)]
    [InlineData(true, 2f)]
    [InlineData(false, 0.3f)]
    [InlineData(false, 2f)]
    public void AClickOnTheStripsClaimBesideANewStarsWindowClaimsOnlyAsTheWindowComes(bool cameByItself, float after)
    {
        using var game = WithTasks("1,1,11,90,1,606022,80,1;2,1,21,,1,606017,300,1");
        var home = game.Panel<HomePanel>().Node;
        game.Settle();
        var claim = home.FindActive("Task/Claim")!.ScreenPoint;
        if (cameByItself) LevelManager.Instance.UpStarLevel();
        else Scenes.FindAll<GameHudBar>().Single().OnStarPanel();
        game.WaitUntil(() => UIManager.Instance.TopMasked?.uiName == nameof(StarPanel));
        game.Step();
        game.Wait(after);
        int gold = GameData.Instance.GetGold();

        game.Tap(claim);
        bool claims = cameByItself && after < PopManager.FreshFor;
        Assert.Equal(claims, game.Panel<TopPanel>().Node.FindActive("Gold")!.Get<RollAndFly>()!.IconsInFlight > 0);
        Assert.Equal(claims ? null : nameof(StarPanel), UIManager.Instance.TopMasked?.uiName);
        Input.FeedMove(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Wait(2);
        Assert.Equal((claims ? gold + 80 : gold, claims ? 2 : 1), (GameData.Instance.GetGold(), Tasks.Current?.ID));
        Assert.Equal(nameof(StarPanel), UIManager.Instance.TopMasked?.uiName);
    }

    [Fact]
    public void FractionalScoresAreTruncatedAndHiringCountsForItsRegionAtOnce()
    {
        using var game = WithTasks("1,1,12,500,1,605033,1,1;2,1,34,5,2,605033,1,1");
        Msg.TaskEvent.Send(new(TaskType.FoodScore, "499.9"));
        Assert.False(Tasks.NormalTasks[0].CanComplate);
        Msg.TaskEvent.Send(new(TaskType.FoodScore, "500.5"));
        Assert.True(Tasks.NormalTasks[0].CanComplate);

        StaffManager.Instance.EmployStaff(2);
        Assert.False(Tasks.NormalTasks[1].CanComplate);
        StaffManager.Instance.EmployStaff(5);
        Assert.Equal(2, GameData.Instance.GetTaskDatas(TaskCategory.Normal)![1].task_count);
    }

    /// <summary>A star reached as a task is met waits to be celebrated while the pointer rests on the strip's Claim, as the player
    /// reads it before he clicks: opened then, the star's window took the click, and the task was claimed only by a second one. The
    /// click claims, and the window comes once the pointer has left the Claim.</summary>
    [Fact]
    public void AStarsWindowWaitsWhileThePointerRestsOnTheClaimAndTheClickClaims()
    {
        using var game = WithTasks("1,1,4,,1,605033,70,1;2,1,4,,3,605033,30,1");
        Msg.TaskEvent.Send(new(TaskType.ServeTable));
        game.Settle();
        var claim = game.Panel<HomePanel>().Node.FindActive(TaskStrip.ClaimPath)!;
        Input.FeedMove(claim.ScreenPoint);
        GameData.Instance.StarToCelebrate = LevelManager.Instance.StarLevel;
        game.Wait(4);
        Assert.False(game.IsOpen<StarPanel>(), "the star's window came under the pointer resting on the Claim");
        int gold = GameData.Instance.GetGold();
        game.Tap(claim.ScreenPoint);
        game.Settle();
        Assert.Equal(gold + 70, GameData.Instance.GetGold());
        Input.FeedMove(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.WaitUntil(() => game.IsOpen<StarPanel>(), seconds: 5);
    }

    /// <summary>The staff's job that takes a chore away from the player.</summary>
    static string? ChoreOf(TaskType type) => type switch
    {
        TaskType.ManualOrder => nameof(StaffStateOrder),
        TaskType.ManualBill => nameof(StaffStateBill),
        TaskType.ManualServerFood => nameof(StaffStateServerFood),
        TaskType.ManualServerPot => nameof(StaffStateServerPot),
        _ => null,
    };

    static GameDriver WithTasks(string rows) => ScratchContent.GameWith<TaskConfig>(Header + rows, star: 1);
}
