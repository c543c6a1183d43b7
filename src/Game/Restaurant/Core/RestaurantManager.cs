namespace LanternLane.Simulation;

/// <summary>Starts the restaurant, closed, when its scene wakes.</summary>
public sealed class RestaurantManager : MonoSingleton<RestaurantManager>
{
    public Restaurant CurrentRestaurant { get; set; } = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        CurrentRestaurant.Init();
        CurrentRestaurant.Begin();
    }
}
