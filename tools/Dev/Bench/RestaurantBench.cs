namespace LanternLane.Dev;

/// <summary>The hall of a full house, with every other floor at work out of sight.</summary>
static class RestaurantBench
{
    const int TopStar = 18;

    public static IEnumerable<Figure> Run() => Measure(_ => CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂));

    /// <summary>The same house, behind the whole of the delivery town.</summary>
    public static IEnumerable<Figure> RunTown() => Measure(game => game.Open<DeliveryMapPanel>().OnZoomSub());

    static IEnumerable<Figure> Measure(Action<GameDriver> show)
    {
        using var game = new GameDriver(new() { Star = TopStar, Delivery = PreparedDelivery.TopLevel });
        BusyHouse.Fill(game);
        show(game);
        return [new("figures", Scenes.FindAll<RoleBase>().Count, "roles"), .. FrameMeter.Measure()];
    }
}
