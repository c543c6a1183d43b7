namespace LanternLane.Management;

/// <summary>The orders in which a list of foods can be sorted.</summary>
public enum FoodFilterType
{
    None,
    DefaultDescending,
    DefaultAscending,
    StarDescending,
    StarAscending,
    SalesDescending,
    SalesAscending,
    PriceDescending,
    PriceAscending,
    LimitCutDescending,
    LimitCutAscending,
    ProfitDescending,
    ProfitAscending,
}
