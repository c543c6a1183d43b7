namespace LanternLane.Home;

/// <summary>A button of the drawers that take the camera to a region. The home screen adds the courtyard to these.</summary>
public sealed record RegionShortcut(RestaurantRegion Region, string Icon, int Caption)
{
    public static readonly RegionShortcut[] Indoors =
    [
        new(RestaurantRegion.门厅, "home-street", 605040),
        new(RestaurantRegion.厨房, "home-kitchen", 605042),
        new(RestaurantRegion.大堂, "icon-facilities", 605041),
        new(RestaurantRegion.包间1, "home-rooms", 605043),
        new(RestaurantRegion.演艺厅, "home-theatre", 605044),
        new(RestaurantRegion.自助厅, "home-buffet", 605045),
    ];
}
