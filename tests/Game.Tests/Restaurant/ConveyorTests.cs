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
}
