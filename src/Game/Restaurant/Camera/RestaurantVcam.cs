namespace LanternLane.Simulation;

/// <summary>One view of the restaurant.</summary>
public sealed class RestaurantVcam(RestaurantRegion restaurantRegion, VirtualCamera shot) : Component
{
    public RestaurantRegion Region => restaurantRegion;
    public VirtualCamera Shot => shot;

    /// <summary>Where the view rests; without one, in the middle of its bounds.</summary>
    public Vector2? DefaultPos { get; init; }

    /// <summary>World units of panning for each pixel that the finger moves.</summary>
    public float ScrollRate { get; init; } = 0.01f;

    public float Zoom { get; init; } = 1;
    public int Layer { get; private set; }

    public void SetLayer(int layer) => Layer = layer;
}
