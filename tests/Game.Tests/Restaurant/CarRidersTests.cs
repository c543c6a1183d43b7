namespace LanternLane.Game.Tests;

public sealed class CarRidersTests
{
    static TrafficManager Traffic => TrafficManager.Instance;

    /// <summary>Groups come every second until one that came by car finds the queue full: its riders get out one after the
    /// other and are seen walking off, the car drives on and is gone, and at last so are the riders.</summary>
    [Fact]
    public void RidersTurnedAwayAtAFullQueueAreSeenLeavingAndTheCarDrivesOn()
    {
        using var game = GameDriver.AtStar(FloorShots.Star);
        game.Settle();
        HashSet<CustomerGroup> waited = [];
        CustomerGroup? riders = null;
        for (int second = 0; second < 180 && riders is null; second++)
        {
            Restaurant.Current.CreateCustomerGroup(CustomerGroupType.大堂);
            game.Wait(1, frameSeconds: 0.1f);
            var groups = Restaurant.Current.CustomerGroups;
            waited.UnionWith(groups.Where(group => group.CurrentState == CustomerGroupState.GroupWaitState));
            riders = groups.FirstOrDefault(group =>
                group.IsUseTraffic && group.CurrentState == CustomerGroupState.GroupLeaveState && !waited.Contains(group));
        }
        Assert.NotNull(riders);
        var car = riders.Traffic!;
        var members = riders.Customers.ToList();

        game.WaitUntil(() => members.TrueForAll(rider => rider.IsShown), seconds: 4);
        game.WaitUntil(() => !Traffic.Cars.Contains(car), seconds: 10);
        game.WaitUntil(() =>
        {
            Assert.All(riders.Customers, rider => Assert.True(rider.IsShown));
            return !Restaurant.Current.CustomerGroups.Contains(riders);
        }, seconds: 60);
    }
}
