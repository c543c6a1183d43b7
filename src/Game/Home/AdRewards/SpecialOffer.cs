namespace LanternLane.Home;

/// <summary>What a <see cref="ShopSpecialItem"/> gives and asks, for one unit.</summary>
public sealed record SpecialOffer
{
    public RewardType ItemType { get; init; }
    public int ItemNum { get; init; }

    /// <summary>1 makes a unit the star level's <see cref="StarConfig.maxGold"/>.</summary>
    public int UseSpecCode { get; init; }

    public bool IsFree { get; init; } = true;
    public ShopSpecialItem.PayWay PayWay { get; init; }
    public int PayNum { get; init; }
    public string AdKey { get; init; } = "";

    /// <summary>Ads are rationed by presses instead of by the day's count and waits.</summary>
    public bool OlderAdFlow { get; init; }

    /// <summary>Above 0, the older flow records the time of its claims.</summary>
    public float IntervalTime { get; init; }
}
