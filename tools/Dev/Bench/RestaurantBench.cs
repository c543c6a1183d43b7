namespace LanternLane.Dev;

/// <summary>The hall of a full house, with every other floor at work out of sight.</summary>
static class RestaurantBench
{
    const int TopStar = 18;

    public static IEnumerable<Figure> Run() => Measure(ShowHall);

    /// <summary>The same house, behind the whole of the delivery town.</summary>
    public static IEnumerable<Figure> RunTown() => Measure(game => game.Open<DeliveryMapPanel>().OnZoomSub());

    /// <summary>The hall again, in a window as high as a 1440p display.</summary>
    public static IEnumerable<Figure> RunLarge() => Measure(ShowHall, height: 1440);

    public static void ShowHall(GameDriver game) => CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);

    static IEnumerable<Figure> Measure(Action<GameDriver> show, int height = FrameMeter.Height)
    {
        using var game = new GameDriver(new() { Star = TopStar, Delivery = PreparedDelivery.TopLevel });
        BusyHouse.Fill(game);
        show(game);
        return [new("figures", Scenes.FindAll<RoleBase>().Count, "roles"), .. FrameMeter.Measure(height)];
    }
}
