namespace LanternLane.Game.Tests;

public sealed class ConveyorTests
{
    static Conveyor Belt => Conveyor.Instance;

    static List<ConveyorNode> PlatesOnShow => Scenes.FindAll<ConveyorNode>().FindAll(plate => plate.Node.Active);

    [Fact]
    public void TheBeltStandsHiddenUntilItsHallOpensAndCarriesOnlyLimitCutDishes()
    {
        using var game = GameDriver.AtStar(11);
        game.Wait(10, frameSeconds: 0.1f);
        Assert.Equal((0, 0), (PlatesOnShow.Count, Belt.FoodCacheCount));

        GameData.Instance.SetRegionUnlock((int)RestaurantRegion.自助厅);
        game.Wait(9, frameSeconds: 0.1f);
        Assert.Equal((Belt.NodeNum, 4), (PlatesOnShow.Count, Belt.FoodCacheCount));

        // With nothing to put on them, the stock stops at the number of plates.
        game.Wait(70, frameSeconds: 0.1f);
        Assert.Equal((Belt.NodeNum, Belt.NodeNum), (Belt.GetPlaceSpaceNum(), Belt.FoodCacheCount));

        FoodStockManager.Instance.LimitCut(FoodStockManager.Instance.GetUnlockFoodDatas((int)FoodKind.Dish, 0)[0].Data.id);
        game.Wait(20, frameSeconds: 0.1f);
        Assert.InRange(Belt.NodeNum - Belt.GetPlaceSpaceNum(), 4, 6);
        Assert.Equal(Belt.GetPlaceSpaceNum(), Belt.FoodCacheCount);
    }

    [Fact]
    public void GuestsTakePlatesFromTheMovingBeltAndPayIntoTheRegister()
    {
        using var game = GameDriver.AtStar(FloorShots.Star);
        StaffManager.Instance.DismissalStaff(StaffId.Collector);
        game.WaitUntil(() => PlatesOnShow.Exists(plate => !plate.IsEmpty()));
        var first = PlatesOnShow.Find(plate => !plate.IsEmpty())!;
        float start = first.NormalizedT;
        game.Wait(2);
        float lap = 100 * (1 + Restaurant.Current.GameAttribute.ConveyorSpeed);
        Assert.Equal(2 / lap, Maths.Repeat(first.NormalizedT - start, 1), 0.001f);

        game.WaitUntil(first.IsEmpty, seconds: 100);
        Assert.Contains(FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.自助厅), table => table.CheckConveyor() == first);
        game.WaitUntil(() => Restaurant.Current.CashRegister.Gold > 0, seconds: 200);
    }

    /// <summary>With both of the self-service hall's head cooks at work filling the belt, the first by its middle and the second
    /// from the right carver's place, no two of the figures behind it, the cooks and the carvers still drawn, come over each other:
    /// posted side by side between the carvers, the four stood shoulder to shoulder with every figure over its neighbour's and a
    /// carver's over a third of a cook's face. A carver beside whom a cook worked is drawn there again once she leaves for her rest.</summary>
    [Fact]
    public void TheHeadCooksFillTheBeltWithAStretchOfItBetweenThemClearOfTheCarvers()
    {
        using var game = GameDriver.AtStar(15);
        var cooks = HeadCooksAtTheBelt(game);
        game.Wait(1, frameSeconds: 0.1f);

        var carvers = Scenes.FindAll<CuttingTable2>().SelectMany(table => table.Node.Children).Where(node => node.Name == "Carver").ToList();
        Assert.Equal(2, carvers.Count);
        var figures = cooks().Select(cook => (Who: $"cook at {cook.Node.WorldPosition}", cook.SkeletonAnim))
            .Concat(carvers.Where(carver => carver.ActiveInTree).Select(carver => (Who: $"carver at {carver.WorldPosition}", carver.Get<Puppet>()!)))
            .ToList();
        for (int i = 0; i < figures.Count; i++)
            for (int j = i + 1; j < figures.Count; j++)
                Assert.False(figures[i].Item2.DrawnBox(WholeFigure)!.Value.Overlaps(figures[j].Item2.DrawnBox(WholeFigure)!.Value),
                    $"the {figures[i].Who} and the {figures[j].Who} are drawn over each other");

        foreach (var cook in cooks()) cook.SwitchState(StaffState.StaffStateRest);
        game.Wait(5, frameSeconds: 0.1f);
        Assert.All(carvers, carver => Assert.True(carver.ActiveInTree, $"the carver at {carver.WorldPosition} is not drawn"));
    }

    /// <summary>One standing beside the belt's rounded ends, his feet within its depth, is drawn under the belt and every plate on
    /// it, which stay in sight; one before it is drawn over them, and one behind it under them: sorted at its back, the belt and the
    /// plates at its ends were drawn under a worker or a guest beside an end, standing over its rim and its dishes.</summary>
    [Theory]
    [InlineData(6.35f, 59.6f, false)]
    [InlineData(-6.35f, 59.6f, false)]
    [InlineData(6.3f, 60.3f, false)]
    [InlineData(0f, 57.4f, true)]
    [InlineData(-3f, 60.8f, false)]
    public void OneBesideTheBeltsEndsIsDrawnUnderItsDishes(float x, float y, bool over)
    {
        using var game = GameDriver.AtStar(15);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.自助厅);
        game.Settle();
        var belt = FacilityInstanceManager.Instance.GetFacilityInstance(RestaurantRegion.自助厅, FacilityType.回转台面)!.Node.Subtree()
            .Single(node => node.Name == "conveyor" && node.Get<SpriteView>() is not null);
        List<Node> Plates() => [.. Conveyor.Instance.Node.Children.Where(node => node.Tag == ConveyorNode.Tag && node.ActiveInTree)];
        game.WaitUntil(() => Plates().Count >= 20, seconds: 30);
        var plates = Plates();
        Assert.True(plates.Count >= 20, $"{plates.Count} plates");
        var figure = RoleManager.Instance.Roles.OfType<Staff>().First(worker => worker.ContainRegion(RestaurantRegion.自助厅));
        figure.SetAiPathEnable(false);
        figure.IsShown = true;
        figure.Node.WorldPosition = new(x, y);
        game.Step();
        foreach (var piece in plates.Prepend(belt))
            Assert.True(DrawOrder.Compare(figure.Node, piece) > 0 == over,
                $"one standing at {figure.Node.WorldPosition} is drawn {(over ? "under" : "over")} the {piece.Name} at {piece.WorldPosition}");
    }

    /// <summary>A guest comes to stand with her face under the belt's dial, or a worker walks by there: the dial is drawn faint while
    /// the face lies under it, and whole again once it has gone; beside the head cooks, whose faces it stands below, it stays whole.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBeltsDialGivesWayToAFaceUnderIt(bool worker)
    {
        using var game = GameDriver.AtStar(FloorShots.Star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.自助厅);
        foreach (var guest in RoleManager.Instance.Roles.OfType<Customer>()) guest.IsShown = false;
        game.WaitUntil(() => Scenes.FindAll<FoodCooking2HudItem>().Exists(dial => dial.Node.ActiveInTree && dial.Node.Children[0].HasBox), seconds: 20);
        game.Wait(1);
        var dial = Scenes.FindAll<FoodCooking2HudItem>().Single(dial => dial.Node.ActiveInTree).Node;
        Assert.Equal(1, dial.Alpha);
        var camera = Camera.Main!;
        var round = dial.Children[0].Box.ScreenRect;
        RoleBase under = worker
            ? RoleManager.Instance.Roles.OfType<Staff>().First(staff => staff.Type != StaffType.主厨 && Faces.Shown(staff))
            : RoleManager.Instance.Roles.OfType<Customer>().First();
        var middle = camera.ScreenToWorld(round.Center);
        var feet = middle - (Faces.MiddleOf(under) - under.Node.WorldPosition);
        (under.IsShown, under.Node.WorldPosition) = (true, feet);
        if (worker)
        {
            // On his way across, wherever his job takes him.
            for (int frame = 0; frame < 15; frame++)
            {
                under.Node.WorldPosition = feet + new Vector2(0.02f * frame, 0);
                game.Step();
            }
        }
        else
        {
            under.SetDestinationNode(new DestinationNode(feet));
            under.SetAiPathEnable(false);
            game.Wait(0.5f);
        }
        Assert.True(dial.Alpha <= Faces.SignFadedOverAFace + 0.01f, $"the dial is drawn at {dial.Alpha:0.00} over the face");
        under.IsShown = false;
        game.Wait(0.5f);
        Assert.Equal(1, dial.Alpha);
    }

    /// <summary>With both head cooks at work at the belt, a guest stands or walks anywhere on the floor right behind them, the walk
    /// from the door to the tables at the back: the belt's dial lies over neither her face nor theirs, as drawn, and stays whole
    /// (stood over the first cook, it lay on that walk and went faint over one passer-by after another).</summary>
    [Fact]
    public void TheBeltsDialStandsClearOfTheCooksAndOfTheWalkBehindThem()
    {
        using var game = GameDriver.AtStar(FloorShots.Star);
        var cooks = HeadCooksAtTheBelt(game)();
        foreach (var role in RoleManager.Instance.Roles.OfType<Customer>()) role.IsShown = false;
        game.WaitUntil(() => Scenes.FindAll<FoodCooking2HudItem>().Exists(dial => dial.Node.ActiveInTree && dial.Node.Children[0].HasBox), seconds: 20);
        game.Wait(1);
        var dial = Scenes.FindAll<FoodCooking2HudItem>().Single(dial => dial.Node.ActiveInTree).Node;
        var camera = Camera.Main!;
        var guest = RoleManager.Instance.Roles.OfType<Customer>().First();
        guest.SetAiPathEnable(false);
        guest.IsShown = true;
        float left = cooks.Min(cook => cook.Node.WorldPosition.X) - 0.6f, right = cooks.Max(cook => cook.Node.WorldPosition.X) + 0.6f;
        float floor = cooks.Max(cook => cook.Node.WorldPosition.Y);
        var under = new List<string>();
        for (float x = left; x <= right; x += 0.3f)
            foreach (float behind in (ReadOnlySpan<float>)[1.4f, 1.8f, 2.2f])
            {
                guest.Node.WorldPosition = new Vector2(x, floor + behind);
                game.Step(2);
                var round = dial.Children[0].Box.ScreenRect;
                foreach (var role in cooks.Append<RoleBase>(guest))
                    if (Faces.DrawnOnScreen(role, camera).Overlaps(round)) under.Add($"{role.Node.WorldPosition}");
            }
        Assert.Empty(under);
        Assert.Equal(1, dial.Alpha);
    }

    /// <summary>With every plate of the belt carrying a dish, nothing is made until a guest takes one, for minutes perhaps: the belt's
    /// dial goes rather than stand unchanged; it comes back once a plate is free, and a click on it then says what the head cooks are
    /// making (the dial stood unchanged for seven minutes, and a click on it said nothing).</summary>
    [Fact]
    public void TheBeltsDialShowsOnlyWhileADishIsMadeAndSaysWhatWhenClicked()
    {
        using var game = GameDriver.AtStar(FloorShots.Star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.自助厅);
        foreach (var guest in RoleManager.Instance.Roles.OfType<Customer>()) guest.IsShown = false;
        game.WaitUntil(() => Scenes.FindAll<FoodCooking2HudItem>().Exists(dial => dial.Node.ActiveInTree && dial.Node.Children[0].HasBox), seconds: 20);
        var dial = Scenes.FindAll<FoodCooking2HudItem>().Single(dial => dial.Node.ActiveInTree).Node;
        var dish = FoodStockManager.Instance.GetLimitCutFoodDatas((int)FoodKind.Dish, 0)[0];
        var plates = Scenes.FindAll<ConveyorNode>();
        foreach (var plate in plates) plate.SetData(dish);
        game.Wait(3);
        Assert.False(dial.Children[0].ActiveInTree, "the belt's dial stands with every plate full");
        plates[0].ClearData();
        game.Wait(0.5f);
        Assert.True(dial.Children[0].ActiveInTree, "the belt's dial is gone with a plate free");
        game.Tap(dial.Children[0]);
        Assert.Contains(LocalizationManager.GetString(FoodCooking2HudItem.MakingText), game.Texts());
    }

    static readonly string[] WholeFigure = ["pack", "tail", "leg", "body", "head", "hair", "acc", "hat", "load", "arm", "right", "left", "toss"];

    /// <summary>The buffet's two head cooks hired, the buffet in view, and both at work at the belt: gives the cooks as they are found
    /// at each call.</summary>
    internal static Func<List<Staff>> HeadCooksAtTheBelt(GameDriver game)
    {
        var rows = ConfigMgr.Instance.Rows<StaffConfig>()
            .Where(row => (StaffType)row.type == StaffType.主厨 && Staff.StaticContainRegion(RestaurantRegion.自助厅, row)).ToList();
        Assert.Equal(2, rows.Count);
        foreach (var row in rows)
            if (!StaffManager.Instance.GetStaff_IsOwn(row.id)) StaffManager.Instance.EmployStaff(row.id);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.自助厅);
        List<Staff> Cooks() => Scenes.FindAll<Staff>().FindAll(cook => rows.Exists(row => row.id == cook.Id) && cook.Node.ActiveInTree);
        game.WaitUntil(() => Cooks() is { Count: 2 } cooks && cooks.TrueForAll(cook =>
            cook.CurrentState == StaffState.StaffStateCookFood2 && cook.ReachedEndOfPath), seconds: 60);
        return Cooks;
    }
}
