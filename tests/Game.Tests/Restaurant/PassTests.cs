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
}
