using System.Globalization;
using System.Text.RegularExpressions;
using OrderState = LanternLane.Management.DeliveryOrder.OrderState;

namespace LanternLane.Game.Tests;

public sealed class DeliveryTests
{
    const int Star = 15;

    static GameData Save => GameData.Instance;
    static DeliveryManager Manager => DeliveryManager.Instance;
    static DeliveryCenter Center => Manager.DeliveryCenter;
    static List<District> Districts => Manager.DeliveryMap.Districts;

    [Fact]
    public void ALevelEarnedWhileTheLastIsCelebratedReplacesIt()
    {
        using var game = GameDriver.AtStar(Star);
        game.CloseAllPanels();
        Center.UnlockDelivery();
        var pictures = game.Panel<DeliveryLevelupPanel>().Node.AllBelow<Image>();
        Center.UpLevel(isForcibly: true);
        game.Settle();
        Assert.Contains(Art.Get(Center.LevelConfig!.starPic), pictures.Select(picture => picture.Sprite));
    }

    /// <summary>The shop's approval is the share of its deliveries that were praised, beside the two counts: a dash with nothing
    /// delivered, where it said the level's chance of praise, "70%".</summary>
    [Fact]
    public void TheApprovalIsTheShareOfTheDeliveriesPraised()
    {
        using var game = GameDriver.AtStar(Star);
        game.CloseAllPanels();
        Center.UnlockDelivery();
        game.CloseAllPanels();
        Save.AddDeliveryGoodCount(-Save.GetDeliveryGoodCount());
        var approval = game.Open<DeliveryHomePanel>().Node.FindActive("Approval")!;
        Assert.Equal((0, "–"), (Save.GetDeliverySaleCount(), approval.GetBelow<Label>()!.Text));

        game.CloseAllPanels();
        for (int order = 0; order < 3; order++) Save.AddDeliverySaleCount();
        Save.AddDeliveryGoodCount(2);
        approval = game.Open<DeliveryHomePanel>().Node.FindActive("Approval")!;
        Assert.Equal("66%", approval.GetBelow<Label>()!.Text);
    }

    /// <summary>The riders drawn on the shop's page and its orders' page are the shop's own: none before one is hired, then the
    /// first hired, Peach on neither page while only Dash rides for it (the orders' page drew her before she was hired).</summary>
    [Fact]
    public void ThePagesDrawOnlyARiderTheShopHasHired()
    {
        using var game = GameDriver.AtStar(Star);
        game.CloseAllPanels();
        string Riders<T>() where T : BaseUI
        {
            game.CloseAllPanels();
            var page = game.Open<T>().Node;
            game.Settle();
            return string.Join(" ", page.AllBelow<Puppet>().Where(puppet => puppet.Node.ActiveInTree).Select(puppet => puppet.Look?.Address));
        }
        Assert.Equal("", Riders<DeliveryHomePanel>());
        Manager.EmployGuy(1);
        Assert.Equal("Role/RiderDash", Riders<DeliveryHomePanel>());
        Center.UnlockDelivery();
        Assert.Equal(("Role/RiderDash", "Role/RiderDash"), (Riders<DeliveryHomePanel>(), Riders<DeliveryOrderPanel>()));
        Manager.EmployGuy(3);
        Assert.Equal("Role/RiderDash", Riders<DeliveryOrderPanel>());
    }

    /// <summary>At two stars every place for riders is taken, the three riders short of the rider score the third star asks: the
    /// shop's page says training raises it, and so does the riders' page beside its locked Hire, with the score and the goal (it
    /// said only to raise the shop's stars); and training the three on that page reaches the goal, as it must, hiring being shut.</summary>
    [Fact]
    public void WithEveryPlaceTakenThePagesSayTrainingRaisesTheRiderScoreAndItReachesTheNextStar()
    {
        using var game = new GameDriver(new() { Star = Star, Delivery = 2 });
        game.Settle();
        game.CloseAllPanels();
        int goal = GameDataHelp.Instance.GetDeliveryStarConfig(3)!.deliverScore;
        Assert.True(DeliveryEmployCell.PlacesFull && Center.DeliveryMenScore < goal, $"{Center.DeliveryMenScore} of {goal}");
        Assert.Contains(game.Texts(game.Open<DeliveryHomePanel>().Node), text => text.Contains(LocalizationManager.GetString(764084)));
        game.CloseAllPanels();
        var page = game.Open<DeliveryGuyPanel>().Node;
        Assert.Contains(game.Texts(page), text => text.Contains($"Training raises the rider score: {Center.DeliveryMenScore} now, {goal} for star 3."));

        Save.AddGold(100_000_000);
        Save.AddStaffTrainPoint(1_000);
        for (int taps = 0; page.GetBelow<ListView>()!.ShownCells.Select(cell => cell.FindActive("Train")).FirstOrDefault(train => train is not null) is { } train; taps++)
        {
            Assert.True(taps < 20);
            game.Tap(train);
            game.Settle();
        }
        Assert.True(Center.DeliveryMenScore >= goal, $"{Center.DeliveryMenScore} of {goal}");
        Assert.DoesNotContain(game.Texts(page), text => text.Contains("Training raises"));
    }

    [Fact]
    public void MoreFoodsBringsUpTheRecipesEvenWhenTheyAreOpenBeneath()
    {
        using var game = GameDriver.AtStar(Star);
        game.Open<DevelopmentPanel>();
        game.Open<DeliveryMenuPanel>().OnGoTo();
        game.Settle();
        Assert.IsType<DevelopmentPanel>(UIManager.Instance.TopMasked!.ui);
    }

    [Fact]
    public void TheServiceIsOpenedAndGrownThroughItsPanels()
    {
        using var game = GameDriver.AtStar(Star);
        game.CloseAllPanels();
        var entry = game.Panel<HomePanel>().Node.Find("Takeout")!;
        game.Tap(entry.Find("Icon")!);
        AssertRefused(game, () => Tap<DeliveryHomePanel>(game, "Open"), 4941);
        Assert.True(OpenIsLocked(game));

        foreach (var kind in Enum.GetValues<FoodKind>())
        {
            Tap<DeliveryHomePanel>(game, kind.ToString());
            OfferFoods(game, () => DeliveryRequirements.Offered(kind) >= DeliveryRequirements.Current.Needed(kind));
            // The window counts the foods of every kind, as the menu's task does, and then its open tab's.
            int all = Enum.GetValues<FoodKind>().Sum(DeliveryRequirements.Offered);
            Assert.Contains(LocalizationManager.GetString(764004, all, DeliveryRequirements.Offered(kind)),
                game.Texts(game.Panel<DeliveryMenuPanel>().Node));
            game.Escape();
        }
        AssertRefused(game, () => Tap<DeliveryHomePanel>(game, "Open"), 4947);
        Assert.True(OpenIsLocked(game));
        Assert.False(FacilityManager.Instance.CheckTakeoutRedPoint());

        Tap<DeliveryHomePanel>(game, "Hire");
        Hire(game);
        AssertRefused(game, () => Hire(game), 5234);
        Assert.True(Locked<DeliveryEmployPanel>(game, "Employ"), "Employ looks ready with every rider's place taken");
        Assert.NotNull(game.Panel<DeliveryEmployPanel>().Node.FindActive("RoomAt"));
        // The list and the riders' page both say that the place is taken, and which shop level makes room; Hire is drawn locked,
        // with its padlock, as Employ is and as everything a later level opens.
        Assert.Contains(DeliveryEmployCell.NoRoom(), game.Texts(game.Panel<DeliveryEmployPanel>().Node));
        game.Escape();
        Assert.True(Locked<DeliveryGuyPanel>(game, "Hire"), "Hire looks ready with every rider's place taken");
        Assert.NotNull(game.Panel<DeliveryGuyPanel>().Node.FindActive("Hire/Padlock"));
        Assert.Contains(DeliveryEmployCell.NoRoom(), game.Texts(game.Panel<DeliveryGuyPanel>().Node));
        game.Escape();
        Assert.True(FacilityManager.Instance.CheckTakeoutRedPoint() && entry.Find("Dot")!.Active);

        Assert.False(OpenIsLocked(game));
        int gold = Save.GetGold();
        Tap<DeliveryHomePanel>(game, "Open");
        Assert.InRange(gold - Save.GetGold(), 8_800_000, 8_888_888);
        Tap<DeliveryLevelupPanel>(game, "Ok");
        Assert.Equal(1, Center.Level);
        // The page opens on the next star's needs and may be turned to later ones: the row still shows the one star earned, and
        // the line over the needs names the star they are for.
        var home = game.Panel<DeliveryHomePanel>().Node;
        foreach (var (page, star) in new[] { ("", 2), ("Next", 3), ("Previous", 2), ("Previous", 1) })
        {
            if (page != "") Tap<DeliveryHomePanel>(game, page);
            Assert.Equal(1f / DeliveryCenter.TopLevel, home.GetBelow<StarLevelSlider>()!.Value, 3);
            Assert.Equal(LocalizationManager.GetString(star > 1 ? DeliveryHomePanel.StarAsksText : DeliveryHomePanel.StarEarnedAskedText, star),
                home.FindActive("BrowsedStar")!.GetBelow<Label>()!.Text);
        }
        Assert.False(entry.Find("Dot")!.Active);
        Assert.True(FacilityManager.Instance.GetFacility_IsUsing(1320102));

        // A longer menu and two trained riders make the second level.
        Tap<DeliveryHomePanel>(game, "Menu");
        game.TapText(8123);
        OfferFoods(game, () => Center.FoodScore >= 1250);
        game.Escape();
        Tap<DeliveryHomePanel>(game, "Riders");
        Assert.False(HireIsIdle(game), "Hire looks idle with a rider's place free");
        Assert.False(Locked<DeliveryGuyPanel>(game, "Hire"), "Hire looks locked with a rider's place free");
        Tap<DeliveryGuyPanel>(game, "Hire");
        Assert.False(Locked<DeliveryEmployPanel>(game, "Employ"), "Employ looks locked with a rider's place free");
        Assert.Null(game.Panel<DeliveryEmployPanel>().Node.FindActive("RoomAt"));
        Tap<DeliveryEmployPanel>(game, "Employ");
        // The gain of a hire, and of training, rises under the name the hire's question gives it.
        game.Tap(game.Panel<ConfirmPanel>().Node.FindActive("Ok")!);
        while (Center.Level == 1) Tap<DeliveryGuyPanel>(game, "Train");
        Tap<DeliveryLevelupPanel>(game, "Ok");
        game.Escape();
        Assert.True(FacilityManager.Instance.GetFacility_IsUsing(1320103));

        // The harbour is unlocked from its notice on the map, once enough customers are happy.
        Tap<DeliveryHomePanel>(game, "Map");
        game.Panel<DeliveryMapPanel>();
        game.Drag(new(300, 400), new(800, 1800));
        game.Settle();
        var camera = CameraController.Instance.DeliveryMapCamera.MapCamera;
        game.Tap(camera.WorldToScreen(Districts[1].Mask!.Node.GetBelow<RegionMaskBtn>()!.Node.WorldPosition));
        AssertRefused(game, () => Tap<DeliveryStrictInfoPanel>(game, "Unlock"), 5239);
        Assert.True(Locked<DeliveryStrictInfoPanel>(game, "Unlock"), "Unlock looks ready short of good reviews");
        while (Save.GetDeliveryGoodCount() < Districts[1].RequireGoodNum && Time.Now < 2000) game.Wait(30, frameSeconds: 0.25f);
        float score = FacilityManager.Instance.Score;
        Assert.False(Locked<DeliveryStrictInfoPanel>(game, "Unlock"), "Unlock looks locked with its terms met");
        Tap<DeliveryStrictInfoPanel>(game, "Unlock");
        Assert.False(Districts[1].Mask!.Node.Active);
        Assert.True(FacilityManager.Instance.Score >= score + Districts[1].FacilityRating);
        AssertRefused(game, () => Tap<DeliveryStrictInfoPanel>(game, "Unlock"), 4966);
        Assert.True(Locked<DeliveryStrictInfoPanel>(game, "Unlock"), "Unlock looks ready short of the shop's level");
        game.Escape();
        game.Escape();

        Tap<DeliveryHomePanel>(game, "Comments");
        var newest = Center.Comments[^1];
        Tap<DeliveryCommentPanel>(game, "Reply");
        Assert.Contains(LocalizationManager.GetString(DeliveryCommentCell.RowOf(newest)!.reply), game.Texts());

        var before = Standing();
        game.Restart();
        game.Settle();
        Assert.Equal(before, Standing());

        static object Standing() => (
            Center.Level, Center.DeliveryMenScore, Center.FoodScore, FacilityManager.Instance.Score, StaffManager.Instance.Score,
            Districts.Count(district => district.IsUnlock()), Center.Comments.Count(comment => comment.IsReply));
    }

    [Fact]
    public void RidersReachEveryBuildingByRoadAndEachOrderPaysOnce()
    {
        using var game = Quiet(level: 5);
        var row = ConfigMgr.Instance.Rows<DeliveryOrderConfig>()[1];
        DeliveryOrder[] orders =
            [.. Districts.SelectMany(district => district.Buildings.Select(at => new DeliveryOrder(district, at, row)))];
        int income = Save.GetDeliveryIncome(), sales = Save.GetDeliverySaleCount();
        foreach (var order in orders) order.AssignRestaurant(Center);
        Rect[] roads = [.. TownLayout.Current.Lanes.Select(lane => lane.Expand(0.2f))];
        var waiting = orders.ToList();

        game.WaitUntil(() =>
        {
            Assert.InRange(orders.Count(order => order.State == OrderState.制作中), 0, 6);
            foreach (var man in Scenes.FindAll<DeliveryMan>().Where(man => man.HasManData))
            {
                Assert.Contains(roads, road => road.Contains(man.Node.WorldPosition));
                Assert.InRange(man.OrderList.Count, 1, 5);
            }
            foreach (var order in waiting.Where(order => order.State == OrderState.订单完成))
                Assert.True(Vector2.Distance(order.Man!.Node.WorldPosition, order.Building.PathPoint) < 0.1f, order.Address);
            waiting.RemoveAll(order => order.State == OrderState.订单完成);
            return waiting.Count == 0 && !Manager.OwnMenData.Any(man => man.IsUsed);
        }, seconds: 300);

        Assert.Empty(Center.Orders);
        Assert.Equal(sales + orders.Length, Save.GetDeliverySaleCount());
        Assert.Equal(income + orders.Sum(order => order.Profit), Save.GetDeliveryIncome());

        var last = new DeliveryOrder(Districts[0], Districts[0].Buildings[0], row);
        last.AssignRestaurant(Center);
        int gold = Save.GetGold();
        last.FinishOrder();
        last.FinishOrder();
        Center.OnUpdate(0);
        Center.OnUpdate(0);
        Assert.Equal(gold + last.Profit + 100, Save.GetGold());
    }

    [Fact]
    public void ARiderCallsAtEachBuildingOnce()
    {
        using var game = Quiet(level: 1);
        var (town, row) = (Districts[0], ConfigMgr.Instance.Rows<DeliveryOrderConfig>()[1]);
        DeliveryOrder[] orders = [.. Enumerable.Range(0, 6).Select(i => new DeliveryOrder(town, town.Buildings[i % 2], row))];
        foreach (var order in orders) order.AssignRestaurant(Center);

        game.WaitUntil(() => orders[0].State == OrderState.订单完成, seconds: 30);
        Assert.Equal([true, false, true, false, true], orders[..5].Select(order => order.State == OrderState.订单完成));
        Assert.Single(orders[..5].DistinctBy(order => order.Man));
        Assert.NotSame(orders[0].Man, orders[5].Man);
    }

    [Fact]
    public void OrdersHoldOnlyWhatIsOfferedAndNoAlcoholForChildren()
    {
        using var game = Quiet(level: 5);
        var (stock, tables) = (FoodStockManager.Instance, GameDataHelp.Instance);
        int adultDrinks = 0;
        foreach (var row in Enumerable.Repeat(ConfigMgr.Instance.Rows<DeliveryOrderConfig>(), 60).SelectMany(rows => rows))
        {
            var order = new DeliveryOrder(Districts[0], Districts[0].Buildings[0], row);
            var foods = order.FoodDatas.Values.SelectMany(portions => portions).Select(portion => stock.GetFoodData(portion.id)!).ToList();
            Assert.All(foods, food => Assert.True(food.IsDelivery));
            Assert.All(order.FoodDatas.Values, portions => Assert.InRange(portions.Count, 1, 3));
            Assert.Contains(row.pot, type => type < 1 || type == foods[0].Config.type_id);
            Assert.Equal(5 + foods.Sum(food => food.Config.propSale - food.Config.propBuy), order.Profit);
            bool isChild = tables.GetPersonConfigById(tables.GetCustomerConfigById(order.CustomerId)!.res_id)!.kids == 1;
            if (isChild) Assert.DoesNotContain(foods, food => food.IsAlcohol);
            else adultDrinks += foods.Count(food => food.IsAlcohol);
        }
        Assert.True(adultDrinks > 0);
    }

    [Fact]
    public void SeveralLevelsAtOnceDoNotBuyTheFirstShopAgain()
    {
        using var game = new GameDriver(new() { Star = Star, Delivery = 1 });
        foreach (int id in FoodStockManager.Instance.GetUnlockFoodId()) FoodStockManager.Instance.Delivery(id);
        for (int rider = 1; rider <= 6; rider++) Manager.EmployGuy(rider);
        List<int> bought = [];
        Msg.FacilityUnlock.Add(unlock => bought.Add(unlock.data.id));
        int clovers = Save.GetIntegral();
        game.Panel<DeliveryLevelupPanel>();

        Assert.Equal(3, Center.Level);
        Assert.Equal([1320103, 1320104], bought);
        Assert.Equal(clovers, Save.GetIntegral());
        Assert.Single(Scenes.FindAll<DeliveryZivIdu>());
    }

    /// <summary>A comment is stamped as the bills and the diary are, on the player's own clock, whatever his zone: it read the game's
    /// UTC+8 in the machine's own way, "01/04/2027 14:18:49" at 06:18 on a clock on UTC.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void ACommentIsStampedByThePlayersOwnClock(int hours)
    {
        using var game = Quiet(level: 1);
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Player", TimeSpan.FromHours(hours), "Player", "Player");
        int stamp = GameTime.DateTimeToTimeStamp(GameTime.UtcNow);
        Center.AddComment(new(1, 201, ts: stamp), isGood: true);
        game.CloseAllPanels();
        game.Open<DeliveryHomePanel>();
        Tap<DeliveryHomePanel>(game, "Comments");
        game.Settle();
        var written = DateTimeOffset.FromUnixTimeSeconds(stamp).ToOffset(TimeSpan.FromHours(hours));
        Assert.Contains(written.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture), game.Texts(game.Panel<DeliveryCommentPanel>().Node));
    }

    [Fact]
    public void OnlyTheLatestFiftyCommentsAreKept()
    {
        using var game = Quiet(level: 1);
        int written = Save.GetDeliveryCommentCount(0);
        for (int i = 1; i <= 51; i++) Center.AddComment(new(1, 201, ts: i), isGood: true);
        game.Restart();
        Assert.Equal(Enumerable.Range(2, 50), Center.Comments.Select(comment => comment.ts));
        Assert.Equal(written + 51, Save.GetDeliveryCommentCount(0));
    }

    /// <summary>The shut shop in the street says what it is and what opens it: the star before that star, then only what of the
    /// rest opening still takes, each need going from the plate as it is met, the menu, a rider and the gold in any order; once
    /// open it has no plate.</summary>
    [Theory]
    [InlineData(Star - 1, "", 763950)]
    [InlineData(Star, "", 763951)]
    [InlineData(Star, "gold", 763955, "menu", 763954, "rider", 763952)]
    [InlineData(Star, "rider", 763957, "menu", 763956, "gold", 763952)]
    [InlineData(Star, "menu", 763958, "gold", 763954)]
    [InlineData(Star, "rider", 763957, "gold", 763953)]
    public void TheShutShopsPlateSaysWhatOpensIt(int star, params object[] metAndReads)
    {
        using var game = GameDriver.AtStar(star);
        var needed = DeliveryRequirements.Current;
        Save.AddGold(needed.Gold - 1 - Save.GetGold());
        game.Settle();
        var shop = FacilityInstanceManager.Instance.GetFacilityInstance(RestaurantRegion.门厅, FacilityType.外卖店, "")!;
        var plate = shop.Node.GetBelow<TakeoutPlate>()!;
        string Reads(int text) => LocalizationManager.GetString(text, star < Star ? LevelManager.StarName(Star) : PriceTag.Format(needed.Gold));
        Assert.True(plate.Node.ActiveInTree);
        Assert.Contains(LocalizationManager.GetString(572205), plate.Node.AllBelow<Label>().Select(label => label.Text));

        for (int i = 0; i < metAndReads.Length; i += 2)
        {
            Meet((string)metAndReads[i], needed);
            game.Settle();
            Assert.Equal(Reads((int)metAndReads[i + 1]), plate.Needs);
        }

        if (star < Star) return;
        Center.UnlockDelivery();
        game.Settle();
        Assert.False(plate.Node.ActiveInTree);
    }

    /// <summary>A rider hired before the game was last closed is counted by the plate from the first frame of the next launch:
    /// the house is built before the delivery service loads its riders, and it read "Needs a menu and a rider".</summary>
    [Fact]
    public void ThePlateCountsTheRidersHiredBeforeTheLaunch()
    {
        using var game = GameDriver.AtStar(Star);
        var needed = DeliveryRequirements.Current;
        Meet("rider", needed);
        Save.AddGold(needed.Gold - Save.GetGold());
        game.Settle();
        game.Restart();
        var shop = FacilityInstanceManager.Instance.GetFacilityInstance(RestaurantRegion.门厅, FacilityType.外卖店, "")!;
        Assert.Equal(LocalizationManager.GetString(763953), shop.Node.GetBelow<TakeoutPlate>()!.Needs);
    }

    static void Meet(string need, DeliveryRequirements needed)
    {
        var foods = FoodStockManager.Instance;
        var forHire = new List<DeliveryManData>();
        switch (need)
        {
            case "gold":
                Save.AddGold(1);
                break;
            case "rider":
                Manager.GetNoOwnMenData(forHire);
                Manager.EmployGuy(forHire[0].Id);
                break;
            case "menu":
                foreach (var kind in Enum.GetValues<FoodKind>())
                {
                    foreach (var food in foods.GetUnlockFoodDatas((int)kind, 0).Where(food => !food.IsDelivery))
                        if (DeliveryRequirements.Offered(kind) < needed.Needed(kind)) foods.Delivery(food.ID);
                }
                break;
        }
    }

    [Fact]
    public void TheMapScrollsAndZoomsWithinTheTownAndItsBubblesCanBeTappedAway()
    {
        using var game = Quiet(level: 1);
        game.CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        var shop = FacilityInstanceManager.Instance.GetFacilityInstance(RestaurantRegion.门厅, FacilityType.外卖店, "")!;
        game.TapWorld(shop.Node.WorldPosition + Vector2.UnitY);
        Tap<DeliveryHomePanel>(game, "Map");
        // Its one green action is Districts: the zoom's plus, drawn green beside it, made two.
        var green = game.Panel<DeliveryMapPanel>().Node.Subtree().Where(node => node.ActiveInTree && node.Get<Button>() is not null
            && (node.Get<Kit.ButtonLook>() is { Tone: Tone.Green } || node.Get<Image>()?.Sprite?.Name == "plus")).Select(node => node.Name);
        Assert.Equal(["Districts"], green);
        var (camera, town, middle) = (CameraController.Instance.DeliveryMapCamera.MapCamera, TownLayout.Current, Screen.Size / 2);

        game.Drag(middle, middle + new Vector2(100, 0));
        game.Wait(1);
        Assert.Equal(town.View.Home.X - 1, camera.Node.Position.X, 0.01f);
        game.Wheel(middle, 2);
        Assert.Equal(9.5f, camera.HalfHeight, 0.01f);
        for (int i = 0; i < 3; i++) game.Drag(new(100, 400), new(1000, 1600));
        game.Wheel(middle, -20);
        Assert.Equal(19, camera.HalfHeight);
        Assert.True(Vector2.Distance(town.Origin + town.Bounds.Min, camera.View.Min) < 0.01f);
        Tap<DeliveryMapPanel>(game, "Reset");
        game.Wait(1);
        Assert.True(Vector2.Distance(town.View.Home, camera.Node.Position) < 0.01f);

        Manager.ShowMapComment(Districts[0].Buildings[4], "Lovely");
        game.Settle();
        game.Tap(camera.WorldToScreen(Scenes.FindAll<MapComment>().Single(bubble => bubble.IsRunning).Node.WorldPosition + Vector2.UnitY));
        Assert.DoesNotContain("Lovely", game.Texts());
    }

    /// <summary>An open service whose districts have stopped ordering, with every rider at home.</summary>
    static GameDriver Quiet(int level)
    {
        var game = new GameDriver(new() { Star = Star, Delivery = level });
        game.Settle();
        foreach (var district in Districts) district.Enabled = false;
        while (Center.Orders.Count > 0 || Manager.OwnMenData.Any(man => man.IsUsed)) game.Wait(6, frameSeconds: 0.25f);
        return game;
    }

    static void Tap<T>(GameDriver game, string name) where T : BaseUI
    {
        var panel = game.Panel<T>().Node;
        var cells = panel.GetBelow<ListView>()?.ShownCells ?? [];
        game.Tap(cells.Append(panel).Select(node => node.FindActive(name)).First(node => node is not null)!);
    }

    /// <summary>Whether the first shown button of that name in the window's list, the one a tap on it reaches, is drawn locked.</summary>
    static bool Locked<T>(GameDriver game, string name) where T : BaseUI
    {
        var panel = game.Panel<T>().Node;
        var cells = panel.GetBelow<ListView>()?.ShownCells ?? [];
        return cells.Append(panel).Select(node => node.FindActive(name)).First(node => node is not null)!.Get<Kit.ButtonLook>()!.IsLocked;
    }

    /// <summary>The task to open the service says, beside the strip's bar, the first thing opening still takes, as the window's rows
    /// count it, the gold last: it stood four minutes on the strip saying nothing of what it needed. Once all is there it says
    /// nothing more.</summary>
    [Fact]
    public void TheOpeningTaskSaysWhatOpeningStillTakes()
    {
        using var game = GameDriver.AtStar(Star);
        game.CloseAllPanels();
        var task = TaskManager.Instance.NormalTasks.First(task => task.TaskType == TaskType.UnlockDelivery);
        string? Missing() => TaskRoutes.Missing(task) is { } words ? Regex.Replace(words, "<[^>]+>", "") : null;
        string Short(int name, int have, int need) => $"{LocalizationManager.GetString(name)}: {have}/{PriceTag.Format(need)}";
        var needed = DeliveryRequirements.Current;
        game.Open<DeliveryHomePanel>();
        foreach (var (kind, name) in new[] { (FoodKind.PotBase, 665022), (FoodKind.Dish, 665023), (FoodKind.Condiment, 665024) })
        {
            Assert.Equal(Short(name, DeliveryRequirements.Offered(kind), needed.Needed(kind)), Missing());
            Tap<DeliveryHomePanel>(game, kind.ToString());
            OfferFoods(game, () => DeliveryRequirements.Offered(kind) >= needed.Needed(kind));
            game.Escape();
        }
        Assert.Equal(Short(665025, 0, needed.Riders), Missing());
        Tap<DeliveryHomePanel>(game, "Hire");
        Hire(game);
        Save.AddGold(needed.Gold - Save.GetGold() - 1);
        Assert.Equal($"{LocalizationManager.GetString(500000)}: {PriceTag.Format(needed.Gold - 1)}/{PriceTag.Format(needed.Gold)}", Missing());
        Save.AddGold(1);
        Assert.Null(Missing());
    }

    /// <summary>"Raise the delivery shop to 2 stars" comes on the strip as the service opens, on what opening took, both scores short:
    /// the strip says the first score short of the task's star, as the page its Go opens counts it, and following the page's ways (more
    /// foods on offer, a rider hired into the free place and trained) meets the task; it said nothing beside its "0/1".</summary>
    [Fact]
    public void TheStarTaskSaysWhichScoreIsShortAndItsPagesWaysMeetIt()
    {
        using var game = GameDriver.AtStar(Star);
        game.CloseAllPanels();
        var needed = DeliveryRequirements.Current;
        foreach (string need in new[] { "menu", "rider" }) Meet(need, needed);
        Center.UnlockDelivery();
        game.CloseAllPanels();
        var task = TaskManager.Instance.NormalTasks.First(task => task.TaskType == TaskType.UpgradeDelivery);
        var goal = GameDataHelp.Instance.GetDeliveryStarConfig(task.Param)!;
        string? Missing() => TaskRoutes.Missing(task) is { } words ? Regex.Replace(words, "<[^>]+>", "") : null;
        string Short(int name, int have, int need) => $"{LocalizationManager.GetString(name)}: {PriceTag.Format(have)}/{PriceTag.Format(need)}";
        Assert.True(Center.FoodScore < goal.foodScore && Center.DeliveryMenScore < goal.deliverScore);
        Assert.Equal(Short(DeliveryText.FoodScoreText, Center.FoodScore, goal.foodScore), Missing());

        Assert.True(TaskRoutes.Follow(task));
        game.Settle();
        Tap<DeliveryHomePanel>(game, "Menu");
        OfferFoods(game, () => Center.FoodScore >= goal.foodScore);
        game.Escape();
        game.Settle();
        Assert.Equal(Short(DeliveryText.RiderScoreText, Center.DeliveryMenScore, goal.deliverScore), Missing());

        Save.AddStaffTrainPoint(1_000);
        Tap<DeliveryHomePanel>(game, "Riders");
        var page = game.Panel<DeliveryGuyPanel>().Node;
        Hire(game);
        game.Settle();
        for (int taps = 0; !task.CanComplate; taps++)
        {
            Assert.True(taps < 30, $"the rider score stays at {Center.DeliveryMenScore} of {goal.deliverScore}");
            game.Tap(page.GetBelow<ListView>()!.ShownCells.Select(cell => cell.FindActive("Train")).First(train => train is not null)!);
            game.Settle();
        }
        Assert.Null(Missing());
    }

    /// <summary>Each row of what opening takes carries a tick once it is met, and none before; a count reads what there is, and one
    /// past its goal reads apart from it: a menu with more dishes than asked for reads "21 (20 needed)", neither "20/20", which
    /// said fewer than were on offer, nor "21/20".</summary>
    [Fact]
    public void EveryMetRowOfTheOpeningIsTickedAndEachCountReadsWhatIsOnOffer()
    {
        using var game = GameDriver.AtStar(Star);
        game.CloseAllPanels();
        game.Open<DeliveryHomePanel>();
        Tap<DeliveryHomePanel>(game, nameof(FoodKind.Dish));
        OfferFoods(game, () => DeliveryRequirements.Offered(FoodKind.Dish) > DeliveryRequirements.Current.Needed(FoodKind.Dish));
        game.Escape();
        game.Settle();
        var rows = game.Panel<DeliveryHomePanel>().Node.Subtree().Where(node => node.Name == "Met").Select(met => met.Parent!).ToList();
        Assert.Equal(5, rows.Count);
        var needed = DeliveryRequirements.Current;
        var counts = new Dictionary<int, int>
        {
            [665022] = DeliveryRequirements.Offered(FoodKind.PotBase),
            [665023] = DeliveryRequirements.Offered(FoodKind.Dish),
            [665024] = DeliveryRequirements.Offered(FoodKind.Condiment),
            [665025] = DeliveryRequirements.HiredRiders,
        };
        int ticked = 0, read = 0;
        foreach (var row in rows)
        {
            bool tick = row.FindActive("Met") is not null;
            ticked += tick ? 1 : 0;
            var texts = game.Texts(row).Select(text => Regex.Replace(text, "<[^>]+>", "")).ToList();
            if (counts.Keys.FirstOrDefault(id => texts.Contains(LocalizationManager.GetString(id))) is not (> 0 and var name)) continue;
            int have = counts[name], need = name switch
            {
                665022 => needed.PotBases,
                665023 => needed.Dishes,
                665024 => needed.Condiments,
                _ => needed.Riders,
            };
            string expected = have > need ? LocalizationManager.GetString(764200, PriceTag.Format(have), PriceTag.Format(need))
                : $"{PriceTag.Format(have)}/{PriceTag.Format(need)}";
            Assert.Contains(expected, texts);
            Assert.Equal(have >= need, tick);
            read++;
        }
        Assert.Equal(4, read);
        Assert.True(counts[665023] > needed.Dishes);
        // The star and the dishes are met at least.
        Assert.InRange(ticked, 2, 4);
    }

    /// <summary>Once open, the front page names the needs of the next level to reach, not those of the level the shop has.</summary>
    [Fact]
    public void TheOpenServicesFrontPageNamesTheNextLevelsNeeds()
    {
        using var game = GameDriver.AtStar(Star);
        Center.UnlockDelivery();
        game.CloseAllPanels();
        var next = GameDataHelp.Instance.GetDeliveryStarConfig(Center.Level + 1)!;
        var shown = game.Texts(game.Open<DeliveryHomePanel>().Node);
        Assert.Contains(LocalizationManager.GetString(760010, PriceTag.Format(next.foodScore)), shown);
        Assert.Contains(LocalizationManager.GetString(760011, PriceTag.Format(next.deliverScore)), shown);
    }

    /// <summary>Asks for the first rider on the list, and says yes if he is asked for.</summary>
    static void Hire(GameDriver game)
    {
        Tap<DeliveryGuyPanel>(game, "Hire");
        Tap<DeliveryEmployPanel>(game, "Employ");
        if (UIManager.Instance.FindUI<ConfirmPanel>() is { } confirm) game.Tap(confirm.Node.FindActive("Ok")!);
    }

    /// <summary>A rider's price asks first, in the window a worker's hire asks in, naming him and his price, and a no spends nothing;
    /// a yes hires him, and the hire and each training then raise the service over the screen, as a worker's does, once the riders'
    /// window, whose roof leaves no clear place beside the scores, has closed: the service's figure under the top bar counts the
    /// riders' score, so the gain beside it says "Service", the figure's own word, and that figure takes the rise at once, without a
    /// pop before the gain has flown into it.</summary>
    [Fact]
    public void ARidersHireAsksFirstAndTheHireAndEachTrainingShowTheirGain()
    {
        using var game = GameDriver.AtStar(Star);
        Center.UnlockDelivery();
        game.CloseAllPanels();
        Save.AddGold(5_000_000);
        Save.AddStaffTrainPoint(5_000);
        int riders = Manager.OwnMenData.Count, gold = Save.GetGold();
        game.Open<DeliveryGuyPanel>();
        Tap<DeliveryGuyPanel>(game, "Hire");
        Tap<DeliveryEmployPanel>(game, "Employ");
        var asked = game.Panel<ConfirmPanel>();
        var forHire = new List<DeliveryManData>();
        Manager.GetNoOwnMenData(forHire);
        var man = forHire[0];
        Assert.Contains(game.Texts(asked.Node), text => text.Contains(man.Name) && text.Contains(PriceTag.Format(man.Config.cost)));
        // The question names the score he brings as his card does, and the Service it is added to, as the gain that rises on a yes does.
        Assert.Contains(game.Texts(asked.Node), text => text.Contains(LocalizationManager.GetString(ManagementText.ServiceScore))
            && text.Contains($"{LocalizationManager.GetString(DeliveryGuyCell.ScoreText)} {PriceTag.Format(man.Score)}"));
        Assert.Equal((riders, gold), (Manager.OwnMenData.Count, Save.GetGold()));
        game.Tap(asked.Node.FindActive("Cancel")!);
        game.Settle();
        Assert.Equal((riders, gold, false), (Manager.OwnMenData.Count, Save.GetGold(), TiaoziPanel.Floating));

        Tap<DeliveryEmployPanel>(game, "Employ");
        float service = Restaurant.Current.ServerScore;
        game.Tap(game.Panel<ConfirmPanel>().Node.FindActive("Ok")!);
        AssertServiceRoseQuietly(game, service);
        game.Settle();
        Assert.Equal((riders + 1, gold - man.Config.cost), (Manager.OwnMenData.Count, Save.GetGold()));
        AssertGainShown(game, man.Score);

        game.Wait(TiaoziPanel.Seconds + 1);
        game.Open<DeliveryGuyPanel>();
        (float before, service) = (man.Score, Restaurant.Current.ServerScore);
        Tap<DeliveryGuyPanel>(game, "Train");
        AssertServiceRoseQuietly(game, service);
        game.Settle();
        Assert.True(man.Score > before);
        AssertGainShown(game, man.Score - before);
    }

    static void AssertServiceRoseQuietly(GameDriver game, float before)
    {
        var figure = game.Panel<HomePanel>().Node.Find("Scores")!.Children[1].AllBelow<Label>().First();
        float largest = 0;
        for (int step = 0; step < 10; step++)
        {
            game.Wait(0.05f);
            largest = MathF.Max(largest, figure.Node.Scale.X);
        }
        Assert.True(Restaurant.Current.ServerScore > before, "the service did not count the rider's score");
        Assert.Equal(PriceTag.Format(Restaurant.Current.ServerScore), figure.Text);
        Assert.True(largest <= 1, $"the service's figure popped to {largest} at the rider score's gain");
    }

    static void AssertGainShown(GameDriver game, float gain)
    {
        Assert.DoesNotContain(game.Texts(game.Panel<TiaoziPanel>().Node), text => text.StartsWith('+'));
        game.CloseAllPanels();
        game.Step(2);
        Assert.True(TiaoziPanel.Floating);
        var shown = game.Texts(game.Panel<TiaoziPanel>().Node);
        Assert.Contains(LocalizationManager.GetString(545003), shown);
        Assert.DoesNotContain(LocalizationManager.GetString(4952), shown);
        Assert.Contains($"+ {PriceTag.Format(gain)}", shown);
    }

    static void OfferFoods(GameDriver game, Func<bool> isEnough)
    {
        var list = game.Panel<DeliveryMenuPanel>().Node.GetBelow<ListView>()!;
        for (int index = 0; !isEnough(); index++)
        {
            list.MoveTo(index);
            if (list.CellAt(index)!.FindActive("Offer") is { } button) game.Tap(button);
        }
    }

    static bool HireIsIdle(GameDriver game) =>
        game.Panel<DeliveryGuyPanel>().Node.FindActive("Hire")!.Get<Kit.ButtonLook>()!.IsIdle;

    /// <summary>The opening button stays locked while a row of what opening takes is unmet.</summary>
    static bool OpenIsLocked(GameDriver game) =>
        game.Panel<DeliveryHomePanel>().Node.FindActive("Open")!.Get<Kit.ButtonLook>()!.IsLocked;

    static void AssertRefused(GameDriver game, Action request, int text)
    {
        request();
        game.Settle();
        Assert.Contains(LocalizationManager.GetString(text), game.Texts());
    }
}
