namespace LanternLane.Events;

/// <summary>A festival's own money, as its redeem shops count and take it.</summary>
/// <param name="Icon">The coin's picture, shown beside prices.</param>
/// <param name="ShortText">What the player is told when there is too little of it; 0 refuses silently.</param>
public sealed record FestivalCurrency(string Icon, int ShortText, Func<int> Balance, Action<int> Add)
{
    /// <summary>No money at all: the balance is 0, nothing is taken, and only what is free can be had.</summary>
    public static readonly FestivalCurrency None = new("", 0, static () => 0, static _ => { });

    public static FestivalCurrency Of(FestivalRedeemItem.CostType type) => type switch
    {
        FestivalRedeemItem.CostType.小龙虾币 => CrawFishManager.Coin,
        FestivalRedeemItem.CostType.萤火虫币 => FireflyManager.Coin,
        FestivalRedeemItem.CostType.堆塔积分 => StackTowerManager.Score,
        _ => None,
    };
}
