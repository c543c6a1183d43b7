namespace LanternLane.Events;

/// <summary>What one entry of a festival's redeem shop sells, and for how much. Shops write their entries into their layout.</summary>
public sealed record FestivalRedeemEntry(FestivalRedeemItem.ShopType ShopType, FestivalRedeemItem.CostType CostType)
{
    /// <summary>The staff member whose skin it is.</summary>
    public int PersonId { get; init; }

    /// <summary>A skin's row, whose cost is its price.</summary>
    public int SkinId { get; init; }

    public int FoodId { get; init; }
    public int FoodCost { get; init; }
    public int FacilityId { get; init; }
    public int FacilityCost { get; init; }

    /// <summary>The price of a points entry.</summary>
    public int Cost { get; init; } = 10;

    /// <summary>Points a purchase gives.</summary>
    public int RewardNum { get; init; } = 1;

    /// <summary>Purchases of a points entry a day; 0 or less is no limit.</summary>
    public int DailyLimit { get; init; }

    /// <summary>The key under which a points entry's purchases of the day are counted.</summary>
    public string ItemTag { get; init; } = "";

    /// <summary>The name shown on the entry and in the reward popup.</summary>
    public Words Title { get; init; }

    /// <summary>The picture shown on the entry and in the reward popup.</summary>
    public string Icon { get; init; } = "";

    public int Quality { get; init; } = 3;
}
