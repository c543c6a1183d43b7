namespace LanternLane.Events;

/// <summary>The tiger that is out, and the part of the house it roams.</summary>
public sealed class Tiger(RestaurantRegion region)
{
    public bool isOpen { get; set; } = true;

    public RestaurantRegion Region => region;
}
