namespace LanternLane.Game.Tests;

/// <summary>The kitchen's pass, where what is ready waits to be carried out or served by a click.</summary>
public sealed class PassTests
{
    /// <summary>Three orders' pots, or their dishes, wait ready on the pass, whose places stand closer than a bubble is wide: they
    /// share one bubble, over the place of the first, with their count on its shoulder (four cloches stood in a row, each over half
    /// the next). A tap on it serves another first, the bubble staying where it was clicked, a click on the pot or dish of another
    /// serves that one, and the last tap serves the bubble's own, which goes.</summary>
    [Theory]
    [InlineData(Course.Pot)]
    [InlineData(Course.Food)]
    public void OrdersReadyOnThePassShareOneBubbleThatStaysWhereItIsClicked(Course course)
    {
        using var game = GameDriver.AtStar(3);
        HomeScreenTests.NoComers(game);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is null).Take(3).ToList();
        Assert.Equal(3, tables.Count);
        if (course == Course.Pot) HomeScreenTests.PotsCookedFor(game, tables.Count);
        else HomeScreenTests.DishesReadyFor(game, tables);
        var orders = tables.ConvertAll(table => table.Order!);
        var bench = KitchenManager.Instance.CookingBench!;
        var slots = course == Course.Pot ? bench.PotNodes : bench.FoodNodes;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        List<PassHudItem> Shown() => Scenes.FindAll<PassHudItem>().FindAll(bubble => bubble.Node.ActiveInTree && (bubble is PotHudItem) == (course == Course.Pot));
        int Served() => orders.Count(order => course == Course.Pot ? order.PotCookingState != CookingState.烹饪完成 : !order.CanServerFood);
        var bubble = Assert.Single(Shown());
        var at = bubble.Node.Find("Button")!.Box.ScreenRect.Center;
        Assert.Contains("3", game.Texts(bubble.Node));

        game.Tap(at);
        game.Settle();
        Assert.Equal((1, bubble), (Served(), Assert.Single(Shown())));
        // It only bobs where it stands.
        Assert.InRange(Vector2.Distance(at, bubble.Node.Find("Button")!.Box.ScreenRect.Center), 0, 2 * BubbleMotion.BobPixels);
        Assert.Contains("2", game.Texts(bubble.Node));

        var other = slots.Single(slot => slot.IsReady && slot.Bubble<PassHudItem>() is null).Nodes[0];
        game.TapWorld(other.WorldPosition + new Vector2(0, 0.25f));
        game.Settle();
        Assert.Equal((2, bubble), (Served(), Assert.Single(Shown())));
        Assert.DoesNotContain("2", game.Texts(bubble.Node));

        game.Tap(at);
        game.Settle();
        Assert.Equal(3, Served());
        Assert.Empty(Shown());
    }

    /// <summary>Two orders' pots, or their dishes, wait ready side by side on the pass: a click in the gap between them, which lies
    /// in neither's tap area, answers as a click on the nearer does (the first such click did nothing and said nothing).</summary>
    [Theory]
    [InlineData(Course.Pot, 0.4f, 0)]
    [InlineData(Course.Pot, 0.6f, 0)]
    [InlineData(Course.Pot, 0.45f, 0.5f)]
    [InlineData(Course.Food, 0.47f, 0.5f)]
    public void AClickBetweenTwoReadyOnThePassServesTheNearer(Course course, float across, float up)
    {
        using var game = GameDriver.AtStar(3);
        HomeScreenTests.NoComers(game);
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        var tables = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).Where(table => table.CustomerGroup is null).Take(2).ToList();
        if (course == Course.Pot) HomeScreenTests.PotsCookedFor(game, tables.Count);
        else HomeScreenTests.DishesReadyFor(game, tables);
        var bench = KitchenManager.Instance.CookingBench!;
        var ready = (course == Course.Pot ? bench.PotNodes : bench.FoodNodes).Where(slot => slot.IsReady)
            .Select(slot => (Slot: slot, Area: slot.Nodes[0].Find("Tap")!.Get<Collider>()!.Bounds)).OrderBy(place => place.Area.X).ToList();
        Assert.Equal(2, ready.Count);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.Settle();
        // In the gap between the two round tap areas, a part of the way from the left one's middle to the right one's, on the line
        // through their middles or above it, where they leave more room between them.
        var (left, right) = (ready[0].Area, ready[1].Area);
        var click = new Vector2(left.Center.X + across * (right.Center.X - left.Center.X), left.Center.Y + up * left.Height / 2);
        Assert.Empty(Colliders.At(click).FindAll(collider => collider.Node.Get<StationTap>() is not null));

        game.TapWorld(click);
        game.Settle();
        // As a click on the nearer does: it serves that one, or, the one under the shared bubble, the other first.
        Assert.Equal(1, ready.Count(place => !place.Slot.IsReady));
        var nearer = across < 0.5f ? ready[0].Slot : ready[1].Slot;
        if (nearer.Bubble<PassHudItem>() is null) Assert.False(nearer.IsReady, $"a click at {click} between the two at {left} and {right} did not serve the nearer");
    }
}

/// <summary>The chopping block, where the dishes are made for the pass.</summary>
public sealed class CuttingTableTests
{
    /// <summary>Before anybody who works at the chopping block is hired, the kitchen makes its dishes all the same, but the empty block
    /// shows nothing of them, neither a dish's dial nor bits flying off its boards: it stood under a dish's count from the first star,
    /// as if somebody worked there. Once a chopper is hired, the dish under way shows its dial there again, and the bits fly once he
    /// is at his board.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBlockShowsItsDishesOnlyOnceSomebodyWorksThere(bool chopperHired)
    {
        using var game = GameDriver.AtStar(2);
        Assert.False(CuttingTable.HasWorker());
        if (chopperHired)
            StaffManager.Instance.EmployStaff(ConfigMgr.Instance.Rows<StaffConfig>().First(row => (StaffType)row.type == StaffType.墩子).id);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        var block = Scenes.FindAll<CuttingTable>().Single();
        var dishes = KitchenManager.Instance.CookHelper.Foods;
        game.WaitUntil(() => dishes.Cooking.Count > 0, seconds: 120);
        game.Step(3);
        var busy = block.Slots.Where(slot => slot.Order is not null).ToList();
        Assert.NotEmpty(busy);
        Assert.All(busy, slot => Assert.Equal(chopperHired, slot.Bubble<FoodCookingHudItem>() is { Node.ActiveInTree: true }));
        if (chopperHired) game.WaitUntil(() => block.Boards.Any(board => board.Active), seconds: 60);
        else Assert.DoesNotContain(block.Boards, board => board.Active);
    }

    /// <summary>The bits fly off the board of each chopper at work, where he stands, and off no other: they flew at the board of the
    /// order's place, the left one first, where the head cook works his wok, over his beard. Nor do they come over the face of
    /// anybody behind the table, the chopper's own chin above his board too.</summary>
    [Theory]
    [InlineData(8)]
    [InlineData(15)]
    public void TheBitsFlyAtTheChoppersOwnBoardClearOfEveryFace(int star)
    {
        using var game = GameDriver.AtStar(star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        var boards = Scenes.FindAll<CuttingTable>().Single().Node.AllBelow<Emitter>();
        var camera = Camera.Main!;
        float flying = 0;
        for (int frame = 0; frame < 900; frame++)
        {
            game.Wait(0.1f, frameSeconds: 0.1f);
            var choppers = KitchenManager.Instance.CookFoodStaffs.Where(worker => worker.Type == StaffType.墩子).ToList();
            foreach (var bits in boards)
            {
                if (!bits.Node.ActiveInTree) continue;
                flying += 0.1f;
                var at = bits.Node.WorldPosition;
                Assert.Contains(choppers, chopper => boards.MinBy(board => MathF.Abs(board.Node.WorldPosition.X - chopper.Node.WorldPosition.X)) == bits);
                var (reach, scale) = (bits.Reach(), bits.Node.WorldScale / Screen.PixelsPerUnit);
                var over = Rect.Between(camera.WorldToScreen(at + reach.Min * scale), camera.WorldToScreen(at + reach.Max * scale));
                foreach (var role in RoleManager.Instance.Roles)
                    Assert.False(Faces.Shown(role) && DrawOrder.Compare(bits.Node, role.Node) > 0 && Faces.DrawnOnScreen(role, camera).Overlaps(over),
                        $"The bits at {at} over the face of {(role as Staff)?.Type.ToString() ?? role.GetType().Name} at {frame / 10f} s");
            }
        }
        Assert.True(flying > 10, $"The bits flew for {flying} s");
    }
}
