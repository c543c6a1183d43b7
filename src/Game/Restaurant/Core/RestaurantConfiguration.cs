namespace LanternLane.Simulation;

/// <summary>The map of the house: which region a point lies in.</summary>
public sealed class RestaurantConfiguration : Component
{
    public readonly record struct RegionConfiguration(RestaurantRegion Region, Rect Bounds);

    public RegionConfiguration[] RegionConfigurations { get; set; } = [];

    /// <summary>The first region that contains the point, borders included.</summary>
    public RestaurantRegion GetRegion(Vector2 point)
    {
        foreach (var (region, bounds) in RegionConfigurations)
        {
            if (bounds.Contains(point))
                return region;
        }

        return RestaurantRegion.None;
    }
}
