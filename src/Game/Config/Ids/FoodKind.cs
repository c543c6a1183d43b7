namespace LanternLane.Config;

/// <summary>The groups of the food table.</summary>
public enum FoodKind
{
    PotBase = 1,
    Dish = 2,
    Condiment = 3,
}
