namespace LanternLane.Dev;

/// <summary>The hall of a full house, with every other floor at work out of sight.</summary>
static class RestaurantBench
{
    const int TopStar = 18;

    public static IEnumerable<Figure> Run()
    {
        using var game = new GameDriver(new() { Star = TopStar, Delivery = PreparedDelivery.TopLevel });
        BusyHouse.Fill(game);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        return [new("figures", Scenes.FindAll<RoleBase>().Count, "roles"), .. FrameMeter.Measure()];
    }
}
