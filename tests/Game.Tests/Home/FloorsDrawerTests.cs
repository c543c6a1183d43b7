namespace LanternLane.Game.Tests;

/// <summary>The Floors drawer draws a floor not yet bought locked, and lit again once it is.</summary>
public sealed class FloorsDrawerTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtStar(1);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(RestaurantRegion.包间1)]
    [InlineData(RestaurantRegion.演艺厅)]
    [InlineData(RestaurantRegion.自助厅)]
    [InlineData(RestaurantRegion.Courtyard)]
    public void AFloorNotYetBoughtIsDrawnLockedUntilItIs(RestaurantRegion region)
    {
        var home = game.Panel<HomePanel>().Node;
        bool Locked(RestaurantRegion floor) => home.Find(floor.ToString())!.Children[0].Get<Kit.ButtonLook>()!.IsLocked;
        RestaurantRegion[] fromTheStart = [RestaurantRegion.门厅, RestaurantRegion.厨房, RestaurantRegion.大堂];
        Assert.All(fromTheStart, floor => Assert.False(Locked(floor), $"{floor} is drawn locked"));
        Assert.True(Locked(region), "a floor not bought looks ready");

        GameData.Instance.SetRegionUnlock((int)region);
        game.Step();
        Assert.False(Locked(region), "a floor bought still looks locked");
    }
}
