namespace LanternLane.Simulation;

/// <summary>The restaurant is closed until the player earns the first star, and open from then on.</summary>
public enum RestaurantState { RestaurantClosedState, RestaurantOpeningState }

public abstract class RestaurantBaseState : OwnedState<Restaurant, RestaurantState>;

/// <summary>Nobody comes.</summary>
public sealed class RestaurantClosedState : RestaurantBaseState;
